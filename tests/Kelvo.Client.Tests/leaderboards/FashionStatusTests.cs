using com.kelvo.leaderboards;
using com.kelvo.social;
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
        _ = UtilityManager.instance;
        Server.On("GET /api/v1/leaderboard-groups/me/position", status: 500);
        _status = new(new DummyLeaderboardService(), _profile);
        _messages = new(_profile, _status);
        Await(_status.CheckUpdatePanelData(forceUpdate: true));
    }

    [Fact]
    public void MessagesMoveTheTrackersAndAReachedGoalCanBeClaimed()
    {
        Assert.Equal((BLOCKED, 0), StateOf(RANK));

        _messages.ProcessCloudMessage(new LeaderboardPlayerPositionUpdatedMessage("me", 7, default));
        _messages.ProcessCloudMessage(new DailyStarsTargetProgressedMessage(1, "me", 12, default));
        _messages.ProcessCloudMessage(new TopRatedLookMilestoneProgressedMessage(2, "me", 3.9f, default));

        Assert.Equal([(BLOCKED, 7), (READY_TO_CLAIM, 12), (ACTIVE, 3)], [StateOf(RANK), StateOf(DAILY_GOAL), StateOf(FIVE_STAR_LOOKS)]);
    }

    [Fact]
    public void MessagesForOthersAndHeldOnesAreDropped()
    {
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

    private (FashionStatusTrackerStates, float) StateOf(FashionStatusTrackerTypes type)
    {
        var tracker = _status.CachedPanelData!.Trackers.Single(tracker => tracker.Type == type);
        return (tracker.State, tracker.Progress);
    }

    private sealed class FakeProfile : IPlayerProfileService
    {
        public event Action? OnDataUpdated;

        public int Updates { get; private set; }
        public PlayerProfileData CurrentPlayerProfileCachedData { get; } = new() { PlayerId = "me" };
        public TopRatedLooksData TopRatedLooksCachedData { get; } = new() { MilestoneId = 2, MaxProgress = 5 };
        public DailyGoalData DailyGoalCachedData { get; } = new() { MaxProgress = 12 };

        public Task UpdateData()
        {
            Updates++;
            OnDataUpdated?.Invoke();
            return Task.CompletedTask;
        }

        public bool HasRewardsToClaim() => false;

        public Task<PlayerProfileData> GetOtherPlayerProfileData(string otherPlayerId) => throw new NotSupportedException();
    }
}
