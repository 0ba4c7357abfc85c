namespace com.kelvo.rewards;

/// <summary>Where a reward tile stands between locked and claimed.</summary>
// A reward track state kept in the rewards folder, beside the tile record that carries it (RewardItemData.State): the rewards
// folder may not use the reward track's, which uses it.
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
