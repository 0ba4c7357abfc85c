namespace com.kelvo.social;

/// <summary>Keeps the parts of the player's profile that the fashion status panel shows; each is null until the first update.</summary>
public interface IPlayerProfileService
{
    PlayerProfileData? CurrentPlayerProfileCachedData { get; }

    TopRatedLooksData? TopRatedLooksCachedData { get; }

    DailyGoalData? DailyGoalCachedData { get; }

    Task UpdateData();

    bool HasRewardsToClaim();

    /// <summary>Raised after each successful update.</summary>
    /// <remarks>
    /// An event rather than a callback member that anyone may read and set: listeners add and remove themselves as with a
    /// multicast callback, but none can replace or clear the others' handlers.
    /// </remarks>
    event Action? OnDataUpdated;

    Task<PlayerProfileData> GetOtherPlayerProfileData(string otherPlayerId);
}
