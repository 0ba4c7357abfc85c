namespace com.kelvo.analytics;

/// <summary>The kinds of reward that game analytics tell apart.</summary>
public enum RemoteAnalyticsRewardType
{
    None,
    Item,
    ItemUnlock,
    ConsumableUnlock,
    ConsumableCharge,
    Gems,
    Dollar,
    StyleCredits,
    Giftbox,
}
