namespace com.kelvo.core;

/// <summary>The game's currencies; a member's value is also its slot in every array of amounts.</summary>
/// <remarks>It lives in the core's namespace, as every type in its folder does.</remarks>
public enum InGameCurrencies
{
    KelvoDollars,
    Gem,
    StyleCredit,
}
