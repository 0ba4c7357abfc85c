using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using com.kelvo.store;
using static com.kelvo.core.BenchmarkStrings;

namespace com.kelvo.app;

/// <summary>Builds the game's services and registers them. The order matters: later ones are given earlier ones.</summary>
public sealed partial class InitializerUsecase
{
    // There is no editor to set these references: each instance takes the shared wallet and makes its own API clients and
    // repository. The loading scene makes a new instance every time it is loaded.
    private readonly UserWallet userWallet = UserWallet.Shared;
    private readonly InAppValidatorAPI inAppValidatorAPI = new();
    private readonly StoreApi _storeApi = new();
    private readonly PlayerRepository _playerRepository = new PlayerRepositoryImpl();
    private ISpecialEventService specialEventManagerService = null!;

    // Kept from start-up's first call for the second, which builds on them.
    private static IDialogueService _dialogueService = null!;
    private static IPopupsService _popupsService = null!;

    private readonly ServiceFactory _serviceFactory = new();

    internal static void ResetStatics() => (_dialogueService, _popupsService) = (null!, null!);

    private static SimpleBenchmark Timings => SimpleBenchmark.instance;

    // Static: it uses nothing of an initializer, so whoever wants to end the game needs none at hand.
    public static void Quit()
    {
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Startup, "InitializerUsecase::Quit!");
        App.Quit();
    }

    /// <summary>Registers the services that must exist before sign-in.</summary>
    public void InitializeOnAppStartup()
    {
        // After a return to the loading scene these would go on listening beside their successors, and the old stream would stay
        // open beside the new one, retrying with a token that is no longer renewed.
        if (ServiceLocator.Get<ServerSentEventsService>() is { } previousEvents)
        {
            previousEvents.CloseConnection();
            previousEvents.Dispose();
        }

        (ServiceLocator.Get<IAdsMonetizationService>() as IDisposable)?.Dispose();

        LocalizationManager.InitializeLocalization();
        Add(BeforeAnalytics_Init_Envelope_Opening, () => new EnvelopOpeningInstantiator());
        _dialogueService = Add<IDialogueService>(BeforeAnalytics_Init_Dialogue_System, () => new DialogueService());
        _popupsService = Add<IPopupsService>(BeforeAnalytics_Init_PopupsService, () => new PopupsService());
        Add(new DeepLinkService());
        Add<IAdsMonetizationService>(new AdsMonetizationService());
        Add(new UserAgeSpecificDataService());
        Add(new ServerSentEventsService()).Init();
        Add(new TermsConditionService(_playerRepository));
    }

    /// <summary>
    /// Loads the game data and builds the services that rest on it. False means that the fatal popup is showing: the answer
    /// tells start-up to go no further, which a task that merely ended could not.
    /// </summary>
    public async Task<bool> Sync()
    {
        Timings.Start(AfterAnalytics_Sync);
        AddChallengeServices();
        if (!await LoadGameData())
        {
            return false;
        }

        AddPlayerServices();
        await AddHomeFeedServices();
        var purchases = new PurchaseServices();
        await AddStoreServices(purchases);
        using (Timings.Measure(Sync_SpecialEventRewardTrack))
        {
            await InitializeSpecialEventRewardTrack();
        }

        AddTaskServices();
        AddLiveServices();
        Timings.Stop(AfterTandC_Sync);
        return true;
    }

    private static async Task<bool> LoadGameData()
    {
        var result = await UtilityManager.instance.gameDataManager.LoadLatestGameData();
        if (result != GameErrorCodes.NONE)
        {
            Log.Error("LoadLatestGameData failed!");
            await ErrorPopupManager.Instance.ShowError(forceQuit: true, result);
            return false;
        }

        CoreSignals.OnAllJsonDataLoadedCorrectly.Dispatch();
        return true;
    }

    private static T Add<T>(T service)
        where T : class
    {
        ServiceLocator.Register(service);
        return service;
    }

    private static T Add<T>(string stopwatch, Func<T> create, Action<T>? then = null)
        where T : class
    {
        using var timing = Timings.Measure(stopwatch);
        var service = Add(create());
        then?.Invoke(service);
        return service;
    }

    /// <summary>A service that an earlier step has added.</summary>
    private static T The<T>()
        where T : class =>
        ServiceLocator.Require<T>();

    /// <summary>Waits for a backend step that the game can do without for now: its failure is logged, and start-up goes on.</summary>
    private static async Task GoOnWhatever(Task step, string what)
    {
        try
        {
            await step;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Startup, $"{what} could not be fetched, and start-up goes on: {error.Message}");
        }
    }

    private static bool IsOn(FeatureFlags flag) => GameFeature.Instance.IsFeatureEnabled(flag);

    /// <summary>The factory's real or do-nothing variant of a service.</summary>
    /// <remarks>
    /// Start-up asks only for the types that the factory knows. Were one missing, the factory's error would be followed by a
    /// fault here rather than by an empty entry in the registry that some feature would trip over later.
    /// </remarks>
    private T Made<T>(params object[] dependencies)
        where T : class =>
        _serviceFactory.Get<T>(dependencies) ?? throw new InvalidOperationException($"The factory has no {typeof(T).Name}.");
}
