using com.kelvo.social;

namespace com.kelvo.analytics;

/// <summary>The three balances as the decimal texts that records carry.</summary>
internal sealed record BalanceTexts(string KelvoDollars, string StyleCredits, string Gems)
{
    public static BalanceTexts Unknown { get; } = new("", "", "");

    /// <summary>The current player's balances; null without a player or a wallet.</summary>
    public static BalanceTexts? Read() => Read(AnalyticsSources.Player);

    /// <summary>The given player's balances; null without a player or a wallet.</summary>
    public static BalanceTexts? Read(GlobalPlayer? player) => player?.userwallet is { } wallet
        ? new(
            AnalyticsText.Of(wallet.GetAmount(InGameCurrencies.KelvoDollars)),
            AnalyticsText.Of(wallet.GetAmount(InGameCurrencies.StyleCredit)),
            AnalyticsText.Of(wallet.GetAmount(InGameCurrencies.Gem)))
        : null;
}
