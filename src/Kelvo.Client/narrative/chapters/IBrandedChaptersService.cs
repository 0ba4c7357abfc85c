using com.kelvo.store;

namespace com.kelvo.narrative;

/// <summary>The one entry point to branded chapters: their banners, maps, stages and rewards.</summary>
public interface IBrandedChaptersService
{
    Signal<BrandedChaptersTaskData> OnShowTask { get; set; }

    Signal OnHideTask { get; set; }

    /// <summary>Raised with the chapter and the pin.</summary>
    Signal<short, short> OnPinClaimed { get; set; }

    Signal<short> OnPinActive { get; set; }

    Signal<short> OnChapterReadyToClaim { get; set; }

    Signal<short> OnPinReadyToClaim { get; set; }

    Signal<short> OnPinNavigate { get; set; }

    Signal<BrandedChaptersEndOfEventData> OnChapterCompleted { get; set; }

    /// <summary>Raised with the cost of skipping and what the player lacks of it.</summary>
    Signal<CurrencyValues, CurrencyValues> OnSkipCurrencyMissing { get; set; }

    Signal<BrandedChaptersEndOfEventData> OnTimeRunsOut { get; set; }

    Signal<short> OnMarkedAsOpened { get; set; }

    /// <summary>Asks the map to pan and to call back when it has.</summary>
    Signal<Action> OnMapPane { get; set; }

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

    /// <summary>Shows again the reward of a claim whose card a game ended before it was dismissed.</summary>
    /// <remarks>
    /// An operation beyond the chapter screen's own: the server pays a claim as it answers, so without it a reward paid
    /// just before the game stopped would be the player's and never shown to them.
    /// </remarks>
    Task ShowKeptClaim();

    Task<List<BrandedChaptersEndOfEventData>> GetInitialEndOfEventPopups();

    bool TryMarkCurrentChapterAsOpened();

    void MarkChapterAsSeen(short chapterId);

    BannerState GetCurrentChapterBannerState();

    void HoldNotification();

    void ResumeNotification();
}
