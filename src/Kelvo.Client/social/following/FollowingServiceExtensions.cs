namespace com.kelvo.social;

/// <summary>The following check, for screens that carry on without it.</summary>
public static class FollowingServiceExtensions
{
    /// <summary>Those of the players whom the local player follows, or null when that cannot be told.</summary>
    /// <remarks>
    /// The rows answer the ids in the order asked, but they are matched to players by the id each row carries rather than by
    /// position: an answer that left a row out would otherwise mark every later player with a neighbour's answer.
    /// </remarks>
    public static async Task<HashSet<string>?> FollowedAmong(this IFollowingService service, List<string> playerIDs)
    {
        try
        {
            return (await service.GetFollowingDataList(playerIDs))?.Where(row => row.following).Select(row => row.playerId).ToHashSet();
        }
        catch (Exception error)
        {
            KelvoLogger.LogException(error);
            return null;
        }
    }
}
