/*
 * Drives the rewarded advert service from loading through showing to reporting a viewing to the
 * server. The test class itself acts as the advert's screen: its Play answers at once with the
 * value a test has chosen. Loading begins when the signal that the game data has loaded is
 * dispatched, so replies, settings and the player's country are set before that. Show writes what
 * the callbacks report into a list that the tests compare.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.platform;
using com.kelvo.rewards;

namespace com.kelvo.tests.store;

public sealed class RewardedAdvertTests : BackendTest, IAdvertScreens
{
    private const string Unit = "store";
    private const string Viewings = "POST /api/v1/store/ad-rewards";

    private readonly HouseAdverts _adverts = new();
    private readonly AdsMonetizationService _service;
    private readonly List<string> _heard = [];
    private bool _watchesToTheEnd;

    public RewardedAdvertTests()
    {
        new CmsFile().Load().jsonData.productData.products = [new() { Status = Status.Active, AndroidRewardedAdId = Unit }];
        Configure("FEATURE_ENABLE_ADS", "1.0.0");
        // An adult's age is registered before the service is built.
        var age = new UserAgeSpecificDataService();
        age.SetUserAgeData(30);
        ServiceLocator.Register(age);
        Server.On(Viewings, "{}");
        _adverts.Screens = this;
        OutsideServices.Adverts = _adverts;
        _service = new AdsMonetizationService();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAnAdvertWatchedToItsEndIsRewardedAndTheNextIsLoaded(bool watches)
    {
        // Must be set before the advert is shown, because Play hands this value back as the
        // result.
        _watchesToTheEnd = watches;
        CoreSignals.OnAllJsonDataLoadedCorrectly.Dispatch();
        RunUntil(() => _service.IsRewardedAdAvailable(Unit));

        Show();
        // Waits for a second advert, since the one just shown is used up.
        RunUntil(() => _service.IsRewardedAdAvailable(Unit));

        Assert.Equal(["started", $"completed {watches}"], _heard);
        Assert.Equal(watches ? 1 : 0, Server.RequestsTo(Viewings).Count);
    }

    [Fact]
    public void FailedLoadsAreRetriedFiveTimesEverMoreSlowlyAndAShowMeanwhileFails()
    {
        List<float> failures = [];
        // Without screens every load fails, which starts the retries.
        _adverts.Screens = null;
        _adverts.LoadFailed += (_, _) => failures.Add(Clock.Time);

        CoreSignals.OnAllJsonDataLoadedCorrectly.Dispatch();
        Run(140);
        Show();

        // Six failures have five gaps between them, 62 seconds in all. A further doubling would
        // bring another failure 64 seconds later, at about 126, so running for 140 proves that the
        // retries stop. The cast drops the fraction of a second that frames add.
        Assert.Equal([2, 4, 8, 16, 32], failures.Zip(failures.Skip(1), (before, after) => (int)(after - before)));
        Assert.Equal(["failed"], _heard);
    }

    /// <summary>
    /// A bare NZ is not a JSON list; such a setting restricts nobody, even a player from that
    /// country.
    /// </summary>
    [Theory]
    [InlineData("""["FR","NZ"]""", false)]
    [InlineData("""["FR"]""", true)]
    [InlineData("NZ", true)]
    public void OnlyAListedCountryIsKeptFromAdverts(string restricted, bool isEnabled)
    {
        Player.playerProfile.countryCode = "NZ";
        Configure(AdsMonetizationService.ADS_RESTRICTED_COUNTRIES_CODES, restricted);

        Assert.Equal(isEnabled, _service.IsFeatureEnabled());
    }

    [Theory]
    [InlineData("""["NZ"]""", false)]
    [InlineData("""["FR"]""", true)]
    public void ARestrictedCountryLoadsNoAdvertYetLeavesNothingToWaitFor(string restricted, bool loads)
    {
        Player.playerProfile.countryCode = "NZ";
        Configure(AdsMonetizationService.ADS_RESTRICTED_COUNTRIES_CODES, restricted);

        CoreSignals.OnAllJsonDataLoadedCorrectly.Dispatch();
        Run(2);

        // The service counts as initialized even where adverts are barred, so code that waits for
        // it is not held up.
        Assert.Equal((true, loads), (_service.IsInitialized, _service.IsRewardedAdAvailable(Unit)));
    }

    Task<bool> IAdvertScreens.Play(AdvertInfo advert, TimeSpan length, Action onClicked) => Task.FromResult(_watchesToTheEnd);

    /// <summary>
    /// No test here should reach consent or a report, so a call to either fails loudly.
    /// </summary>
    Task<bool> IAdvertScreens.AskConsent() => throw new NotSupportedException();

    void IAdvertScreens.ShowReport(string report) => throw new NotSupportedException();

    private void Show() => _service.ShowRewardedAd(
        Unit, () => _heard.Add("started"), (_, _, canReward) => _heard.Add($"completed {canReward}"), _ => _heard.Add("failed"));
}
