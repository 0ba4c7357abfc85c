namespace com.kelvo.core;

/// <summary>The game's currencies; a member's value is also its slot in every array of amounts.</summary>
public enum InGameCurrencies
{
    KelvoDollars,
    Gem,
    StyleCredit,
}
