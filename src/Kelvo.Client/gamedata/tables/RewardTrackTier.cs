namespace com.kelvo.gamedata;

/// <summary>A step of a special event's track, with a reward on the free side and one on the VIP side.</summary>
public sealed class RewardTrackTier
{
    public int Id { get; set; }
    public int RewardTrackEventId { get; set; }
    public int MinEventPoints { get; set; }
    public FreeRewards? FreeRewards { get; set; }
    public PremiumRewards? PremiumRewards { get; set; }
}
