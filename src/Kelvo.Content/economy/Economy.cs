namespace com.kelvo.content;

/// <summary>What things cost and pay, apart from the prices of items and products.</summary>
public sealed record Economy
{
    public required Money StartingBalance { get; init; }

    /// <summary>How much of each currency one gem buys.</summary>
    public required Money GemRates { get; init; }

    public required Money ReRateCost { get; init; }

    /// <summary>Gems per dollar of an item's price to make it count as unworn again.</summary>
    public required double RenewMultiplier { get; init; }

    /// <summary>Bonus-bar points per unit of an unworn item's price.</summary>
    public required Money BonusPoints { get; init; }

    /// <summary>Stars added to a look that meets every bonus requirement.</summary>
    public required double RequirementBonus { get; init; }

    public required short ResultMinutes { get; init; }
    public required short TutorialResultSeconds { get; init; }
    public required IReadOnlyDictionary<string, Prizes> Prizes { get; init; }
    public required IReadOnlyList<BonusStage> BonusStages { get; init; }
    public required IReadOnlyList<ConsumableTier> ConsumableTiers { get; init; }
    public required IReadOnlyList<RatingTier> RatingTiers { get; init; }
}

/// <summary>The fees of a challenge, what entering it pays at once, and what each score earns.</summary>
public sealed record Prizes(Money InitialReward, IReadOnlyList<ScoreTier> Tiers, Money Cost = default, Money ReEntryCost = default)
{
    public bool BonusBar { get; init; } = true;

    /// <summary>The best tier that the score reaches.</summary>
    public ScoreTier? TierFor(double score) => Tiers.Where(tier => tier.MinScore <= score).MaxBy(tier => tier.MinScore);
}

/// <summary>The reward for a final score of at least so many stars.</summary>
public sealed record ScoreTier(double MinScore, Money Reward, int GiftBox = 0);

/// <summary>A step of the bonus bar.</summary>
public sealed record BonusStage(int Id, int Points, int Multiplier, int Drama);

/// <summary>The terms on which an item is sold by the wear.</summary>
public sealed record ConsumableTier(int Id, string Name, Money Price, int Charges, int FreeChargesOnUnlock = 0, bool Infinite = false);

/// <summary>The reward for rating so many more looks.</summary>
public sealed record RatingTier(int Id, int Target, Money Reward);

/// <summary>A level: the stars it takes to leave it, and what reaching it gives.</summary>
public sealed record Level(int Id, int Experience, Money Reward = default, string JobTitle = "", int GiftBox = 0);
