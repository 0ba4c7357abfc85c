using com.kelvo.network;
using com.kelvo.popups;

namespace com.kelvo.store;

/// <summary>
/// What a spend that did not go through tells the player: a plain sentence in place of the server's code, and the wallet loaded
/// again from the server, since the balances on screen may be what made the client ask.
/// </summary>
public static class PurchaseRefusal
{
    public const string BalanceTooLow = "INSUFFICIENT_FUNDS";

    /// <summary>What was bought would take a balance past the cap, so nothing was.</summary>
    public const string BalanceFull = "BALANCE_FULL";

    /// <summary>The server never answered, so it may or may not have recorded the purchase.</summary>
    public const string NoAnswer = "no_answer";

    public static string MessageFor(string? code) => code switch
    {
        BalanceTooLow => LocalizedTexts.ERROR_PURCHASE_BALANCE_TOO_LOW,
        BalanceFull => LocalizedTexts.ERROR_PURCHASE_BALANCE_FULL,
        _ => LocalizedTexts.ITEM_DETAIL_GAME_ERROR,
    };

    /// <summary>The code of the server's refusal in a failed request, or null when the server did not answer.</summary>
    public static string? CodeOf(Exception failure) =>
        failure is HttpRequestError { StatusCode: > 0, Content: { } content }
            ? Array.Find([BalanceTooLow, BalanceFull], code => content.Contains(code, StringComparison.Ordinal))
            : null;

    public static void Tell(string? code)
    {
        PopupManager.Instance.ShowCancelablePopup(
            LocalizedTexts.ITEM_DETAIL_ERROR_TITLE, MessageFor(code), LocalizedTexts.ITEM_DETAIL_CANCEL_BUTTON, confirmButtonLabel: "");
        ReloadBalances();
    }

    public static void ReloadBalances() => PlayerWalletService.Instance.TryUpdateBalances().Forget();
}
