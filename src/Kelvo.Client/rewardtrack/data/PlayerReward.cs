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
