using com.kelvo.rewardtrack;

namespace com.kelvo.leaderboards;

/// <summary>What the leaderboard screen shows; the header and the end date exist only while the player has a group.</summary>
/// <remarks>A positional record, so its six members are read-only properties rather than fields: every fetch replaces the data
/// as a whole, and nothing sets one of its members afterwards.</remarks>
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
/// <remarks>A positional record, its four members read-only properties rather than fields: a header is made whole with its data.</remarks>
public sealed record LeaderboardHeaderData(DateTime EndDate, string ImageUrl, string FirstText, string SecondText);
