namespace com.kelvo.social;

/// <summary>Keeps the parts of the player's profile that the fashion status panel shows; each is null until the first update.</summary>
public interface IPlayerProfileService
{
    event Action? OnDataUpdated;

    PlayerProfileData? CurrentPlayerProfileCachedData { get; }

    TopRatedLooksData? TopRatedLooksCachedData { get; }

    DailyGoalData? DailyGoalCachedData { get; }

    Task UpdateData();

    bool HasRewardsToClaim();

    Task<PlayerProfileData> GetOtherPlayerProfileData(string otherPlayerId);
}
