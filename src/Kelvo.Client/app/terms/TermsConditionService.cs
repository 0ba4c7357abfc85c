using System.Globalization;
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.ui.navigation;

namespace com.kelvo.app;

/// <summary>Has the player accept the current terms, and give their age where adverts are offered, before start-up goes on.</summary>
public sealed class TermsConditionService : ITermsGate, IDisposable
{
    private const int EarliestBirthYear = 1900;
    private const int FirstBirthYearInSight = 1995;

    // Each popup starts a new one; this first one, made with the service, keeps the field from ever being empty, so that a wait
    // for the acceptance before any popup waits rather than fails.
    private TaskCompletionSource<bool> _acceptanceResult = new();
    private int _currentServerLegalVersion;

    /// <summary>
    /// The terms of service, then the privacy policy: a link tapped in a popup's text opens the address at its index. They are
    /// read when shown, not kept from construction: the service is made before start-up applies the stored server environment,
    /// whose site they are on.
    /// </summary>
    private static List<string> _links => [WebPages.Terms, WebPages.Privacy];

    /// <summary>Whether start-up's terms step is over, with or without a popup.</summary>
    /// <remarks>A property that others only read: <see cref="SetTermsAndConditionsChecked"/> is the one way to set it.</remarks>
    public bool IsTermsAndConditionFlowChecked { get; private set; }

    private readonly PlayerRepository _playerRepository;

    public TermsConditionService(PlayerRepository playerRepository)
    {
        _playerRepository = playerRepository;
        UISignals.OnAcceptAndTermsAndConditionsTapped.AddListener(OnAcceptAndPlayTapped);
    }

    private static IAdsMonetizationService? AdsMonetizationService => ServiceLocator.Get<IAdsMonetizationService>();

    private static UserAgeSpecificDataService UserAgeSpecificDataService => ServiceLocator.Require<UserAgeSpecificDataService>();

    private static IPopupsService PopupService => ServiceLocator.Require<IPopupsService>();

    private static bool AreAdsOn => AdsMonetizationService?.IsFeatureEnabled() == true;

    private static bool ShouldShowAgePopup => AreAdsOn && !UserAgeSpecificDataService.IsUSerAgeDataStored();

    private static int AcceptedVersion => GlobalPlayer.Instance.playerProfile.acceptedTermsVersion;

    // Static, as are the popup's showing below: neither reads or changes anything of one service.
    public static int CalculateAge(DateTime date)
    {
        var today = Clock.Now.Date;
        var years = today.Year - date.Year;
        return date > today.AddYears(-years) ? years - 1 : years;
    }

    public (bool show, int version) CanShowPopup(GameConfigData gameConfigData)
    {
        var published = PublishedVersion(gameConfigData);
        return ShouldShowAgePopup || AcceptedVersion < published ? (true, published) : (false, -1);
    }

    public void ShowPopup(int version)
    {
        (_currentServerLegalVersion, _acceptanceResult) = (version, new());
        ShowTermsAndConditionPopup(shouldShowAge: ShouldShowAgePopup || (AreAdsOn && AcceptedVersion == 0));
    }

    /// <summary>Ends once the acceptance has been saved.</summary>
    public Task<bool> CheckForUserAcceptance() => _acceptanceResult.Task;

    public void SetTermsAndConditionsChecked(bool isChecked) => IsTermsAndConditionFlowChecked = isChecked;

    public void Dispose() => UISignals.OnAcceptAndTermsAndConditionsTapped.RemoveListener(OnAcceptAndPlayTapped);

    private static void LogError(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Startup, message);

    private static int PublishedVersion(GameConfigData config)
    {
        const string Key = GameConfigData.TERMS_AND_CONIDTIONS_VERSION;
        config.TryGet(Key, out GameConfig? entry);
        try
        {
            return Convert.ToInt32(entry?.value, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or OverflowException)
        {
            LogError($"Error when loading {Key}. Got :{entry?.value}\nError :{error}");
            return 0;
        }
    }

    public static void ShowTermsAndConditionPopup(bool shouldShowAge)
    {
        PopupService.Show(
            shouldShowAge ? new AgePopupData(EarliestBirthYear, FirstBirthYearInSight, _links) : new KelvoTncPopupData(_links));
        AnalyticsSignals.Common.ScreenViewed.Dispatch(new(ScreenName.TermsAndConditions));
    }

    public void OnAcceptAndPlayTapped(int month, int year)
    {
        PopupService.HideCurrentPopup();
        if (month != 0 && year != 0)
        {
            AgePopupAcceptClicked(new DateTime(year, month, 1));
        }
        else
        {
            SaveAcceptedTermsAndConditionsVersion(_currentServerLegalVersion, saved =>
            {
                if (saved)
                {
                    MarkAcceptedTermsCondition();
                }
            }).Forget();
        }

        BackendAnalyticsService.Instance.LogTermsAndConditionTapped(year, month);
    }

    public void AgePopupAcceptClicked(DateTime date)
    {
        var age = CalculateAge(date);
        UserAgeSpecificDataService.SetUserAgeData(date.Year, date.Month);
        // Without an advert service there is no consent to ask for, and the terms are saved as for a player too young for it.
        if (!UserAgeSpecificDataService.IsValidUserAge(age) || AdsMonetizationService is not { } ads)
        {
            SaveTermsAndConditionsVersionAndSetAgeData(age);
            return;
        }

        ads.Initialize(_ =>
        {
            if (!UserAgeSpecificDataService.IsUSerAgeDataStored())
            {
                BackendAnalyticsService.Instance.LogAdNetworkFlowCompleted();
            }

            SaveTermsAndConditionsVersionAndSetAgeData(age);
        });
    }

    public void SaveTermsAndConditionsVersionAndSetAgeData(int age) =>
        SaveAcceptedTermsAndConditionsVersion(_currentServerLegalVersion, saved =>
        {
            if (saved)
            {
                UserAgeSpecificDataService.SetUserAgeData(age);
                MarkAcceptedTermsCondition();
            }
        }, age).Forget();

    /// <param name="callback">Told whether the version was saved.</param>
    /// <param name="age">
    /// The age given with the terms goes to the server with them, so that a device that loses it need not ask again.
    /// </param>
    public async Task SaveAcceptedTermsAndConditionsVersion(int version, Action<bool> callback, int? age = null)
    {
        bool saved;
        try
        {
            saved = await SimpleBenchmark.instance.MeasureAsync(
                BenchmarkStrings.AfterAnalytics_TandCServerCall, () => AcceptTermCondition(version, age));
        }
        catch (Exception error)
        {
            LogError($"Error while trying to accept the current T&C version {version}. Got :\nError :{error}");
            saved = false;
        }

        callback(saved);
        if (!saved)
        {
            // Both popups are gone by now and start-up waits on the acceptance, so the player is offered the save again.
            await ErrorPopupManager.Instance.ShowError(
                forceQuit: false,
                GameErrorCodes.NETWORKING,
                onRetry: () => SaveAcceptedTermsAndConditionsVersion(version, callback, age).Forget());
        }
    }

    public async Task<bool> AcceptTermCondition(int version, int? age = null)
    {
        GlobalPlayer.Instance.playerProfile.acceptedTermsVersion = version;
        var update = new UpdatePlayerProfile
        {
            acceptedTermsVersion = version,
            clientData = age is { } given ? OnboardingRecord.WithGivenAge(given) : null,
        };
        return await _playerRepository.UpdatePlayerProfile(update) is null or { errors: [] };
    }

    public void MarkAcceptedTermsCondition()
    {
        RemoteAnalyticsManager.Instance.StartNewLevel(level: 1, starAmount: 0);
        _acceptanceResult.TrySetResult(true);
    }
}
