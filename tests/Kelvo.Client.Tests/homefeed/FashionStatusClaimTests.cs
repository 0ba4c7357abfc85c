/*
 * Checks that a failed reward claim stops holding back tracker messages. The constructor makes the
 * server refuse claims and fills the status cache; the test then clicks claim, waits for the
 * logged error and sends a progress message that must arrive. Profile supplies the rewards on
 * offer, and the status service, the message service and the panel share that one instance.
 */
using com.kelvo.leaderboards;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.social;
using static com.kelvo.leaderboards.FashionStatusTrackerTypes;

namespace com.kelvo.tests.homefeed;

public sealed class FashionStatusClaimTests : BackendTest
{
    private readonly Profile _profile = new();
    private readonly FashionStatusService _status;
    private readonly FashionStatusCloudMessageService _messages;

    public FashionStatusClaimTests()
    {
        _ = UtilityManager.instance;
        Server.On("GET /api/v1/leaderboard-groups/me/position", status: 500);
        Server.On("POST /api/v1/rewards/goal-1/claim", status: 409);
        Server.On("POST /api/v1/rewards/multi-claim", status: 409);
        _status = new(new DummyLeaderboardService(), _profile);
        _messages = new(_profile, _status);
        // Fills CachedPanelData, which the test later reads without a null check.
        Await(_status.CheckUpdatePanelData(forceUpdate: true));
    }

    /// <summary>
    /// A claim holds the trackers' messages back. One that cannot be made, or that the server refuses, says why and lets them
    /// through again, so the panel goes on following the server.
    /// </summary>
    [Theory]
    [InlineData(RANK, "", "Claim button on Rank was clicked, which is not available button.")]
    [InlineData(DAILY_GOAL, "", "Try to claim daily goal reward. But can't find any cached data.")]
    [InlineData(DAILY_GOAL, "goal-1", "Failed to claimed daily goal reward goal-1.")]
    [InlineData(FIVE_STAR_LOOKS, "", "Try to claim five stars looks experiences. But can't find any rewards")]
    [InlineData(FIVE_STAR_LOOKS, "xp-1", "Failed to claim five stars looks experiences : 30.")]
    public void AClaimThatFailsLetsTheHeldTrackerMessagesThroughAgain(FashionStatusTrackerTypes type, string reward, string error)
    {
        // Decides which path the click takes: an empty id leaves nothing to claim, while "goal-1"
        // matches the claim route refused above.
        _profile.Offer(reward);
        var popups = new PopupsService();
        var panel = new HomeFeedFashionStatusController(null!, _status, _messages, _profile, popups, new RewardService(popups));

        panel.OnFashionStatusClaimClicked(type);
        // The message may be sent only once the failure is logged; before that the claim could
        // still be holding messages back.
        RunUntil(() => Breadcrumbs.Any(line => line.Contains(error, StringComparison.Ordinal)));
        _messages.ProcessCloudMessage(new DailyStarsTargetProgressedMessage(1, "me", 12, default));

        // Progress gets to 12 only if the message was let through, as the profile data sets no
        // progress.
        Assert.Equal(12, _status.CachedPanelData!.Trackers.Single(tracker => tracker.Type == DAILY_GOAL).Progress);
        var claims = Server.Requests.Count(request => request.Route.StartsWith("POST /api/v1/rewards", StringComparison.Ordinal));
        // Without a reward no request may go out. The five-star claim sends its two rewards, 10 +
        // 20 = 30 experience, in one request.
        Assert.Equal(reward.Length > 0 ? 1 : 0, claims);
    }

    private sealed class Profile : IPlayerProfileService
    {
        public event Action? OnDataUpdated;

        /// <summary>
        /// The same player id as in the message the test sends.
        /// </summary>
        public PlayerProfileData CurrentPlayerProfileCachedData { get; } = new() { PlayerId = "me" };

        public TopRatedLooksData TopRatedLooksCachedData { get; private set; } = new() { MilestoneId = 2, MaxProgress = 5 };

        public DailyGoalData DailyGoalCachedData { get; private set; } = new() { MaxProgress = 12 };

        /// <summary>Gives both the daily goal and the five-star looks a reward of that id to claim; none for the empty text.</summary>
        public void Offer(string reward)
        {
            // Puts new objects in place of the old ones, so data handed out earlier does not
            // change.
            DailyGoalCachedData = new() { MaxProgress = 12, PlayerRewardId = reward };
            TopRatedLooksCachedData = new()
            {
                MilestoneId = 2,
                MaxProgress = 5,
                AccumulatedXpRewards = reward.Length > 0 ? [new(reward, 10), new(reward + "b", 20)] : [],
            };
        }

        public Task UpdateData()
        {
            // Listeners run before the finished task is returned.
            OnDataUpdated?.Invoke();
            return Task.CompletedTask;
        }

        public bool HasRewardsToClaim() => false;

        public Task<PlayerProfileData> GetOtherPlayerProfileData(string otherPlayerId) => throw new NotSupportedException();
    }
}
