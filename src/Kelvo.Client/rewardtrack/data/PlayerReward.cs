using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>A reward granted to the player for reaching a level.</summary>
public sealed class PlayerReward
{
    public string id = "";
    public int levelId;
    public string? playerId;
    public int[] currencyReward = [];
    public int giftboxId;
    public int eventPoints;
    public int experience;
    public PlayerGiftboxJson? playerGiftbox;
    public DateTime createdAt;
    public bool claimed;
    public DateTime claimedAt;
}

/// <summary>One thing that a reward holds, as the backend writes it.</summary>
public sealed class Content
{
    public string? type;
    public int[] currencyValues = [];
    public int? amount;
    public int? itemId;
}

/// <summary>Why the backend refused to claim one player reward.</summary>
public sealed class Error
{
    public string? playerRewardId;
    public string? code;
    public string? msg;
}
