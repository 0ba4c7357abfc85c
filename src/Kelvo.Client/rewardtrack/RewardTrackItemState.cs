namespace com.kelvo.rewardtrack;

/// <summary>Where a reward tile stands between locked and claimed.</summary>
public enum RewardTrackItemState
{
    VIP,
    ReadyForClaimVIP,
    Locked,
    ReadyForClaim,
    Claimed,
}
