using com.kelvo.file;
using com.kelvo.platform;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.gamedata;

public static partial class JSONDataManager
{
    /// <summary>The error popup and the telemetry that loading reports to, once start-up has provided them.</summary>
    public static IGameDataLoadHost? Host { get; set; }

    /// <summary>Loads the configuration, waits for the terms to be accepted, parses the tables and builds what rests on them.</summary>
    public static async Task<GameErrorCodes> LoadAllJSONData()
    {
        var game = GameData.instance;
        ParsingTasks = [];
        LogInfo("Loading JSON Data");
        using (Timings.Measure(BenchmarkStrings.LoadGameData_LoadAllJSONData_LoadGameConfigData))
        {
            await LoadGameConfigData();
        }

        // Without any configuration the terms, the tutorial and the tables cannot be decided. The packaged file's failure is
        // already in the error list, so the stage ends with its code rather than with an exception.
        if (game.jsonData.gameConfigData is { } config)
        {
            EndStartupBeforeTerms();
            game.challengesRepository = new ChallengesRepository(game.binaryData);
            var terms = await PassTerms(config);
            BeginStartupAfterTerms(terms);
            await FetchTutorial(config);
            await ParseStartupTables(game.jsonData);
            BuildOnTables(game, config);
        }

        // The code is this stage's own result, as the last stage's always is: a table stage that went well is not reported with
        // the failure of a package stage before it.
        errorCode = Failures.IsEmpty ? GameErrorCodes.NONE : GameErrorCodes.DATA_JSON_PARSING;
        return errorCode;
    }

    /// <summary>Starts attribution, which may not begin before the player has accepted the terms.</summary>
    public static void InitializeAttributionSDK()
    {
        if (OutsideServices.Attribution.IsInitialized)
        {
            return;
        }

        OutsideServices.Attribution.Initialize();
        Host?.IdentifyPlayerToAttribution();
        KelvoLogger.Breadcrumbs?.AddBreadcrumb("Attribution SDK initialized");
    }

    public static void PreLoadChallengeBriefImages()
    {
        using var timing = Timings.Measure(BenchmarkStrings.AfterTandC_PreloadChallengeBriefImages);
        Host?.PreloadChallengeBriefImages();
    }

    private static void EndStartupBeforeTerms()
    {
        CoreSignals.OnStartupBeforeTandCEnded.Dispatch();
        Timings.Stop(BenchmarkStrings.StartupBeforeTandC);
        Timings.ExecuteAutoReport(SimpleBenchmark.ReportType.StartupBeforeTandC);
        Timings.Start(BenchmarkStrings.LoadAllJSONData_ShowTandC);
    }

    /// <summary>Waits, when the terms are due, for the player to accept them; gives the terms service, if start-up made one.</summary>
    private static async Task<ITermsGate?> PassTerms(GameConfigData config)
    {
        var terms = Host?.Terms;
        var (show, version) = terms?.CanShowPopup(config) ?? (false, 0);
        Host?.RecordEndOfGameInitialization();

        // Without start-up's services there is no player to ask and no feed to prepare.
        if (terms is null)
        {
            return null;
        }

        // The popup comes first, so that the player never waits on the challenges being read; their images load while the terms
        // are read.
        if (show)
        {
            terms.ShowPopup(version);
        }

        PreLoadChallengeBriefImages();
        if (show)
        {
            LogInfo($"User selected the T and C{await terms.CheckForUserAcceptance()}");
        }

        return terms;
    }

    /// <summary>Only once the timings of the rest of start-up run does the loading bar go on past the terms.</summary>
    private static void BeginStartupAfterTerms(ITermsGate? terms)
    {
        Timings.Stop(BenchmarkStrings.LoadAllJSONData_ShowTandC);
        CoreSignals.OnStartupAfterTandCStarted.Dispatch();
        Timings.Start(BenchmarkStrings.StartupAfterTandC);
        Timings.Start(BenchmarkStrings.AfterTandC_Sync);
        terms?.SetTermsAndConditionsChecked(true);
        InitializeAttributionSDK();
    }

    private static async Task FetchTutorial(GameConfigData config)
    {
        using var timing = Timings.Measure(BenchmarkStrings.LoadAllJSONData_FetchTutorial);
        Timings.Start(BenchmarkStrings.LoadAllJSONData_FetchTutorial_Download);
        await (Host?.FetchTutorial(config) ?? Task.CompletedTask);
    }

    private static void BuildOnTables(GameData game, GameConfigData config)
    {
        var (paths, sizes) = (UtilityManager.instance.filenameHelper, UtilityManager.instance.resManager);
        Timings.Measure(
            BenchmarkStrings.LoadAllJSONData_Create_CategoriesRepository,
            () => game.categoriesRepository = new CategoriesRepository(game.binaryData));
        Timings.Measure(
            BenchmarkStrings.LoadAllJSONData_Create_ItemFilter,
            () => game.itemFilter = new ItemFilter(game.binaryData, game.categoriesRepository));
        Timings.Measure(BenchmarkStrings.LoadAllJSONData_LoadGameConfigOverrides, () => paths.LoadGameConfigOverrides(config));
        Timings.Measure(BenchmarkStrings.LoadAllJSONData_LoadSizesFromGameConfig, () => sizes.LoadSizesFromGameConfig(config));
        Timings.Measure(BenchmarkStrings.LoadAllJSONData_characterData_LoadImages, game.jsonData.characterData.LoadImages);
        Timings.Measure(
            BenchmarkStrings.LoadAllJSONData_Init_CategoriesRepository,
            () => Attempt("categoriesRepository initFail", () => game.categoriesRepository.Initialize().Forget()));
        Timings.Measure(BenchmarkStrings.LoadAllJSONData_ResetCachedFlags_LoadDebugFlags, DecideFeatureFlags);
        Timings.Measure(BenchmarkStrings.LoadAllJSONData_Init_LRUManager, () => ConfigureCaches(config));
        Timings.Measure(
            BenchmarkStrings.LoadAllJSONData_Create_AvatarsRepository,
            () => Attempt("AvatarsRepository initFail", () => CreateAvatarRepositories(game)));
    }

    private static void DecideFeatureFlags()
    {
        FeatureFlagManager.instance.ResetCachedFlags();
        FeatureFlagManager.instance.LoadDebugFlags();
    }

    private static void ConfigureCaches(GameConfigData config)
    {
        if (config.TryGet(LRUManager.LRU_SETTINGS, out string? fileCaches))
        {
            LRUManager.instance.UpdateConfig(fileCaches);
        }

        if (config.TryGet(LRUManager.LRU_ITEMS_CACHE, out string? itemsCache))
        {
            LRUManager.instance.UpdateItemsCacheConfig(itemsCache);
        }
    }

    private static void CreateAvatarRepositories(GameData game)
    {
        game.avatarsRepository = new AvatarsRepository(game.binaryData);
        game.KelvoClassicAvatarSystemRepository = new(game.binaryData);
    }
}
