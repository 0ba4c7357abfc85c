namespace com.kelvo.server;

/// <summary>What a reward pays.</summary>
internal sealed record Prize(
    Money Money = default,
    int GiftBoxId = 0,
    int ItemId = 0,
    int UnlockId = 0,
    ItemCharges? Charge = null,
    int EventPoints = 0,
    int Experience = 0);

/// <summary>A line of the ledger. Its source names the feature that granted it, and its key what it was for there.</summary>
internal sealed record Reward(
    string Id,
    string PlayerId,
    string Source,
    string Key,
    Prize Prize,
    DateTimeOffset CreatedAt,
    DateTimeOffset? ClaimedAt = null,
    IReadOnlyList<BoxContent>? BoxContents = null) : IRow
{
    public static string Table => "rewards";

    public bool Claimed => ClaimedAt is not null;

    /// <summary>The reward as the client reads it, wherever it meets one.</summary>
    public JsonObject Describe() => Wire.Object(new
    {
        Id,
        PlayerId,
        currencyValues = Prize.Money.IsZero ? null : Prize.Money.ToArray(),
        giftboxId = Prize.GiftBoxId,
        Prize.ItemId,
        Prize.UnlockId,
        Prize.Charge,
        Prize.EventPoints,
        Prize.Experience,
        playerGiftbox = BoxContents is null ? null : new { id = $"box-{Id}", content = BoxContents, Claimed, ClaimedAt },
        CreatedAt,
        Claimed,
        ClaimedAt,
    });
}

/// <summary>One thing that came out of a gift box. An item that the player owned already gives nothing more, and says so.</summary>
internal sealed record BoxContent(string Type, int ItemId = 0, int Amount = 0, int[]? CurrencyValues = null, bool AlreadyOwned = false);

/// <summary>A player is claiming a reward. A feature that granted it ahead of time throws a refusal while it is not earned.</summary>
internal sealed record ClaimingReward(Reward Reward);

/// <summary>Raised once the reward has been paid.</summary>
internal sealed record RewardClaimed(Reward Reward);

internal sealed record EventPointsEarned(string PlayerId, int Points);
