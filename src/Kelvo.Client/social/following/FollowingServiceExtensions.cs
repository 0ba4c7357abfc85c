namespace com.kelvo.social;

/// <summary>The following check, for screens that carry on without it.</summary>
public static class FollowingServiceExtensions
{
    /// <summary>Those of the players whom the local player follows, or null when that cannot be told.</summary>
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
