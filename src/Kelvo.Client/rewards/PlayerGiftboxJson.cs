namespace com.kelvo.rewards;

/// <summary>A gift box that the server has opened for the player.</summary>
public sealed class PlayerGiftboxJson
{
    public string id = "";
    public List<ContentJson> content = [];
    public bool claimed;
    public DateTime claimedAt;
}

/// <summary>One line of a gift box's content.</summary>
public sealed class ContentJson
{
    public short amount;
    public short itemId;
    public string? type;
    public List<int>? currencyValues;

    /// <summary>An item that the player owned before the box was opened: it gives nothing more.</summary>
    public bool alreadyOwned;
}
