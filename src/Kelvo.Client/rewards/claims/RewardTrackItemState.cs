namespace com.kelvo.rewards;

/// <summary>Where a reward tile stands between locked and claimed.</summary>
public enum RewardTrackItemState
{
    VIP,
    ReadyForClaimVIP,
    Locked,
    ReadyForClaim,
    Claimed,
}

/// <summary>Questions about a reward tile's state.</summary>
public static class RewardTrackItemStates
{
    public static bool IsReadyForClaim(this RewardTrackItemState state) =>
        state is RewardTrackItemState.ReadyForClaim or RewardTrackItemState.ReadyForClaimVIP;
}
