/*
 * Fills the chapter service's place with no chapter behind it. Each operation logs a name through
 * Trace and returns at once: lookups give null, an empty list or a fixed value, and tasks come
 * back already completed, so a caller that awaits one runs straight on. The inherited signals
 * accept listeners, but nothing here dispatches them.
 */
using System.Runtime.CompilerServices;

namespace com.kelvo.narrative;

/// <summary>Answers at once with nothing while branded chapters are switched off.</summary>
public sealed class DummyBrandedChaptersService : BrandedChaptersSignals, IBrandedChaptersService
{
    /// <summary>
    /// The name is passed by hand, so the log line reads "Dummy: PreLoadHomeBannerImages." instead
    /// of carrying the method's own name.
    /// </summary>
    public Task PreLoadChapterRequiredImages() => Answer(Task.CompletedTask, "PreLoadHomeBannerImages");

    public Task CheckActiveChapterReward() => Answer(Task.CompletedTask);

    public void LoadJsonData() => Trace();

    public Task LoadMapScreenData(ChapterJson chapter) => Answer(Task.CompletedTask);

    public List<BrandedChaptersBannerData> GetBannersData() => Answer(new List<BrandedChaptersBannerData>());

    /// <summary>
    /// Null makes the presenter's OnLoadedChapter stop before it draws a map or processes a stage.
    /// </summary>
    public BrandedChaptersMapData? GetMapData() => Nothing<BrandedChaptersMapData>();

    public EditorialScreenData? GetEditorialScreenData(EditorialPinData pin) => Nothing<EditorialScreenData>();

    public FullScreenEnvelopeData? GetFullScreenEnvelopeData(short chapterId) => Nothing<FullScreenEnvelopeData>();

    public List<(int Id, Sprite?[] Sprites)>? GetEditorialSectionsSprites() => Nothing<List<(int Id, Sprite?[] Sprites)>>();

    public Sprite? GetChapterLoadingSprite(ChapterJson chapter) => Nothing<Sprite>();

    public short GetCurrentChapterId() => Answer((short)0);

    public List<Sprite?>? GetCurrentChapterBackground() => Nothing<List<Sprite?>>();

    public Task ProcessCurrentStage() => Answer(Task.CompletedTask);

    public bool IsCurrentStageADialogue() => Answer(false);

    public List<(int Id, Sprite? Sprite)>? GetPinsSprites() => Nothing<List<(int Id, Sprite? Sprite)>>();

    public List<(ImageTypes Type, Sprite? Sprite)>? GetEnvelopeSprites(short chapterId) =>
        Nothing<List<(ImageTypes Type, Sprite? Sprite)>>();

    public void ProcessCloudMessage(ChapterCloudMessage? message) => Trace();

    public BrandedChaptersTaskData? GetFirstTaskDataOfPin(short pinId) => Nothing<BrandedChaptersTaskData>();

    public Task ClaimCurrentTaskReward() => Answer(Task.CompletedTask, "ClaimedAvailableCurrentReward");

    public Task SkipCurrentTask() => Answer(Task.CompletedTask);

    public Task MarkArticleAsViewed(EditorialPinData pin) => Answer(Task.CompletedTask);

    public EditorialPinData? GetEditorialPinData(short editorialPinId) => Nothing<EditorialPinData>();

    public void ProcessVideo(EditorialVideoData videoData) => Trace();

    public void StartTimeoutLoopCheck() => Trace();

    /// <summary>
    /// Nothing is claimed, so onSuccess is not called and whatever a caller hangs on it does not
    /// run.
    /// </summary>
    public Task ClaimRewardOf(string playerRewardId, Action<short> onSuccess) => Answer(Task.CompletedTask);

    public Task ShowKeptClaim() => Answer(Task.CompletedTask);

    /// <summary>
    /// An empty list, not null, because the presenter builds a queue from it; with nothing to
    /// dequeue it goes directly to StartTimeoutLoopCheck.
    /// </summary>
    public Task<List<BrandedChaptersEndOfEventData>> GetInitialEndOfEventPopups() =>
        Answer(Task.FromResult(new List<BrandedChaptersEndOfEventData>()), "GetRewardsPopups");

    public bool TryMarkCurrentChapterAsOpened() => Answer(false, "TryMarkChapterAsOpened");

    public void MarkChapterAsSeen(short chapterId) => Trace();

    public BannerState GetCurrentChapterBannerState() => Answer(BannerState.UNLOCKED);

    public void HoldNotification() => Trace();

    public void ResumeNotification() => Trace();

    public Sprite? GetCurrentChapterBrandTextLogo() => Nothing<Sprite>();

    public Sprite? GetChapterBrandTextLogo(ChapterJson chapter) => Nothing<Sprite>();

    /// <summary>
    /// The compiler fills in the calling method's name, which has to be handed on: without it,
    /// Answer would receive "Nothing" as its caller and the log would no longer tell the lookups
    /// apart.
    /// </summary>
    private static T? Nothing<T>([CallerMemberName] string operation = "")
        where T : class =>
        Answer<T?>(null, operation);

    private static T Answer<T>(T answer, [CallerMemberName] string operation = "")
    {
        Trace(operation);
        return answer;
    }

    /// <summary>
    /// Called with no argument it logs its caller, so LoadJsonData gives "Dummy: LoadJsonData."
    /// </summary>
    private static void Trace([CallerMemberName] string operation = "") =>
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Branded_Chapters, $"Dummy: {operation}.");
}
