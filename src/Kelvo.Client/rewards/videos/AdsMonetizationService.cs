/*
 * Gates the advert service and starts it. The constructor waits for the game data;
 * OnGameDataLoaded then checks feature, country and age before it calls Initialize. The service
 * answers through OnServiceInitialized, and FinishInitializing stores the outcome and tells the
 * caller, which on success goes on to InitializeRewardedAds. Calls that may throw go through
 * Attempt, which turns an exception into false.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.platform;
using com.kelvo.social;
using Newtonsoft.Json;

namespace com.kelvo.rewards;

/// <summary>Decides whether adverts may be served, starts the advert service, and keeps a rewarded advert ready.</summary>
public sealed partial class AdsMonetizationService : IAdsMonetizationService, IDisposable
{
    public const string ADS_RESTRICTED_COUNTRIES_CODES = "ADS_RESTRICTED_COUNTRIES_CODES";
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.AdsMonetization;

    private readonly IRewardedAdverts _adverts = OutsideServices.Adverts;
    private Action<bool>? _onInitialized;
    private bool _isInitialized;

    public AdsMonetizationService() => CoreSignals.OnAllJsonDataLoadedCorrectly.AddListener(OnGameDataLoaded);

    // A property, as the interface declares the signal and an interface cannot declare an instance field.
    public Signal<string> OnAdLoaded { get; } = new();

    /// <summary>
    /// Also true when the feature is off, so true alone does not mean that adverts can be served.
    /// Initialize and OnGameDataLoaded therefore check the feature first and then read the field.
    /// </summary>
    public bool IsInitialized => !IsFeatureEnabled() || _isInitialized;

    /// <summary>
    /// Worked out at each call from the current settings and the player's country, so the answer
    /// can change while the game runs.
    /// </summary>
    public bool IsFeatureEnabled() => GameFeature.Instance.IsAdsEnabled() && IsCountryAllowed();

    /// <summary>
    /// Initialize does not ask this. OnGameDataLoaded does so before calling it, and another caller
    /// has to do the same.
    /// </summary>
    public bool CanShowAdToThisUser() => ServiceLocator.Require<UserAgeSpecificDataService>().IsUserNotUnderAge();

    /// <summary>
    /// Holds one callback at a time: a second call made while the first still waits replaces it.
    /// The callback can run before this method returns, as when the feature is off.
    /// </summary>
    public void Initialize(Action<bool>? onInitialized)
    {
        _onInitialized = onInitialized;
        if (!IsFeatureEnabled())
        {
            KelvoTelemetry.AddBreadcrumb("Ads Monetization feature disabled, not initialized");
            FinishInitializing(false);
            return;
        }

        // Sets a value only where none has been chosen, so an earlier choice stands.
        _adverts.DoNotSell ??= true;
        _adLoadingStatus.Clear();
        if (_isInitialized)
        {
            Note("Ads Monetization already initialized, init called");
            FinishInitializing(true);
            return;
        }

        // A second start while the first still waits must not hear the outcome twice.
        _adverts.Initialized -= OnServiceInitialized;
        _adverts.Initialized += OnServiceInitialized;
        KelvoTelemetry.AddBreadcrumb("Ads Monetization feature enabled, initializing");
        // True means only that the call did not throw; the outcome itself arrives through the
        // Initialized event.
        if (!Attempt(_adverts.Initialize, "Ads init exception"))
        {
            FinishInitializing(false);
        }
    }

    /// <summary>
    /// When the check below refuses, the callback is not run, so a caller must not wait for it.
    /// </summary>
    public void ShowCmpFlow(Action<bool>? onShowCmpFlow)
    {
        if (!IsInitialized)
        {
            Note("Ads Monetization not initialized or enabled, can't open CMP flow");
            return;
        }

        _adverts.ShowConsentFlow(error =>
        {
            KelvoTelemetry.AddBreadcrumb($"Ads Monetization asked for CMP flow with success {error is null}");
            onShowCmpFlow?.Invoke(error is null);
        });
    }

    public void ShowMediationDebugger()
    {
        if (IsInitialized)
        {
            _adverts.ShowDebugger();
        }
        else
        {
            Note("Ads Monetization not initialized or enabled, can't open Mediation Debugger");
        }
    }

    public void Dispose()
    {
        CoreSignals.OnAllJsonDataLoadedCorrectly.RemoveListener(OnGameDataLoaded);
        _adverts.Initialized -= OnServiceInitialized;
        StopListening();
    }

    private static void Note(string message) => KelvoLogger.Log(Feature, message);

    private static void Trace(string message) => OutsideServices.CrashReporter.Log(message);

    /// <summary>Keeps a fault of the outside service from reaching the game.</summary>
    private static bool Attempt(Action call, string failure)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception error)
        {
            Trace($"{failure} {error.Message}");
            KelvoTelemetry.LogError($"{failure} {error.Message}");
            return false;
        }
    }

    private static bool IsCountryAllowed()
    {
        var country = GlobalPlayer.Instance.playerProfile.countryCode;
        Note($"Country Code Received {country}");
        // The match is exact. With a list of "AA" and "BB", a player from "AA" is restricted,
        // while "aa" is not.
        var isRestricted = RestrictedCountries().Contains(country);
        if (isRestricted)
        {
            Note("User can't see ad, it is in restricted country list");
        }

        return !isRestricted;
    }

    /// <summary>
    /// The setting is a JSON array of country codes. A missing or empty value, a JSON null and text
    /// that cannot be parsed all give an empty list, which restricts no country.
    /// </summary>
    private static string?[] RestrictedCountries()
    {
        GameData.Config.TryGet(ADS_RESTRICTED_COUNTRIES_CODES, out GameConfig? entry);
        if (entry?.value?.ToString() is not { Length: > 0 } codes)
        {
            Note("ADS_RESTRICTED_COUNTRIES_CODE Key has no value");
            return [];
        }

        try
        {
            return JsonConvert.DeserializeObject<string?[]>(codes) ?? [];
        }
        catch (JsonException)
        {
            Note("Error occurred when parsing ADS_RESTRICTED_COUNTRIES_CODE Key in GameConfig");
            return [];
        }
    }

    private void OnGameDataLoaded()
    {
        // Only the first signal counts; later reloads of the data do not start adverts again.
        CoreSignals.OnAllJsonDataLoadedCorrectly.RemoveListener(OnGameDataLoaded);
        if (!IsFeatureEnabled())
        {
            Note("AdsMonetizationService not initialized, ads feature disabled");
        }
        else if (!CanShowAdToThisUser())
        {
            Note("AdsMonetizationService not initialized, user under age");
        }
        else if (_isInitialized)
        {
            InitializeRewardedAds();
        }
        else
        {
            Initialize(success =>
            {
                if (success)
                {
                    InitializeRewardedAds();
                }
            });
        }
    }

    private void OnServiceInitialized(bool success)
    {
        // Let go before the callback runs: a callback that starts again keeps the subscription it makes.
        _adverts.Initialized -= OnServiceInitialized;
        Trace($"Ads initialized, success: {success}");
        KelvoTelemetry.AddBreadcrumb(success ? "Ads Monetization finished initializing" : "Ads Monetization failed initializing");
        FinishInitializing(success);
    }

    private void FinishInitializing(bool success)
    {
        // The order matters. The state is stored before the callback runs, because
        // InitializeRewardedAds returns early unless IsInitialized is true. The field is emptied
        // before it too, so a callback that calls Initialize again keeps the new callback it
        // registers.
        var callback = _onInitialized;
        (_isInitialized, _onInitialized) = (success, null);
        callback?.Invoke(success);
    }
}
