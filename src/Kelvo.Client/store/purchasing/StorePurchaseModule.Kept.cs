using com.kelvo.gamedata;
using com.kelvo.network;

namespace com.kelvo.store;

/// <remarks>
/// The server charges as it answers, so a purchase with in-game currency is kept, with its key, from before it is sent until
/// the player has seen what it gave: a game killed meanwhile would leave the offer paid and its pieces never shown. The next
/// start sends it again under the same key, which the server answers as it did the first time, and shows the pieces.
/// </remarks>
public sealed partial class StorePurchaseModule
{
    private static readonly KeptAction<KeptPurchase> Kept = new("STORE_PURCHASE_IN_FLIGHT");

    /// <summary>Well inside the day for which the server keeps its answer to a key.</summary>
    private static readonly TimeSpan KeptFor = TimeSpan.FromHours(12);

    /// <summary>The key of the purchase that this game has sent or taken up; the feed does not take it up again.</summary>
    private string? _keyInHand;

    /// <summary>Shows the pieces of a purchase that a game ended before showing; nothing when there is none.</summary>
    /// <remarks>
    /// The feed asks each time it is built, which may be while a purchase of this game is still on its way or its pieces are on
    /// screen: that one is left to its own tap, which shows what it gave, rather than being shown a second time.
    /// </remarks>
    public async Task ShowKeptPurchase()
    {
        if (Kept.Read() is not { } kept || kept.Key == _keyInHand)
        {
            return;
        }

        _keyInHand = kept.Key;

        // Sent again after the server has let its answer go, the purchase would be a new one, and charged.
        if (!GameData.instance.jsonData.productData.TryGet(kept.ProductId, out var product) || Clock.UtcNow - kept.At > KeptFor)
        {
            Kept.Forget();
            return;
        }

        var refusal = await Purchases.RecordAgain(product, kept.Location, kept.Key);
        if (refusal == PurchaseRefusal.NoAnswer)
        {
            return;
        }

        if (refusal is not null)
        {
            Kept.Forget();
            return;
        }

        // The balances that the feed reads from the server hold its currencies already; only the pieces are still unseen.
        KelvoLogger.Log(Feature, $"Purchase of {product.Id} recorded before the game ended: showing its pieces");
        PurchaseRefusal.ReloadBalances();
        Succeed(product);
        ShowPieces(product, onSeen: Kept.Forget);
    }
}
