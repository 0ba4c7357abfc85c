/*
 * Passes each call on to one LeaderboardDataParserService, made at the first use and kept for the
 * rest of the run. Replies and rows get the calls as extension methods, so LeaderboardService can
 * write reply.GetLeaderboardData(following) without holding a parser. No result is kept here.
 */
using com.kelvo.rewards;
using com.kelvo.social;

namespace com.kelvo.leaderboards;

/// <summary>Reads a reply or a row through the one parser that the whole game shares.</summary>
public static class LeaderboardPlayerMappingExtension
{
    /// <summary>
    /// The default Lazy mode lets one thread run the constructor while others wait for it. If the
    /// constructor throws, the same exception comes back at each later read.
    /// </summary>
    private static readonly Lazy<LeaderboardDataParserService> Shared = new(() => new LeaderboardDataParserService());

    private static LeaderboardDataParserService Parser => Shared.Value;

    public static LeaderboardData GetLeaderboardData(this LeaderboardGroupResponse reply, IReadOnlyList<FollowingData> following) =>
        Parser.GetLeaderboardData(reply, following);

    public static LeaderboardData GetLockedLeaderboardData() => Parser.GetLockedLeaderboardData();

    public static List<LeaderboardPlayerData> GetCurrentLeaderboardPlayers(
        this LeaderboardGroupResponse reply, IReadOnlyList<FollowingData> following) =>
        Parser.GetCurrentLeaderboardPlayers(reply, following);

    public static List<LeaderboardPlayerData> GetPreviousLeaderboardPlayers(
        this LeaderboardGroupResponse reply, IReadOnlyList<FollowingData> following) =>
        Parser.GetPreviousLeaderboardPlayers(reply, following);

    public static ClaimAllPopupData GetLeaderboardEndedPopupData(this LeaderboardPlayerData row) =>
        Parser.GetLeaderboardEndedPopupData(row);

    public static bool CheckIfPlayerLeaderboardLocked(out int levelRequired) => Parser.CheckIfPlayerLeaderboardLocked(out levelRequired);
}
