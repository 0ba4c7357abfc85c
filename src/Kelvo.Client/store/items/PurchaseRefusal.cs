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

    public static string MessageFor(string? code) =>
        code == BalanceTooLow ? LocalizedTexts.ERROR_PURCHASE_BALANCE_TOO_LOW : LocalizedTexts.ITEM_DETAIL_GAME_ERROR;

    /// <summary>The code of the server's refusal in a failed request, or null when the server did not answer.</summary>
    public static string? CodeOf(Exception failure) =>
        failure is HttpRequestError { StatusCode: > 0, Content: { } content } && content.Contains(BalanceTooLow, StringComparison.Ordinal)
            ? BalanceTooLow
            : null;

    public static void Tell(string? code)
    {
        PopupManager.Instance.ShowCancelablePopup(
            LocalizedTexts.ITEM_DETAIL_ERROR_TITLE, MessageFor(code), LocalizedTexts.ITEM_DETAIL_CANCEL_BUTTON, confirmButtonLabel: "");
        ReloadBalances();
    }

    public static void ReloadBalances() => PlayerWalletService.Instance.TryUpdateBalances().Forget();
}
