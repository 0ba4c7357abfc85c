using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.leaderboards;
using com.kelvo.narrative;
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.races;
using com.kelvo.rating;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.tasks;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.components;
using static com.kelvo.core.BenchmarkStrings;

namespace com.kelvo.app;

// One line a service, in the order of their creation. The<T>() is one that an earlier line has added.
public sealed partial class InitializerUsecase
{
    private static void AddChallengeServices()
    {
        Add<IChallengeSubmissionService>(Sync_Init_ChallengeSubmissionService, () => new ChallengeSubmissionService());

        Add<IReRatingService>(Sync_Init_ReRatingService, () => new ReRatingService(The<IChallengeSubmissionService>()));
        Add<IChallengeRequirementsService>(Sync_Init_ChallengeRequirementService, () => new ChallengeRequirementsService());
    }

    private void AddPlayerServices()
    {
        Add<IRacesService>(GameFeature.Instance.IsRacesEnabled() ? new RacesService() : new RacesServiceDummy());

        JSONDataManager.ParseLootTables(GameData.instance.jsonData);
        Add<IGiftBoxContentExtractionService>(new GiftBoxContentExtractionService());
        Add(Sync_Init_PlayerProfileService, () => Made<IPlayerProfileService>());
        Add(Made<IProfileCloudMessageService>(The<IPlayerProfileService>()));

        Add<IBonusMultiplierService>(Sync_Init_BonusMultiplierService, () =>
            new BonusMultiplierService(The<IChallengeSubmissionService>()));
        Add(Sync_Init_RewardService, () => Made<IRewardService>(The<IPopupsService>()));
    }

    private async Task AddHomeFeedServices()
    {
        // The feed's video adverts play through it as well as the chapters' films, so either feature needs the real one.
        Add<IVideoService>(
            Sync_Init_VideoService,
            () => IsOn(FeatureFlags.FEATURE_BRANDED_CHAPTERS) || ServiceFactory.AreHomeFeedAdsOn
                ? new VideoService()
                : new DummyVideoService());

        // Runs on until the update tracking is added.
        Timings.Start(Sync_Init_BrandedChapters);
        var chapters = Add<IBrandedChaptersService>(
            IsOn(FeatureFlags.FEATURE_BRANDED_CHAPTERS)
                ? new BrandedChaptersService(The<IVideoService>())
                : new DummyBrandedChaptersService());

        Add(Made<IFollowingService>());
        Add(Sync_Init_Leaderboards, () => Made<ILeaderboardService>(The<IFollowingService>()), then: it => it.LoadJsonData());
        Add(Sync_Init_HomeFeedAds, () => Made<IAdsService>(), then: it => it.LoadJsonData());
        Add(Sync_Init_CloseupChallenge, () => Made<ICloseupChallengeService>());
        Add(Sync_Init_FashionStatus, () => Made<IFashionStatusService>(The<ILeaderboardService>(), The<IPlayerProfileService>()));
        Add(Made<IFashionStatusCloudMessageService>(The<IPlayerProfileService>(), The<IFashionStatusService>()));

        Add(Sync_Init_HomeFeed, () => Made<IHomeFeedService>(
            chapters, The<IChallengeSubmissionService>(), The<ICloseupChallengeService>(), The<IAdsService>(),
                The<IFashionStatusService>()));

        using var preloadTiming = Timings.Measure(LoadAllJSONData_PreLoadHomeBannerImages);
        chapters.LoadJsonData();
        await GoOnWhatever(chapters.CheckActiveChapterReward(), "The chapters' reward check");
        await GoOnWhatever(chapters.PreLoadChapterRequiredImages(), "The chapters' pictures");
    }

    private static async Task AddStoreServices()
    {
        Add(Sync_Init_UpdateTracking, () => new UpdateTrackingService());
        Timings.Stop(Sync_Init_BrandedChapters);
        Timings.Measure(Sync_Init_ImageUploaderInit, ImageUploader.Instance.Initialize);

        using (Timings.Measure(Sync_Init_PurchaseService))
        {
            await InitializePurchaseService();
        }

        Add<IHighlightService>(new HighlightService());
        Add<IExtenderKitsService>(Sync_Init_ExtenderKits, () => new ExtenderKitsService(
            The<StorePurchaseModule>(), The<InAppPurchaseService>(), The<IPopupsService>(), The<IHighlightService>())
        {
            ChallengeBeingPlayed = ChallengeManager.GetChallengeId,
        });
        Add<IChallengeProgressService>(
            Sync_Init_ChallengeProgressService, () => new ChallengeProgressService(), then: it => it.LoadPlayerChallengeProgress());
        Add<ICatalogService>(Sync_Init_CatalogService, () => new CatalogService(The<IExtenderKitsService>(), The<IPopupsService>()));
    }

    private static async Task InitializePurchaseService()
    {
        Add<InAppPurchaseService>(PurchaseService_Create_Service, () => new PlayStorePurchaseService(new(), UserWallet.Shared));
        Timings.Measure(PurchaseService_InitStore, The<InAppPurchaseService>().InitStore);
        var history = Add(PurchaseService_Create_PlayerPurchaseService, () => new PlayerPurchaseService(Add(new StoreApi())));
        Add(Sync_Init_Currency_Conversion_Service, () => new CurrencyConversionService(UserWallet.Shared));
        Add(Sync_Init_Out_Of_Currency_Service, () => new OutOfCurrencyService(The<IPopupsService>()));

        using (Timings.Measure(PurchaseService_FetchPurchaseHistory))
        {
            await history.FetchPurchaseHistory();
        }

        Add(PurchaseService_Create_StorePurchaseModule, () => new StorePurchaseModule(UserWallet.Shared));
    }

    private static async Task AddSpecialEvents()
    {
        using var timing = Timings.Measure(Sync_SpecialEventRewardTrack);
        var events = Add<ISpecialEventService>(new SpecialEventService());
        events.Initialize();
        if (events.IsRewardTrackUnlocked())
        {
            events.SetEventStatus(false);
            await GoOnWhatever(events.UpdateMyProgressData(), "The reward track's progress");
            await GoOnWhatever(events.UpdateRewardTrackData(), "The reward track's data");
        }
    }

    /// <summary>Starts the tasks' stopwatch, which runs on until the narrative quests are added.</summary>
    private static void AddTaskServices()
    {
        Timings.Start(Sync_Init_Tasks);
        Add<ITaskMessageReceiver>(Add(new GameTaskProgressionService(The<ISpecialEventService>())));
        Add(new TaskSkipService());
        Add(new TaskClaimService());
    }

    private static INarrativeQuestsService CreateQuestsService()
    {
        var isOn = GameFeature.Instance.IsFeatureEnabled(FeatureFlags.FEATURE_QUEST)
            && RemoteAnalyticsManager.ABTestingManager.IsNarrativeQuestActive();
        INarrativeQuestsService quests = isOn
            ? new NarrativeQuestsService(The<IDialogueService>(), The<GameTaskProgressionService>())
            : new DummyQuestsService();
        quests.LoadJsonData();
        return quests;
    }

    private void AddLiveServices()
    {
        Add(Sync_Init_PlayNextChallengeService, () => Made<IPlayNextChallengeService>(
            The<ICloseupChallengeService>(), The<IChallengeSubmissionService>(), The<IRacesService>()));
        Add<IFundsService>(new FundsService(The<StoreApi>(), The<IPlayNextChallengeService>()));

        Add<INarrativeQuestsService>(Sync_Init_NarrativeQuests, CreateQuestsService);
        Timings.Stop(Sync_Init_Tasks);

        Add(new KelvoNotificationDispatcher(
            The<ServerSentEventsService>(),
            The<INarrativeQuestsService>(),
            The<IBrandedChaptersService>(),
            The<ITaskMessageReceiver>(),
            The<IFashionStatusCloudMessageService>(),
            The<IProfileCloudMessageService>(),
            The<IRacesService>()));
    }
}
