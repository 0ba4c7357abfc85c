using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.tutorial;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.narrative;

/// <summary>
/// Owns the parts of the chapters feature, and passes the stage machine's news on to the screens. It is in the narrative feature's
/// namespace, as every file of the client is in its folder's feature namespace.
/// </summary>
public sealed partial class BrandedChaptersService : BrandedChaptersSignals, IBrandedChaptersService
{
    private readonly BrandedChaptersImageDownloader _imageDownloader = new();
    private readonly BrandedChaptersTaskDataMapper _taskDataMapper = new();
    private readonly BrandedChaptersLockCheckService _chaptersLockCheckService = new();
    private readonly IPopupsService _popupsService = ServiceLocator.Require<IPopupsService>();
    private readonly BrandedChaptersDisplayService _chaptersDisplayService = new();
    private readonly BrandedChaptersRewardService _rewardService;
    private readonly BrandedChaptersStagesService _chaptersStagesService;
    private readonly BrandedChaptersVideoService _chaptersVideoService;
    private readonly List<short> _readyToClaimChapters = [];
    private readonly HashSet<short> _completedChapters = [];
    private List<ChapterJson> _activeChapters = [];

    public BrandedChaptersService(IVideoService videoService)
    {
        _rewardService = new(_taskDataMapper);
        _chaptersStagesService = new(_rewardService, _taskDataMapper);
        _chaptersVideoService = new(videoService);
        _chaptersStagesService.OnPinClaimed.AddListener(RelayPinClaimed);
        _chaptersStagesService.OnPinReadyToClaim.AddListener(RelayPinReadyToClaim);
        _chaptersStagesService.OnChapterReadyToClaim.AddListener(RelayChapterReadyToClaim);
        _chaptersStagesService.OnChapterCompleted.AddListener(CompleteOpenChapter);
        _chaptersLockCheckService.OnChaptersUnlocked.AddListener(AnnounceUnlocked);
        RelayPassedOnSignals();
        if (_chaptersLockCheckService.IsNotBrandedChaptersFeatureUnLocked())
        {
            TutorialManager.OnStageUpdated.AddListener(RefreshHomefeedOnceUnlock);
        }
    }

    public ChapterJson? CurrentChapter => _chaptersStagesService.CurrentChapter;

    private static ChaptersData Table => GameData.instance.jsonData.chaptersData;

    private ChapterJson OpenChapter => CurrentChapter ?? throw new InvalidOperationException("No chapter has been loaded.");

    /// <summary>
    /// Reads the chapter table. The loot tables that gift box rewards draw on are read earlier in start-up, before the
    /// gift box service that needs them is made, so reading them again here would only throw the first copy away.
    /// </summary>
    public void LoadJsonData()
    {
        JSONDataManager.ParseChapters(GameData.instance.jsonData);
        _activeChapters = Table.chapters.FindAll(chapter => chapter.Status == Status.Active);
        if (_activeChapters.Count == 0)
        {
            ChapterLog.Info("No chapter is active.");
        }
    }

    public BrandedChaptersMapData? GetMapData() => _chaptersStagesService.GetMapData();

    public EditorialScreenData? GetEditorialScreenData(EditorialPinData pin) => _chaptersStagesService.GetEditorialScreenData(pin);

    public FullScreenEnvelopeData? GetFullScreenEnvelopeData(short chapterId) =>
        _chaptersStagesService.GetFullScreenEnvelopeData(chapterId);

    public short GetCurrentChapterId() => OpenChapter.Id;

    public Task ProcessCurrentStage() => _chaptersStagesService.ProcessCurrentStage();

    /// <summary>
    /// Whether starting the current stage puts a dialogue on screen. A map pane is a dialogue stage that shows none, and
    /// a completed chapter starts nothing: whoever waits for the dialogue would wait over the pane, or for good.
    /// </summary>
    public bool IsCurrentStageADialogue() => _chaptersStagesService.IsCurrentStageShownAsDialogue();

    public void ProcessCloudMessage(ChapterCloudMessage? message)
    {
        if (message is not null)
        {
            _chaptersStagesService.ProcessCloudMessage(message);
        }
    }

    public BrandedChaptersTaskData? GetFirstTaskDataOfPin(short pinId) => _chaptersStagesService.GetFirstTaskDataOfPin(pinId);

    public Task ClaimCurrentTaskReward() => _chaptersStagesService.ClaimCurrentTaskReward();

    public Task SkipCurrentTask() => _chaptersStagesService.SkipCurrentTask();

    public void HoldNotification() => _chaptersStagesService.HoldNotification();

    public void ResumeNotification() => _chaptersStagesService.ResumeNotification();

    public Task MarkArticleAsViewed(EditorialPinData pin) => NotifyingAPI.MarkArticleAsViewed(pin.Id);

    public EditorialPinData? GetEditorialPinData(short editorialPinId)
    {
        var found = GetMapData()?.EditorialPins.Find(pin => pin.Id == editorialPinId);
        if (found is null)
        {
            ChapterLog.Info($"Editorial pin data not found for ID: {editorialPinId}");
        }

        return found;
    }

    public void ProcessVideo(EditorialVideoData videoData)
    {
        if (CurrentChapter is not { } chapter)
        {
            ChapterLog.Error("Current chapter is null, ignore video process.");
            return;
        }

        BrandedChaptersAnalyticsSender.SendEditorialVideoStartedEvent(chapter.Id, videoData.PinId);
        _chaptersVideoService.ProcessVideo(chapter.Id, videoData);
    }

    private static void AnnounceUnlocked(List<short> chapterIds)
    {
        ChapterLog.Info($"Chapters unlocked: {string.Join(',', chapterIds)}.");
        BrandedChaptersAnalyticsSender.CacheCurrentUnlockedBrandedChapterIds(chapterIds);
        BrandedChaptersAnalyticsSender.SendEngagementPopupSignalIfInHomeFeedScreen(NavigationUtils.CurrentPage);
    }

    // The feed is built again, so that the chapter's banner no longer asks to be played.
    private void CompleteOpenChapter()
    {
        ChapterLog.Info($"Chapter {OpenChapter.Id} completed.");
        _completedChapters.Add(OpenChapter.Id);
        OnChapterCompleted.Dispatch(BrandedChaptersRewardService.GetCompletedPopupDataFor(OpenChapter));
        UISignals.REFRESH_HOME_FEED.Dispatch();
    }

    // Each of the service's signals is its own, so a screen that replaces one leaves the stage machine's untouched.
    private void RelayPassedOnSignals()
    {
        var stages = _chaptersStagesService;
        stages.OnMapPane.AddListener(callback =>
        {
            ChapterLog.Info("Map pane asked for.");
            OnMapPane.Dispatch(callback);
        });
        stages.OnShowTask.AddListener(task =>
        {
            ChapterLog.Info($"Show task: {task.GetDetailString()}");
            OnShowTask.Dispatch(task);
        });
        stages.OnHideTask.AddListener(() =>
        {
            ChapterLog.Info("Hide task.");
            OnHideTask.Dispatch();
        });
        stages.OnPinActive.AddListener(pinId =>
        {
            ChapterLog.Info($"Pin {pinId} active.");
            OnPinActive.Dispatch(pinId);
        });
        stages.OnPinNavigate.AddListener(pinId =>
        {
            ChapterLog.Info($"Navigate to pin {pinId}.");
            OnPinNavigate.Dispatch(pinId);
        });
        stages.SkipCurrencyMissingEvent.AddListener((cost, missing) =>
        {
            ChapterLog.Info($"Skip cost {cost} is short of {missing}.");
            OnSkipCurrencyMissing.Dispatch(cost, missing);
        });
        _chaptersLockCheckService.OnMarkedAsOpened.AddListener(chapterId =>
        {
            ChapterLog.Info($"Chapter {chapterId} marked as opened.");
            OnMarkedAsOpened.Dispatch(chapterId);
        });
    }

    private void RelayPinClaimed(short pinId)
    {
        ChapterLog.Info($"Pin {pinId} of chapter {OpenChapter.Id} claimed.");
        _readyToClaimChapters.Remove(OpenChapter.Id);
        OnPinClaimed.Dispatch(OpenChapter.Id, pinId);
    }

    // The chapter counts as ready before anyone hears of its pin, so a listener that asks for the banner finds it so.
    private void RelayPinReadyToClaim(short pinId)
    {
        ChapterLog.Info($"Pin {pinId} of chapter {OpenChapter.Id} ready to claim.");
        MarkReadyToClaim(OpenChapter.Id);
        OnPinReadyToClaim.Dispatch(pinId);
        OnChapterReadyToClaim.Dispatch(OpenChapter.Id);
    }

    private void RelayChapterReadyToClaim(short chapterId)
    {
        ChapterLog.Info($"Chapter {chapterId} ready to claim.");
        MarkReadyToClaim(chapterId);
        OnChapterReadyToClaim.Dispatch(chapterId);
    }

    private void MarkReadyToClaim(short chapterId)
    {
        if (!_readyToClaimChapters.Contains(chapterId))
        {
            _readyToClaimChapters.Add(chapterId);
        }
    }
}
