namespace com.kelvo.rewards;

/// <summary>What the claim of one reward granted.</summary>
public sealed class RewardClaimResultJson
{
    public string id = "";
    public string? playerId;

    /// <summary>Kelvo Dollars, Gems and Style Credits; absent or empty when the reward holds no currency.</summary>
    public List<int>? currencyValues;

    /// <summary>Above 0 when the reward is a gift box.</summary>
    public short giftboxId;

    public short itemId;
    public short unlockId;
    public ClaimedCharge? charge;
    public int eventPoints;
    public float experience;
    public PlayerGiftboxJson? playerGiftbox;
    public DateTime createdAt;
    public bool claimed;
    public DateTime claimedAt;
}

/// <summary>Uses of a consumable item, granted by a claim.</summary>
public sealed class ClaimedCharge
{
    public int ItemId;
    public int Amount;
}
