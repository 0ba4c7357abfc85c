using com.kelvo.app;
using com.kelvo.challenges;
using com.kelvo.leaderboards;
using com.kelvo.platform;
using com.kelvo.races;
using com.kelvo.rewards;
using com.kelvo.social;

namespace com.kelvo.tests.core;

public sealed class ServiceTests : ClientTest
{
    private readonly ServiceFactory _factory = new();

    [Fact]
    public void AServiceIsFoundOnlyUnderTheTypeItWasRegisteredAs()
    {
        var ads = new DummyAdsService();
        ServiceLocator.Register<IAdsService>(ads);

        Assert.Same(ads, ServiceLocator.Get<IAdsService>());
        Assert.Null(ServiceLocator.Get<DummyAdsService>());

        ServiceLocator.Unregister<IAdsService>();
        Assert.Throws<InvalidOperationException>(ServiceLocator.Require<IAdsService>);
    }

    [Fact]
    public void OnlyReplacingAServiceWithAnotherWarns()
    {
        IAdsService first = new DummyAdsService(), second = new DummyAdsService();
        ServiceLocator.Register(first);
        ServiceLocator.Register(first);
        ServiceLocator.Register(second);

        Assert.Same(second, ServiceLocator.Get<IAdsService>());
        Assert.Equal("Replacing service of type IAdsService. This could cause problems.", Assert.Single(Logged).Message);
    }

    [Fact]
    public void FeaturesThatAreOffGetTheirDoNothingVariant()
    {
        Configure("FEATURE_WEEKLY_LEADERBOARD", "99.0");

        var following = _factory.Get<IFollowingService>();

        Assert.IsType<DummyFollowingService>(following);
        Assert.IsType<DummyLeaderboardService>(_factory.Get<ILeaderboardService>(following));
        Assert.IsType<DummyAdsService>(_factory.Get<IAdsService>());
        Assert.IsType<DummyCloseupChallengeService>(_factory.Get<ICloseupChallengeService>());
    }

    [Theory]
    [InlineData("{}", true, true)]
    [InlineData("""{"leaderboard": "leaderboard_active", "homefeed_ads": "homefeed_ads_disabled"}""", true, false)]
    [InlineData("""{"leaderboard": "control", "homefeed_ads": "control"}""", false, true)]
    public void AnABTestCanSwitchOffWhatItsFlagAllows(string assigned, bool leaderboard, bool adverts)
    {
        Configure("FEATURE_WEEKLY_LEADERBOARD", "0.1");
        Configure("FEATURE_HOMEFEED_ADS", "0.1");
        OutsideServices.GameAnalytics.Initialize();
        OutsideServices.RemoteConfiguration = new LocalRemoteConfiguration().Also(remote => remote.Update(assigned));

        Assert.Equal((leaderboard, adverts), (ServiceFactory.IsLeaderboardOn, ServiceFactory.AreHomeFeedAdsOn));
    }

    [Fact]
    public void MistakenRequestsAreReported()
    {
        Assert.Null(_factory.Get<IDisposable>());
        Assert.Contains("[Common] Service not found: System.IDisposable", Breadcrumbs);

        var error = Assert.Throws<ArgumentException>(
            () => _factory.Get<IPlayNextChallengeService>(new RacesServiceDummy(), new DummyCloseupChallengeService()));
        Assert.Equal("Invalid dependencies for IPlayNextChallengeService", error.Message);
    }
}
