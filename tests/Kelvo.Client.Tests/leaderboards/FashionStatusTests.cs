/*
 * Covers the fashion status panel from incoming messages to what is drawn. The constructor builds
 * a status service and a message service over one FakeProfile and fetches once, which fills the
 * cached trackers that messages then change and StateOf reads. Other tests give a tracker view its
 * data directly and inspect its countdown and marks. The claim test puts the panel controller on
 * top and checks that a failed claim lets messages reach the trackers again.
 */
using com.kelvo.leaderboards;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.ui.theme;
using static com.kelvo.leaderboards.FashionStatusTrackerStates;
using static com.kelvo.leaderboards.FashionStatusTrackerTypes;

namespace com.kelvo.tests.leaderboards;

public sealed class FashionStatusTests : BackendTest
{
    private readonly FakeProfile _profile = new();
    private readonly FashionStatusService _status;
    private readonly FashionStatusCloudMessageService _messages;

    public FashionStatusTests()
    {
        // Read only for the effect of the access; the value is dropped.
        _ = UtilityManager.instance;
        Server.On("GET /api/v1/leaderboard-groups/me/position", status: 500);
        _status = new(new DummyLeaderboardService(), _profile);
        _messages = new(_profile, _status);
        // Fills CachedPanelData, which the tests read without a null check. It is also the first
        // update FakeProfile counts.
        Await(_status.CheckUpdatePanelData(forceUpdate: true));
    }

    [Fact]
    public void MessagesMoveTheTrackersAndAReachedGoalCanBeClaimed()
    {
        Assert.Equal((BLOCKED, 0), StateOf(RANK));

        // Position 7 is stored but the rank stays blocked. 12 stars meet the goal of 12, so the
        // daily reward becomes claimable. A rating of 3.9 is cut to 3, short of 5, so that tracker
        // stays active.
        _messages.ProcessCloudMessage(new LeaderboardPlayerPositionUpdatedMessage("me", 7, default));
        _messages.ProcessCloudMessage(new DailyStarsTargetProgressedMessage(1, "me", 12, default));
        _messages.ProcessCloudMessage(new TopRatedLookMilestoneProgressedMessage(2, "me", 3.9f, default));

        Assert.Equal([(BLOCKED, 7), (READY_TO_CLAIM, 12), (ACTIVE, 3)], [StateOf(RANK), StateOf(DAILY_GOAL), StateOf(FIVE_STAR_LOOKS)]);
    }

    [Fact]
    public void MessagesForOthersAndHeldOnesAreDropped()
    {
        // Dropped for three different reasons: the player is not "me", milestone 9 is not the
        // profile's milestone 2, and the last arrives during a hold. Held messages are not queued,
        // so resuming does not replay the position.
        _messages.ProcessCloudMessage(new DailyStarsTargetProgressedMessage(1, "rival", 5, default));
        _messages.ProcessCloudMessage(new TopRatedLookMilestoneProgressedMessage(9, "me", 1, default));
        _messages.HoldNotification();
        _messages.ProcessCloudMessage(new LeaderboardPlayerPositionUpdatedMessage("me", 7, default));
        _messages.ResumeNotification();

        Assert.All(_status.CachedPanelData!.Trackers, tracker => Assert.Equal(0, tracker.Progress));
    }

    [Fact]
    public void ACompletedMilestoneIsAnnouncedAfterAFreshFetch()
    {
        // Takes the update count at the moment of the announcement, not at the end. The value 2
        // means the constructor's fetch plus one more had already run, so listeners see fresh
        // data.
        int? updatesWhenAnnounced = null;
        _messages.OnMilestoneProgressedLevelUp.AddListener(() => updatesWhenAnnounced = _profile.Updates);

        _messages.ProcessCloudMessage(new TopRatedLookMilestoneProgressedMessage(2, "me", 5, default));

        RunUntil(() => updatesWhenAnnounced is not null);
        Assert.Equal(2, updatesWhenAnnounced);
    }

    [Fact]
    public void TheDailyCountdownTurnsRedInItsLastHourAndEndsOnce()
    {
        var ends = 0;
        FashionStatusUISignals.OnDailyRewardEnded.AddListener(() => ends++);
        var tracker = new FashionStatusTrackerView(DAILY_GOAL);
        Stage.Add(tracker);
        // 61 minutes are left at first. After 2 seconds that is still over an hour and white;
        // after 62 seconds it is under an hour and red. The skipped hour passes the end, and the 5
        // seconds that follow must raise it once, not on every tick.
        tracker.SetData(new("Goal", DAILY_GOAL, ACTIVE, 0, 12, Clock.UtcNow.AddMinutes(61), "Box"), animated: false);
        var pill = tracker.Node.Descendants(includeInactive: false).First(node => node.Name == "Timer").Get<Shape>()!;

        Run(2);
        Assert.Equal(Rgba.White, pill.Color);
        Run(60);
        Assert.Equal(ColorExtensions.ErrorColor, pill.Color);
        Skip(TimeSpan.FromHours(1));
        Run(5);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void ASwitchedOffTrackerStopsItsCountdown()
    {
        var ends = 0;
        FashionStatusUISignals.OnDailyRewardEnded.AddListener(() => ends++);
        var tracker = new FashionStatusTrackerView(DAILY_GOAL);
        Stage.Add(tracker);
        // Only 3 seconds are left, so the 10 seconds spent switched off run well past the end
        // without an event. The overdue end is raised after the tracker is switched on again.
        tracker.SetData(new("Goal", DAILY_GOAL, ACTIVE, 0, 12, Clock.UtcNow.AddSeconds(3), "Box"), animated: false);

        tracker.Enabled = false;
        Run(10);
        Assert.Equal(0, ends);

        tracker.Enabled = true;
        Run(2);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void TheDailyCountdownAppearsOnlyWithTheFirstDailyGoal()
    {
        var tracker = new FashionStatusTrackerView(DAILY_GOAL);
        Stage.Add(tracker);
        bool IsTimerShown() => tracker.Node.Descendants(includeInactive: false).Any(node => node.Name == "Timer");

        // Null data is accepted and leaves the countdown hidden, which is the state before any
        // goal has arrived.
        tracker.SetData(null, animated: false);
        Assert.False(IsTimerShown());

        tracker.SetData(new("Goal", DAILY_GOAL, ACTIVE, 0, 12, Clock.UtcNow.AddHours(3), "Box"), animated: false);
        Assert.True(IsTimerShown());
    }

    /// <summary>
    /// Blocked draws a lock for the rank but not for the looks, whose progress stays readable. A
    /// rank of 0 gives no ordinal at all, and a claimable goal swaps its progress for the claim
    /// button.
    /// </summary>
    [Theory]
    [InlineData(RANK, BLOCKED, 7, "lock, 7th")]
    [InlineData(RANK, ACTIVE, 0, "")]
    [InlineData(FIVE_STAR_LOOKS, BLOCKED, 3, "five, 3/<color=#848484>5</color>")]
    [InlineData(FIVE_STAR_LOOKS, CLAIMED, 5, "check, five")]
    [InlineData(DAILY_GOAL, ACTIVE, 12, "12/\n<color=#848484>150</color>")]
    [InlineData(DAILY_GOAL, READY_TO_CLAIM, 150, "claim")]
    [InlineData(DAILY_GOAL, CLAIMED, 150, "check")]
    public void ATrackerShowsTheMarksOfItsStateAndOnlyTheRankALock(
        FashionStatusTrackerTypes type, FashionStatusTrackerStates state, int progress, string marks)
    {
        var tracker = new FashionStatusTrackerView(type);
        Stage.Add(tracker);
        // The goal of 5 matters to the marks: a label reading exactly "5" is reported as "five",
        // apart from the "3/5" progress text.
        var goal = type == FIVE_STAR_LOOKS ? 5 : 150;

        tracker.SetData(new("Title", type, state, progress, goal, Clock.UtcNow.AddDays(1), "Tip"), animated: false);

        var shown = tracker.Node.Descendants(includeInactive: false).ToList();
        // Marks are gathered by kind, not by place on screen: icons, claim button, the lone five,
        // then progress or ordinal text. The expected strings must follow that order. "Title" and
        // "Tip" pass none of the filters.
        List<string> seen =
        [
            .. shown.Select(node => node.Get<Picture>()?.Sprite).Where(sprite => sprite == Icons.Lock || sprite == Icons.Check)
                .Select(sprite => sprite == Icons.Lock ? "lock" : "check"),
            .. shown.Where(node => node.Name.StartsWith("Claim", StringComparison.Ordinal)).Select(_ => "claim"),
            .. shown.Where(node => node.Get<Label>()?.Text == "5").Select(_ => "five"),
            .. shown.Select(node => node.Get<Label>()?.Text ?? "").Where(text => text.Contains('/') || text.EndsWith("th")),
        ];
        Assert.Equal(marks, string.Join(", ", seen));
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
        Server.On("POST /api/v1/rewards/goal-1/claim", status: 409);
        Server.On("POST /api/v1/rewards/multi-claim", status: 409);
        // An empty reward leaves nothing to claim, so the claim stops before any request.
        // Otherwise the 409 replies above make the server refuse it.
        _profile.Offer(reward);
        var popups = new PopupsService();
        var panel = new HomeFeedFashionStatusController(null!, _status, _messages, _profile, popups, new RewardService(popups));

        panel.OnFashionStatusClaimClicked(type);
        // The claim runs on after the click returns. The message below must wait for the error,
        // because one sent during the hold would be dropped and progress would stay 0.
        RunUntil(() => Breadcrumbs.Any(line => line.Contains(error, StringComparison.Ordinal)));
        _messages.ProcessCloudMessage(new DailyStarsTargetProgressedMessage(1, "me", 12, default));

        Assert.Equal(12, _status.CachedPanelData!.Trackers.Single(tracker => tracker.Type == DAILY_GOAL).Progress);
        var claims = Server.Requests.Count(request => request.Route.StartsWith("POST /api/v1/rewards", StringComparison.Ordinal));
        // A refused claim is not retried. The two looks rewards travel in one multi-claim request,
        // so the count is 1 there too.
        Assert.Equal(reward.Length > 0 ? 1 : 0, claims);
    }

    /// <summary>
    /// Needs the constructor's fetch to have run, and throws if the panel lacks that tracker or
    /// holds it twice.
    /// </summary>
    private (FashionStatusTrackerStates, float) StateOf(FashionStatusTrackerTypes type)
    {
        var tracker = _status.CachedPanelData!.Trackers.Single(tracker => tracker.Type == type);
        return (tracker.State, tracker.Progress);
    }

    /// <summary>
    /// An in-memory profile whose ids decide which messages count: player "me" and milestone 2. Its
    /// daily goal is 12 and its looks goal 5.
    /// </summary>
    private sealed class FakeProfile : IPlayerProfileService
    {
        public event Action? OnDataUpdated;

        public int Updates { get; private set; }
        public PlayerProfileData CurrentPlayerProfileCachedData { get; } = new() { PlayerId = "me" };
        public TopRatedLooksData TopRatedLooksCachedData { get; private set; } = new() { MilestoneId = 2, MaxProgress = 5 };
        public DailyGoalData DailyGoalCachedData { get; private set; } = new() { MaxProgress = 12 };

        /// <summary>Gives both the daily goal and the five-star looks a reward of that id to claim; none for the empty text.</summary>
        public void Offer(string reward)
        {
            DailyGoalCachedData = new() { MaxProgress = 12, PlayerRewardId = reward };
            TopRatedLooksCachedData = new()
            {
                MilestoneId = 2,
                MaxProgress = 5,
                AccumulatedXpRewards = reward.Length > 0 ? [new(reward, 10), new(reward + "b", 20)] : [],
            };
        }

        /// <summary>
        /// Finishes synchronously: the count has risen and listeners have run before the caller
        /// gets the task.
        /// </summary>
        public Task UpdateData()
        {
            Updates++;
            OnDataUpdated?.Invoke();
            return Task.CompletedTask;
        }

        public bool HasRewardsToClaim() => false;

        /// <summary>
        /// Throws so that a test which unexpectedly looks up another player fails visibly.
        /// </summary>
        public Task<PlayerProfileData> GetOtherPlayerProfileData(string otherPlayerId) => throw new NotSupportedException();
    }
}
