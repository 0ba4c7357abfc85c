using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.leaderboards;
using com.kelvo.narrative;
using com.kelvo.network;
using com.kelvo.photoshoot;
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

    /// <summary>The pair that the purchase step hands on to the extender kits.</summary>
    private sealed class PurchaseServices
    {
        public InAppPurchaseService? inAppPurchaseService;
        public StorePurchaseModule? storePurchaseModule;
    }

    private void AddPlayerServices()
    {
        // The gift boxes' contents are drawn from the loot tables, which must be read before the service is made. They are
        // read here, once for every reader, and not by the chapters service: that one does nothing while chapters are off.
        JSONDataManager.ParseLootTables(GameData.instance.jsonData);
        var giftBoxes = new GiftBoxContentExtractionService();
        Add<IRacesService>(GameFeature.Instance.IsRacesEnabled() ? new RacesService() : new RacesServiceDummy());
        Add<IGiftBoxContentExtractionService>(giftBoxes);
        using (Timings.Measure(Sync_Init_PlayerProfileService))
        {
            Add(Made<IPlayerProfileService>());
            Add(Made<IProfileCloudMessageService>(The<IPlayerProfileService>()));
        }

        Add<IBonusMultiplierService>(Sync_Init_BonusMultiplierService, () =>
            new BonusMultiplierService(The<IChallengeSubmissionService>()));
        Add(Sync_Init_RewardService, () => Made<IRewardService>(_popupsService));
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

        using (Timings.Measure(Sync_Init_Leaderboards))
        {
            var leaderboards = Made<ILeaderboardService>(Add(Made<IFollowingService>()));
            leaderboards.LoadJsonData();
            Add(leaderboards);
        }

        Add(Sync_Init_HomeFeedAds, () => Made<IAdsService>(), then: it => it.LoadJsonData());
        Add(Sync_Init_CloseupChallenge, () => Made<ICloseupChallengeService>());
        using (Timings.Measure(Sync_Init_FashionStatus))
        {
            Add(Made<IFashionStatusService>(The<ILeaderboardService>(), The<IPlayerProfileService>()));
            Add(Made<IFashionStatusCloudMessageService>(The<IPlayerProfileService>(), The<IFashionStatusService>()));
        }


        Add(Sync_Init_HomeFeed, () => Made<IHomeFeedService>(
            chapters, The<IChallengeSubmissionService>(), The<ICloseupChallengeService>(), The<IAdsService>(),
                The<IFashionStatusService>()));

        using var preloadTiming = Timings.Measure(LoadAllJSONData_PreLoadHomeBannerImages);
        chapters.LoadJsonData();
        await GoOnWhatever(chapters.CheckActiveChapterReward(), "The chapters' reward check");
        await GoOnWhatever(chapters.PreLoadChapterRequiredImages(), "The chapters' pictures");
    }

    private async Task AddStoreServices(PurchaseServices purchases)
    {
        Add(Sync_Init_UpdateTracking, () => new UpdateTrackingService());
        Timings.Stop(Sync_Init_BrandedChapters);
        Timings.Measure(Sync_Init_ImageUploaderInit, ImageUploader.Instance.Initialize);

        using (Timings.Measure(Sync_Init_PurchaseService))
        {
            (purchases.inAppPurchaseService, purchases.storePurchaseModule) = await InitializePurchaseService();
        }

        using (Timings.Measure(Sync_Init_ExtenderKits))
        {
            var highlights = new HighlightService();
            // The reward track does not reach into the challenges: start-up tells the kits which challenge is being played.
            Add<IExtenderKitsService>(new ExtenderKitsService(
                purchases.storePurchaseModule, purchases.inAppPurchaseService, _popupsService, highlights)
            {
                ChallengeBeingPlayed = ChallengeManager.GetChallengeId,
            });
            Add<IHighlightService>(highlights);
        }

        // The saved looks are read before the service is registered, so that no one finds it before it holds them.
        Add<IChallengeProgressService>(Sync_Init_ChallengeProgressService, () =>
        {
            var savedLooks = new ChallengeProgressService();
            savedLooks.LoadPlayerChallengeProgress();
            return savedLooks;
        });
        Add<ICatalogService>(Sync_Init_CatalogService, () => new CatalogService(The<IExtenderKitsService>(), _popupsService));
    }

    /// <summary>Builds the purchase services and answers the in-app purchase service and the store's purchase module.</summary>
    public async Task<(InAppPurchaseService, StorePurchaseModule)> InitializePurchaseService()
    {
        InAppPurchaseService inApp;
        using (Timings.Measure(PurchaseService_Create_Service))
        {
            inApp = new PlayStorePurchaseService(inAppValidatorAPI, userWallet);
        }

        using (Timings.Measure(PurchaseService_InitStore))
        {
            inApp.InitStore();
            Add(inApp);
        }

        var history = Add(PurchaseService_Create_PlayerPurchaseService, () => new PlayerPurchaseService(_storeApi));
        Add(Sync_Init_Currency_Conversion_Service, () => new CurrencyConversionService(userWallet));
        Add(Sync_Init_Out_Of_Currency_Service, () => new OutOfCurrencyService(_popupsService));

        using (Timings.Measure(PurchaseService_FetchPurchaseHistory))
        {
            await history.FetchPurchaseHistory();
        }

        return (inApp, Add(PurchaseService_Create_StorePurchaseModule, () => new StorePurchaseModule(userWallet)));
    }

    public async Task InitializeSpecialEventRewardTrack()
    {
        var events = specialEventManagerService = Add<ISpecialEventService>(new SpecialEventService());
        events.Initialize();
        if (events.IsRewardTrackUnlocked())
        {
            events.SetEventStatus(false);
            await GoOnWhatever(events.UpdateMyProgressData(), "The reward track's progress");
            await GoOnWhatever(events.UpdateRewardTrackData(), "The reward track's data");
        }
    }

    /// <summary>Starts the tasks' stopwatch, which runs on until the narrative quests are added.</summary>
    private void AddTaskServices()
    {
        Timings.Start(Sync_Init_Tasks);
        // Also filed under the interface through which the dispatcher takes task messages: the dispatcher looks the receiver
        // up under it again for every message.
        Add<ITaskMessageReceiver>(Add(new GameTaskProgressionService(specialEventManagerService)));
        Add(new TaskSkipService());
        Add(new TaskClaimService());
    }

    private static INarrativeQuestsService CreateQuestsService()
    {
        var isOn = GameFeature.Instance.IsFeatureEnabled(FeatureFlags.FEATURE_QUEST)
            && RemoteAnalyticsManager.ABTestingManager.IsNarrativeQuestActive();
        if (!isOn)
        {
            return new DummyQuestsService();
        }

        var quests = new NarrativeQuestsService(_dialogueService, The<GameTaskProgressionService>());
        quests.LoadJsonData();
        return quests;
    }

    private void AddLiveServices()
    {
        Add(Sync_Init_PlayNextChallengeService, () => Made<IPlayNextChallengeService>(
            The<ICloseupChallengeService>(), The<IChallengeSubmissionService>(), The<IRacesService>()));
        Add<IFundsService>(new FundsService(_storeApi, The<IPlayNextChallengeService>()));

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
