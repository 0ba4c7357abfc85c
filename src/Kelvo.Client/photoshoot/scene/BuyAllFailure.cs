using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.store;

namespace com.kelvo.photoshoot;

/// <summary>What the player is told when a look could not be paid for because the request failed.</summary>
internal static class BuyAllFailure
{
    /// <summary>
    /// A refusal that the server gave a known reason for, such as a balance too low or already full, is told in plain words, as the
    /// item detail, the item list and the submission tell it, rather than by an error code and the server's raw answer: it is the
    /// player's to mend, not a fault. Any other failure takes the purchase error popup with what the server answered. Either way
    /// the balances are loaded again: a request whose answer failed may have gone through, and a refusal may come of balances shown
    /// out of step with the server's.
    /// </summary>
    public static async Task Tell(Exception error)
    {
        var detail = (error as HttpRequestError)?.Content ?? error.Message;
        PhotoshootLog.Error("Error purchase multiple items.\n" + detail);
        if (PurchaseRefusal.CodeOf(error) is { } refusal)
        {
            PurchaseRefusal.Tell(refusal);
            return;
        }

        await ErrorPopupManager.Instance.ShowError(forceQuit: false, GameErrorCodes.PURCHASE_MULTIPLE_ITEMS, detail);
        PurchaseRefusal.ReloadBalances();
    }
}
