namespace com.kelvo.social;

/// <summary>Keeps the parts of the player's profile that the fashion status panel shows; each is null until the first update.</summary>
public interface IPlayerProfileService
{
    PlayerProfileData? CurrentPlayerProfileCachedData { get; }

    TopRatedLooksData? TopRatedLooksCachedData { get; }

    DailyGoalData? DailyGoalCachedData { get; }

    Task UpdateData();

    bool HasRewardsToClaim();

    event Action? OnDataUpdated;

    Task<PlayerProfileData> GetOtherPlayerProfileData(string otherPlayerId);
}
