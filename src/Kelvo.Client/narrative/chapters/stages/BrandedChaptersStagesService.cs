using System.Diagnostics.CodeAnalysis;
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.store;

namespace com.kelvo.narrative;

/// <summary>
/// Runs the open chapter from stage to stage. The server owns the player's position; this follows it. It is in the narrative
/// feature's namespace, as every file of its folder is: a client file's namespace begins with that of its folder's feature.
/// </summary>
public sealed partial class BrandedChaptersStagesService
{
    private const int DialogueDelayMilliseconds = 500;

    private readonly BrandedChapterDialogueService _chapterDialogueService = new();
    private readonly BrandedChapterSkipService _chaptersSkipService = new();
    private readonly ChapterStageMapper _stageMapper = new();
    private readonly BrandedChaptersRewardService _chaptersRewardService;
    private readonly BrandedChaptersTaskDataMapper _chaptersTaskDataMapper;
    private PlayerChapterResponse? _currentPlayerChapter;

    public BrandedChaptersStagesService(BrandedChaptersRewardService rewardService, BrandedChaptersTaskDataMapper taskDataMapper)
    {
        (_chaptersRewardService, _chaptersTaskDataMapper) = (rewardService, taskDataMapper);
        // Set rather than added after removing an equal hook: the dialogue service is this machine's own and nothing else
        // sets its hook, so this is its one handler and can never be registered twice.
        _chapterDialogueService.OnNextStage = UpdateAndProcessNextStage;
    }

    public Signal<BrandedChaptersTaskData> OnShowTask { get; } = new();

    public Signal OnHideTask { get; } = new();

    public Signal<short> OnChapterReadyToClaim { get; } = new();

    public Signal<short> OnPinReadyToClaim { get; } = new();

    public Signal<short> OnPinClaimed { get; } = new();

    public Signal<short> OnPinActive { get; } = new();

    public Signal<short> OnPinNavigate { get; } = new();

    public Signal OnChapterCompleted { get; } = new();

    // The dialogue service's own signal rather than one of ours fed from it: a relay would add nothing, and each pane request
    // reaches the screen unchanged and at once, as the dialogue service raises it.
    public Signal<Action> OnMapPane => _chapterDialogueService.MapPaneSignal;

    public Signal<CurrencyValues, CurrencyValues> SkipCurrencyMissingEvent { get; } = new();

    // A property that only the machine sets: the others read which chapter is current, and a chapter becomes current only
    // through UpdateCurrentChapter, which fetches its progress with it.
    public ChapterJson? CurrentChapter { get; private set; }

    // A progress record counts only for its own chapter. While a newly opened chapter's progress is being fetched, or once
    // that fetch has failed, the record of the chapter opened before it is still held, and read as this chapter's it would
    // draw the wrong pins, follow this chapter's messages on another's position and skip another chapter's task.
    private (ChapterJson Chapter, PlayerChapterResponse Progress)? Open =>
        CurrentChapter is { } chapter && _currentPlayerChapter is { } progress && progress.chapterId == chapter.Id
            ? (chapter, progress)
            : null;

    private PlayerChapterResponse? OpenProgress => Open?.Progress;

    public async Task UpdateCurrentChapter(ChapterJson chapter)
    {
        CurrentChapter = chapter;
        _currentPlayerChapter = await TaskTrackingAPI.GetPlayerChapters(chapter.Id);
    }

    public async Task ProcessCurrentStage()
    {
        if (Open is not var (chapter, progress))
        {
            ChapterLog.Error("Try to process pin and stage, but the player chapter data is null.");
        }
        else if (progress.completed)
        {
            UpdateTask(progress.currentPinId);
        }
        else if (TryGetCurrentStage(chapter, progress, out var stageData))
        {
            if (stageData.stageType == StageType.DIALOG)
            {
                await Clock.Delay(DialogueDelayMilliseconds);
            }

            StartStage(_stageMapper.MapChapterStageByPlayerData(chapter.Id, progress.currentPinId, stageData, progress));
            if (!stageData.IsMapPane())
            {
                OnPinNavigate.Dispatch(progress.currentPinId);
            }
        }
    }

    public StageType GetCurrentStage()
    {
        if (Open is var (chapter, progress))
        {
            return TryGetCurrentStage(chapter, progress, out var stageData) ? stageData.stageType : StageType.UNKNOWN;
        }

        ChapterLog.Error("Try to get current stage, but player tasks not found or chapter data is null.");
        return StageType.UNKNOWN;
    }

    public bool IsCurrentStageShownAsDialogue() =>
        Open is var (chapter, progress)
        && !progress.completed
        && TryGetCurrentStage(chapter, progress, out var stageData)
        && stageData.stageType == StageType.DIALOG
        && !stageData.IsMapPane();

    public void UpdateAndProcessNextStage(ChapterStageEntity next)
    {
        // Without the player's progress there is no position to move: the next load of the chapter fetches it from the server,
        // which holds it.
        if (Open is not var (chapter, progress))
        {
            return;
        }

        (progress.currentPinId, progress.currentStageId) = (next.pinId, next.id);
        if (TryGetCurrentStage(chapter, progress, out var stageData))
        {
            var stage = _stageMapper.MapChapterStageByEntity(chapter.Id, next.pinId, stageData, next);
            StartStage(stage);
            if (stage is ChapterRewardStage)
            {
                OnPinReadyToClaim.Dispatch(stage.PinId);
            }
        }
    }

    public void StartStage(ChapterStage? stage)
    {
        try
        {
            Run(stage);
        }
        catch (Exception error) when (stage is not null)
        {
            ChapterLog.Error(
                $"Error when try to start stage {stage.StageId}\nChapter ID: {stage.ChapterId}\nPin ID: {stage.PinId}\n"
                + $"Type: {stage.GetType().Name}\nError message: {error.Message}\n");
        }
    }

    public void TriggerTaskEvent(ChapterTaskStage taskStage)
    {
        if (Open is not var (chapter, progress))
        {
            ChapterLog.ErrorOnly("Try to trigger task stage, but player tasks not found or chapter data is null.");
        }
        else if (chapter.TryGetStageOfPin(taskStage.PinId, taskStage.StageId, out var stageData))
        {
            Show(_chaptersTaskDataMapper.GetTaskDataFromTaskStage(taskStage.PinId, stageData, chapter, progress));
        }
    }

    public void UpdateTask(short pinId) => Show(GetFirstTaskDataOfPin(pinId));

    public BrandedChaptersTaskData? GetFirstTaskDataOfPin(short pinId) =>
        Open is var (chapter, progress)
            ? _chaptersTaskDataMapper.GetTaskDataFromTaskStage(pinId, chapter.GetFirstTaskStageOfPin(pinId), chapter, progress)
            : null;

    // Without the open chapter's progress no pin is known to be reached, so each reads as locked rather than as open to play.
    public BrandedChapterTaskStates GetStateFromPin(short pinId) =>
        Open is var (chapter, progress) ? _chaptersTaskDataMapper.GetStateFromPin(pinId, chapter, progress)
            : BrandedChapterTaskStates.LOCKED;

    public BrandedChaptersMapData? GetMapData()
    {
        if (Open is null)
        {
            ChapterLog.ErrorOnly("Try to get map Data, but chapter data is null.");
        }

        return Open?.Chapter.GetMapData(GetStateFromPin);
    }

    /// <summary>
    /// None before a chapter has been opened, as there is no article to take it from; the chapter gives none for a pin it lacks.
    /// </summary>
    public EditorialScreenData? GetEditorialScreenData(EditorialPinData pin) => CurrentChapter?.GetEditorialScreenData(pin);

    /// <summary>None for an id that the chapter table does not hold.</summary>
    public FullScreenEnvelopeData? GetFullScreenEnvelopeData(short chapterId) =>
        GameData.instance.jsonData.chaptersData.Get(chapterId)?.GetFullScreenEnvelopeData();

    private static bool TryGetCurrentStage(ChapterJson chapter, PlayerChapterResponse progress, [NotNullWhen(true)] out StageData? stage)
    {
        if (!chapter.TryGetStageOfPin(progress.currentPinId, progress.currentStageId, out stage))
        {
            ChapterLog.Error($"Failed to get stage data for pin {progress.currentPinId} and stage {progress.currentStageId}.");
        }

        return stage is not null;
    }

    private void Run(ChapterStage? stage)
    {
        switch (stage)
        {
            case ChapterDialogueStage dialogue:
                _chapterDialogueService.StartDialogueStage(dialogue);
                break;
            case ChapterRewardStage reward:
                OpenProgress?.playerRewardId = reward.PlayerRewardId;
                AnalyticsSignals.ChallengeResult.REWARD_CREATED.Dispatch(new(reward.PlayerRewardId, ""));
                if (OpenProgress is { } progress)
                {
                    UpdateTask(progress.currentPinId);
                }

                break;
            case ChapterTaskStage task:
                ServiceLocator.Get<IDialogueService>()?.HideAndDestroy(instantTransition: false);
                TriggerTaskEvent(task);
                break;
            case not null:
                ChapterLog.ErrorOnly($"StartStage: Unsupported stage type: {stage.GetType().Name}");
                break;
        }
    }

    private void Show(BrandedChaptersTaskData? task)
    {
        if (task is not null)
        {
            OnShowTask.Dispatch(task);
        }
    }
}
