namespace com.kelvo.gamedata;

/// <summary>A step of a special event's track, with a reward on the free side and one on the VIP side.</summary>
public sealed class RewardTrackTier
{
    public int Id;
    public int RewardTrackEventId;
    public int MinEventPoints;
    public FreeRewards? FreeRewards;
    public PremiumRewards? PremiumRewards;
}
