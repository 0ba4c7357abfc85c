using com.kelvo.rewardtrack;

namespace com.kelvo.leaderboards;

/// <summary>What the leaderboard screen shows; the header and the end date exist only while the player has a group.</summary>
public sealed record LeaderboardData(
    short CurrentLeaderboardId,
    LeaderboardStatus Status,
    LeaderboardHeaderData? HeaderData,
    DateTime? CurrentLeaderboardGroupEndedDate,
    StartSoonEventData StartSoonEventData,
    List<LeaderboardPlayerData> PlayerList)
{
    public void SetNextEventStartCallback(Action? action) => StartSoonEventData.SetTimeEndedCallBack(action);
}

/// <summary>The banner above a running leaderboard.</summary>
public sealed record LeaderboardHeaderData(DateTime EndDate, string ImageUrl, string FirstText, string SecondText);
