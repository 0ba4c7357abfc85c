using System.Diagnostics.CodeAnalysis;

namespace com.kelvo.gamedata.data;

/// <summary>The rewards for rating looks.</summary>
public sealed class RatingTargetTierData : ParsedJsonData<RatingTargetTierData>
{
    public List<RatingTargetTier> ratingTargetTiers { get; set; } = [];

    public bool TryGet(int id, [NotNullWhen(true)] out RatingTargetTier? tier)
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Look_Rater, $"RatingTargetTierData.TryGet {id}");
        return ratingTargetTiers.TryFind(row => row.id == (short)id, out tier);
    }
}

/// <summary>A number of ratings to give and what it pays.</summary>
public sealed class RatingTargetTier
{
    public short id { get; set; }
    public short target { get; set; }

    /// <summary>Amounts by currency: Kelvo Dollars, gems, style credits.</summary>
    public int[] reward { get; set; } = [];
}
