namespace com.kelvo.gamedata;

/// <summary>A reward of the player's and whether it has been claimed.</summary>
public readonly record struct RewardData(string? Id, bool Claimed, DateTime ClaimedAt, GiftboxModel Giftbox)
{
    public bool Exists => !string.IsNullOrEmpty(Id) || Giftbox.Exists;
}
