using com.kelvo.store;

namespace com.kelvo.narrative;

/// <summary>The one entry point to branded chapters: their banners, maps, stages and rewards.</summary>
public interface IBrandedChaptersService
{
    Signal<BrandedChaptersTaskData> OnShowTask { get; }

    Signal OnHideTask { get; }

    /// <summary>Raised with the chapter and the pin.</summary>
    Signal<short, short> OnPinClaimed { get; }

    Signal<short> OnPinActive { get; }

    Signal<short> OnChapterReadyToClaim { get; }

    Signal<short> OnPinReadyToClaim { get; }

    Signal<short> OnPinNavigate { get; }

    Signal<BrandedChaptersEndOfEventData> OnChapterCompleted { get; }

    /// <summary>Raised with the cost of skipping and what the player lacks of it.</summary>
    Signal<CurrencyValues, CurrencyValues> OnSkipCurrencyMissing { get; }

    Signal<BrandedChaptersEndOfEventData> OnTimeRunsOut { get; }

    Signal<short> OnMarkedAsOpened { get; }

    /// <summary>Asks the map to pan and to call back when it has.</summary>
    Signal<Action> OnMapPane { get; }

    Task PreLoadChapterRequiredImages();

    Task CheckActiveChapterReward();

    void LoadJsonData();

    Task LoadMapScreenData(ChapterJson chapter);

    List<BrandedChaptersBannerData> GetBannersData();

    BrandedChaptersMapData? GetMapData();

    EditorialScreenData? GetEditorialScreenData(EditorialPinData pin);

    FullScreenEnvelopeData? GetFullScreenEnvelopeData(short chapterId);

    List<(int Id, Sprite?[] Sprites)>? GetEditorialSectionsSprites();

    Sprite? GetChapterLoadingSprite(ChapterJson chapter);

    short GetCurrentChapterId();

    List<Sprite?>? GetCurrentChapterBackground();

    Task ProcessCurrentStage();

    bool IsCurrentStageADialogue();

    List<(int Id, Sprite? Sprite)>? GetPinsSprites();

    List<(ImageTypes Type, Sprite? Sprite)>? GetEnvelopeSprites(short chapterId);

    void ProcessCloudMessage(ChapterCloudMessage? message);

    BrandedChaptersTaskData? GetFirstTaskDataOfPin(short pinId);

    Task ClaimCurrentTaskReward();

    Task SkipCurrentTask();

    Task MarkArticleAsViewed(EditorialPinData pin);

    EditorialPinData? GetEditorialPinData(short editorialPinId);

    void ProcessVideo(EditorialVideoData videoData);

    void StartTimeoutLoopCheck();

    Task ClaimRewardOf(string playerRewardId, Action<short> onSuccess);

    Task<List<BrandedChaptersEndOfEventData>> GetInitialEndOfEventPopups();

    bool TryMarkCurrentChapterAsOpened();

    void MarkChapterAsSeen(short chapterId);

    BannerState GetCurrentChapterBannerState();

    void HoldNotification();

    void ResumeNotification();
}
