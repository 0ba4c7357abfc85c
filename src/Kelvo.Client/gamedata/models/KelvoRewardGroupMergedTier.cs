// Every type of the game lies in the namespace of its folder; the tiers are read from the challenge records, so they lie here.
namespace com.kelvo.gamedata;

/// <summary>What a challenge pays for a final score of at least <see cref="MinFinalScore"/> stars.</summary>
public sealed class KelvoRewardGroupMergedTier
{
    public float MinFinalScore { get; set; }

    /// <summary>Amounts by currency: Kelvo Dollars, gems, style credits.</summary>
    public short[] Reward { get; set; } = [];

    /// <summary>The gift box that comes with the tier, or 0.</summary>
    public short GiftBoxId { get; set; }
}
