using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.leaderboards;
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.races;
using com.kelvo.rewards;
using com.kelvo.social;

namespace com.kelvo.app;

// It lives with start-up rather than beside the registry in the core: it knows every feature's services, and the core knows none.
/// <summary>Builds each flag-dependent service: the real one where its feature is on, its do-nothing variant otherwise.</summary>
public sealed class ServiceFactory
{
    /// <summary>
    /// The leaderboard's flag, which the A/B test can only narrow, and only for the players who are in it. All three are asked
    /// each time, so that the A/B test is brought up by the first ask whatever the flag says.
    /// </summary>
    public static bool IsLeaderboardOn
    {
        get
        {
            var flag = IsOn(FeatureFlags.FEATURE_WEEKLY_LEADERBOARD);
            var assigned = Tests.IsAssignedKey(RemoteABTestingManager.ABTestConfigKey.LEADERBOARD_TEST);
            var active = Tests.IsLeaderboardActive();
            return assigned ? flag && active : flag;
        }
    }

    public static bool AreHomeFeedAdsOn => IsOn(FeatureFlags.FEATURE_HOMEFEED_ADS) && !Tests.IsHomeFeedAdsDisabled();

    private static RemoteABTestingManager Tests => RemoteAnalyticsManager.ABTestingManager;

    /// <summary>Builds the service of an interface from its dependencies, given in the order of its builder's parameters.</summary>
    public T? Get<T>(params object?[] dependencies)
        where T : class
    {
        var given = new Dependencies(typeof(T).Name, dependencies);
        object? service = typeof(T).Name switch
        {
            nameof(IPlayerProfileService) => new PlayerProfileService(),
            nameof(IHomeFeedService) => GetHomeFeedService(dependencies),
            nameof(IProfileCloudMessageService) => GetProfileCloudMessageService(given.At<IPlayerProfileService>(0)),
            nameof(IRewardService) => new RewardService(given.At<IPopupsService>(0)),
            nameof(IFollowingService) => GetFollowingService(),
            nameof(ILeaderboardService) => GetLeaderboardService(given.At<IFollowingService>(0)),
            nameof(IAdsService) => GetAdsService(),
            nameof(ICloseupChallengeService) => GetCloseupChallengeService(),
            nameof(IFashionStatusService) => GetFashionStatusService(given.At<ILeaderboardService>(0), given.At<IPlayerProfileService>(1)),
            nameof(IFashionStatusCloudMessageService) =>
                GetFashionStatusCloudMessageService(given.At<IPlayerProfileService>(0), given.At<IFashionStatusService>(1)),
            nameof(IPlayNextChallengeService) => GetPlayNextChallengeService(
                given.At<ICloseupChallengeService>(0), given.At<IChallengeSubmissionService>(1), given.At<IRacesService>(2)),
            _ => null,
        };
        if (service is null)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, $"Service not found: {typeof(T).FullName}");
        }

        return service as T;
    }

    public IProfileCloudMessageService GetProfileCloudMessageService(IPlayerProfileService playerProfileService) =>
        IsOn(FeatureFlags.FEATURE_FASHION_STATUS_PANEL_FLAG)
            ? new ProfileCloudMessageService(playerProfileService)
            : new DummyProfileCloudMessageService();

    /// <summary>Always the real feed; its five dependencies, in its constructor's order, may be do-nothing variants.</summary>
    public IHomeFeedService GetHomeFeedService(params object?[] dependencies)
    {
        var given = new Dependencies(nameof(IHomeFeedService), dependencies);
        return new HomeFeedService(
            given.At<IBrandedChaptersService>(0),
            given.At<IChallengeSubmissionService>(1),
            given.At<ICloseupChallengeService>(2),
            given.At<IAdsService>(3),
            given.At<IFashionStatusService>(4));
    }

    public IFollowingService GetFollowingService() =>
        IsOn(FeatureFlags.FEATURE_WEEKLY_LEADERBOARD) ? new FollowService() : new DummyFollowingService();

    public ILeaderboardService GetLeaderboardService(IFollowingService followingService) =>
        IsLeaderboardOn ? new LeaderboardService(followingService) : new DummyLeaderboardService();

    public IAdsService GetAdsService() =>
        AreHomeFeedAdsOn ? new AdsService() : new DummyAdsService();

    public ICloseupChallengeService GetCloseupChallengeService() =>
        IsOn(FeatureFlags.FEATURE_CLOSEUP_CHALLENGE) ? new CloseupChallengeService() : new DummyCloseupChallengeService();

    public IFashionStatusService GetFashionStatusService(
        ILeaderboardService leaderboardService, IPlayerProfileService playerProfileService) =>
        IsOn(FeatureFlags.FEATURE_FASHION_STATUS_PANEL_FLAG)
            ? new FashionStatusService(leaderboardService, playerProfileService)
            : new DummyFashionStatusService();

    public IFashionStatusCloudMessageService GetFashionStatusCloudMessageService(
        IPlayerProfileService playerProfileService, IFashionStatusService fashionStatusService) =>
        IsOn(FeatureFlags.FEATURE_FASHION_STATUS_PANEL_FLAG)
            ? new FashionStatusCloudMessageService(playerProfileService, fashionStatusService)
            : new DummyFashionStatusCloudMessageService();

    public IPlayNextChallengeService GetPlayNextChallengeService(
        ICloseupChallengeService closeupChallengeService,
        IChallengeSubmissionService challengeSubmissionService,
        IRacesService racesService) =>
        GameFeature.Instance.IsPlayNextFeatureEnabled()
            ? new PlayNextChallengeService(closeupChallengeService, challengeSubmissionService, racesService)
            : new DummyPlayNextChallengeService();

    private static bool IsOn(FeatureFlags flag) => GameFeature.Instance.IsFeatureEnabled(flag);

    // Every row refuses a missing or wrong dependency, not only play-next's: a service built on a null would fail later,
    // inside some handler, with nothing to say which dependency start-up left out.
    private readonly struct Dependencies(string serviceName, object?[] items)
    {
        public TDependency At<TDependency>(int position)
            where TDependency : class =>
            items.GetOrNull(position) as TDependency ?? throw new ArgumentException($"Invalid dependencies for {serviceName}");
    }
}
