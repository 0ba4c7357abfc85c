/*
 * Asks the backend for the groups, has the shared parser turn the reply into
 * CurrentLeaderboardData, and hands out either that data or the popup of the previous group. Both
 * public fetches go through FetchAndSaveCurrentLeaderboard, which checks the lock first.
 * StartTimeoutLoopCheck and GetCurrentPlayerData read only the saved data, so they need a fetch
 * before them. Fetching the popup does not mark its group as seen; the caller does that with
 * MarkLeaderboardEndedPopupSeen, and until then the same popup can be given again.
 */
using com.kelvo.gamedata;
using com.kelvo.social;

namespace com.kelvo.leaderboards;

/// <summary>Fetches the player's weekly groups, closes the previous week once, and announces the end of the current one.</summary>
public sealed class LeaderboardService(IFollowingService followingService) : ILeaderboardService
{
    private const string PREFERENCES_LEADERBOARD_UNLOCKED_ENGAGEMENT = "LeaderboardUnlockedEngagementEvent";
    private const string PREFERENCES_LEADERBOARD_UNLOCKED_ENGAGEMENT_SENT = "LeaderboardUnlockedSentEngagementEvent";

    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);

    // While the backend still calls an ended group current, each announcement leads to a fetch and a new timer; announcing an
    // end that has passed at once would turn that cycle into requests without pause, so such an end is announced after a pause.
    private static readonly TimeSpan OverduePause = TimeSpan.FromSeconds(5);

    private readonly LeaderboardAPI _api = new();
    private readonly LeaderboardRewardService _seenGroups = new();

    public Signal OnCurrentLeaderboardGroupTimeRunsOut { get; set; } = new();

    public Signal OnRewardsReceived { get; set; } = new();

    /// <summary>
    /// Null until a fetch has succeeded, then replaced whole by each later one. A fetch that throws
    /// does so before the assignment, so the former data stays.
    /// </summary>
    public LeaderboardData? CurrentLeaderboardData { get; private set; }

    public void LoadJsonData()
    {
        var tables = GameData.instance.jsonData;
        tables.LeaderboardCmsList = LeaderboardCMSList.ParseJSON(JSONDataManager.GetJSONFile("leaderboards.json") ?? "");
        tables.LeaderboardRewardTierGroupCmsList =
            LeaderboardRewardTierGroupCMSList.ParseJSON(JSONDataManager.GetJSONFile("leaderboardRewardTierGroups.json") ?? "");
    }

    /// <summary>
    /// While the leaderboard is locked this gives the parser's locked data, not null. A reply that
    /// cannot be read reaches the caller as an InvalidDataException.
    /// </summary>
    public async Task<LeaderboardData?> FetchLeaderboardData()
    {
        await FetchAndSaveCurrentLeaderboard();
        return CurrentLeaderboardData;
    }

    public async Task<LeaderboardRewardPopupData?> FetchAndGetPreviousRewardPopupData()
    {
        // A null reply means locked. The saved data is set even then, so the test on the reply is
        // the one that stops here.
        if (await FetchAndSaveCurrentLeaderboard() is not { } reply || CurrentLeaderboardData is not { } data)
        {
            return NoPopup("Can't fetch the leaderboard data, return null reward popup.");
        }

        if (reply.WeeklyLeaderboardGroups?.Previous is not { } previous)
        {
            return NoPopup("Previous Leaderboard Group data from API is null, no popup reward to show.");
        }

        if (_seenGroups.CheckIfPlayerSeenLeaderboardEndedPopup(previous.Id))
        {
            return NoPopup("Player already seen previous reward popup, no popup reward to show.");
        }

        // Only the player's own row is used, so the rows are read with an empty list of followed
        // players and no request for one.
        if (reply.GetPreviousLeaderboardPlayers([]).Find(row => row.IsCurrentUser) is not { } own)
        {
            return NoPopup(
                $"Couldn't found current player {GlobalPlayer.Instance.PlayerId} from player list, return null reward popup data.");
        }

        var popup = own.GetLeaderboardEndedPopupData();
        // A popup without items is still returned, but raises no signal. Until the group is marked
        // as seen, each further call signals again.
        if (popup.RewardItemsData.Count > 0)
        {
            OnRewardsReceived.Dispatch();
        }

        return new(data.CurrentLeaderboardId, own.PlayerRewardId, previous.RewardTierGroupId, previous.Id, popup);
    }

    public void MarkLeaderboardEndedPopupSeen(string groupId) => _seenGroups.MarkAsSeen(groupId);

    /// <summary>
    /// Call it once per fetch: each call that finds an end date starts a wait of its own, which
    /// ends in its own signal.
    /// </summary>
    public void StartTimeoutLoopCheck()
    {
        switch (CurrentLeaderboardData)
        {
            case null:
                LeaderboardLog.Info("Current Leaderboard Data is null, ignored end date timer.");
                break;
            case { Status: not LeaderboardStatus.OnGoing }:
                LeaderboardLog.Info("Current Player is not participate leaderboard groups, ignore end date timer.");
                break;
            case { CurrentLeaderboardGroupEndedDate: { } end }:
                // The wait runs on after this method returns and keeps the end date given here,
                // even if a later fetch replaces the data.
                AnnounceEnd(end).Forget();
                break;
            default:
                LeaderboardLog.Info("The current leaderboard group have null end date, ignore end date timer.");
                break;
        }
    }

    public bool IsFeatureEnabled() => true;

    public bool IsLeaderboardLocked(out int levelRequired) =>
        LeaderboardPlayerMappingExtension.CheckIfPlayerLeaderboardLocked(out levelRequired);

    public bool IsLeaderboardLocked() => IsLeaderboardLocked(out _);

    public LeaderboardPlayerData? GetCurrentPlayerData()
    {
        // This only logs; the null-conditional call below gives the null. Data without a row of
        // the player gives null too, with no log line.
        if (CurrentLeaderboardData is null)
        {
            LeaderboardLog.Info("Current Leaderboard Data is null, return null player data.");
        }

        return CurrentLeaderboardData?.PlayerList.Find(row => row.IsCurrentUser);
    }

    public void FlaggedUnlockedHomePopupEngagementEvent() => DataRegistry.SetInt(PREFERENCES_LEADERBOARD_UNLOCKED_ENGAGEMENT, 1);

    public void FlaggedSentUnlockedHomePopupEngagementEvent() => DataRegistry.SetInt(PREFERENCES_LEADERBOARD_UNLOCKED_ENGAGEMENT_SENT, 1);

    /// <summary>
    /// A missing or stored 0 must read as not flagged; any other number counts as flagged. This
    /// flag and the sent one are set separately.
    /// </summary>
    public bool IsUnlockedHomePopupEngagementEventFlagged() => DataRegistry.GetInt(PREFERENCES_LEADERBOARD_UNLOCKED_ENGAGEMENT) != 0;

    public bool IsUnlockedHomePopupEngagementEventSent() => DataRegistry.GetInt(PREFERENCES_LEADERBOARD_UNLOCKED_ENGAGEMENT_SENT) != 0;

    private static LeaderboardRewardPopupData? NoPopup(string reason)
    {
        LeaderboardLog.Info(reason);
        return null;
    }

    /// <summary>Gives the backend's reply, or null without asking while the leaderboard is locked.</summary>
    private async Task<LeaderboardGroupResponse?> FetchAndSaveCurrentLeaderboard()
    {
        if (IsLeaderboardLocked())
        {
            CurrentLeaderboardData = LeaderboardPlayerMappingExtension.GetLockedLeaderboardData();
            return null;
        }

        var reply = await _api.GetLeaderboardGroups() ?? throw new InvalidDataException("The leaderboard groups could not be read.");
        // Only players of the current group are asked about. An absent or empty list skips the
        // request, and the parser then gets an empty list instead of null.
        var following = reply.WeeklyLeaderboardGroups?.Current?.Listings is { Count: > 0 } listings
            ? await followingService.GetFollowingDataList(listings.ConvertAll(listing => listing.PlayerId))
            : null;
        // The data is made whole by the shared parser's GetLeaderboardData, which holds the tables' lookups and the reward mapping
        // that it needs; a making of the service's own would only hand the same two arguments on to it.
        CurrentLeaderboardData = reply.GetLeaderboardData(following ?? []);
        return reply;
    }

    private async Task AnnounceEnd(DateTime end)
    {
        // The end must be in UTC, as it is compared with UTC time. One that has passed waits 5
        // seconds and skips the loop; one 90 seconds ahead skips this pause and takes about 90
        // turns of the loop.
        if (end <= Clock.UtcNow)
        {
            await Clock.Delay(OverduePause);
        }

        // The clock is read again at each turn, so a change of the clock during the wait is
        // noticed, and the signal comes about a second after the end at the latest.
        while (end > Clock.UtcNow)
        {
            await Clock.Delay(CheckInterval);
        }

        OnCurrentLeaderboardGroupTimeRunsOut.Dispatch();
    }
}
