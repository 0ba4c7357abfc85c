namespace com.kelvo.network;

/// <summary>A reward that may hold a gift box.</summary>
public sealed class PlayerRewardWithPotentialGiftbox
{
    // A missing id reads as an empty one rather than a null that every reader would guard against.
    public string id = "";
    public string? playerId;
    public short[] currencyValues = [];
    public short giftboxId;
    public PlayerGiftbox? playerGiftbox;
    public string? createdAt;
    public bool claimed;
    public string? claimedAt;
}

/// <summary>A gift box that belongs to a player.</summary>
public sealed class PlayerGiftbox
{
    // A missing id reads as an empty one rather than a null that every reader would guard against.
    public string id = "";
    public bool claimed;
    public string? claimedAt;
    public PlayerGiftboxItem[] content = [];
}

/// <summary>One item inside a player's gift box.</summary>
public sealed class PlayerGiftboxItem
{
    public short ItemId;
    public string? ItemType;
}
