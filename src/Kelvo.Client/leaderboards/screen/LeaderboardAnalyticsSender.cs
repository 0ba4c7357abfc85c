/*
 * Turns what the player sees and taps on the leaderboard into dispatches on the analytics signals,
 * keeping no state between calls. SendLeaderboardViewedEvent is the one that chooses by status,
 * and it logs an error instead of dispatching when it lacks what the event needs. The others wrap
 * their arguments and dispatch at once.
 */
using static com.kelvo.analytics.AnalyticsSignals.LeaderBoard;

namespace com.kelvo.leaderboards;

/// <summary>Reports what the player sees and does of the leaderboard.</summary>
public static class LeaderboardAnalyticsSender
{
    public static void SendLeaderboardViewedEvent(short id, LeaderboardPlayerData? row, LeaderboardStatus status)
    {
        // An empty text marks a status without a name for analytics; testing it first keeps a
        // blank status out of the event.
        var statusText = status.GetViewStatusString();
        if (statusText.Length == 0)
        {
            LeaderboardLog.Error($"Leaderboard status {status} not handled in SendLeaderboardViewedEvent");
        }
        else if (status != LeaderboardStatus.OnGoing)
        {
            // Outside a running week the id and position go out as null, even when a row was
            // passed.
            LeaderboardViewed.Dispatch(new(null, null, statusText));
        }
        else if (row is null)
        {
            LeaderboardLog.Error("Leaderboard player data == null, can't send player position to Leaderboard_viewed event");
        }
        else
        {
            // A row in place 3 of leaderboard 7 sends 7, "3" and the status text.
            LeaderboardViewed.Dispatch(new(id, row.RankingPosition.ToInvariantString(), statusText));
        }
    }

    public static void SendLeaderboardInfoPopupViewedEvent(short id) => LeaderboardInfoPopupViewed.Dispatch(new(id));

    public static void SendLeaderboardInfoPopupCancelledEvent(short id) => LeaderboardInfoPopupCancelled.Dispatch(new(id));

    public static void SendLeaderboardInfoButtonTappedEvent(short id) => LeaderboardInfoButtonTapped.Dispatch(new(id));

    public static void SendLeaderboardScrolledEvent(short id) => LeaderboardScrolled.Dispatch(new(id));

    public static void SendLeaderboardRewardPopupViewedEvent(short id, string rewardId, short tierGroupId) =>
        LeaderboardRewardPopupViewed.Dispatch(new(id, rewardId, tierGroupId));

    /// <summary>
    /// LeaderboardPresenter passes this method or the cancelled one below as the same
    /// Action&lt;short, string, short&gt;, so their parameters must change together.
    /// </summary>
    public static void SendLeaderboardRewardPopupAcceptedEvent(short id, string rewardId, short tierGroupId) =>
        LeaderboardRewardPopupAccepted.Dispatch(new(id, rewardId, tierGroupId));

    public static void SendLeaderboardRewardPopupCancelledEvent(short id, string rewardId, short tierGroupId) =>
        LeaderboardRewardPopupCancelled.Dispatch(new(id, rewardId, tierGroupId));

    public static void SendEngagementPopupSignalIfUnlockedAndReachHomeFeedScreen() => ShowLeaderboardUnlockedPopupEvent.Dispatch();

    public static void SendEngagementLeaderboardViewedPopup(short id, LeaderboardStatus status) =>
        ShowLeaderboardViewedPopupEvent.Dispatch(new(id, status.GetViewStatusString(), "show_leaderboard_viewed_pop_up"));
}
