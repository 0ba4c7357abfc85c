using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.store;

/// <summary>An order for a product paid with in-game currency, and the screen that it was placed from.</summary>
/// <remarks>
/// Our engine has no JSON utility of its own for plain records; the general JSON library writes the two members in the same
/// order and under the same names. A positional record, whose two members are set once when the order is made: the library
/// writes its properties as it would write fields.
/// </remarks>
public sealed record InGamePurchaseData(int productId, string location);

/// <summary>The errors of a refused order; each may name the member of the order that was at fault.</summary>
/// <remarks>
/// Its entries are the player profile's error records, whose detail names the member at fault: the network declares them
/// once, for both replies.
/// </remarks>
public sealed class Root
{
    public List<Error> errors = [];
}

/// <summary>Has the backend record the purchases that are paid with in-game currency.</summary>
/// <remarks>A plain class rather than a shared data asset, which our engine does not have: start-up creates the one instance
/// and hands it to the purchase service.</remarks>
public sealed class InAppValidatorAPI
{
    private const string PurchasesUrl = "/api/v1/store/purchases";

    public async Task<bool> ValidateInGamePurchase(InGamePurchaseData inGamePurchaseData) =>
        await RecordInGamePurchase(inGamePurchaseData) is null;

    /// <summary>
    /// Null when the backend recorded the purchase; otherwise the code of its refusal, "" without one, or
    /// <see cref="PurchaseRefusal.NoAnswer"/> when the backend never answered.
    /// </summary>
    /// <param name="idempotencyKey">The key of a purchase sent before, to be answered as it was then; null for a new one.</param>
    public async Task<string?> RecordInGamePurchase(InGamePurchaseData inGamePurchaseData, string? idempotencyKey = null)
    {
        try
        {
            await Backend.Act(KelvoHttpVerbs.Post, PurchasesUrl, JsonConvert.SerializeObject(inGamePurchaseData), idempotencyKey);
            return null;
        }
        catch (HttpRequestError lost) when (lost.StatusCode == 0)
        {
            Log.Error(lost.ToString());
            return PurchaseRefusal.NoAnswer;
        }
        // Only a failed request is a refusal: anything else that goes wrong reaches the purchase, which reports it as it is.
        catch (HttpRequestError error)
        {
            Log.Error(error.ToString());
            return PurchaseRefusal.CodeOf(error) ?? "";
        }
    }
}
