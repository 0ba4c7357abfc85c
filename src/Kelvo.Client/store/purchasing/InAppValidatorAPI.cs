using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.store;

/// <summary>An order for a product paid with in-game currency, and the screen that it was placed from.</summary>
public sealed record InGamePurchaseData(int productId, string location);

/// <summary>The errors of a refused order; each may name the member of the order that was at fault.</summary>
public sealed class Root
{
    public List<Error> errors = [];
}

/// <summary>Has the backend record the purchases that are paid with in-game currency.</summary>
public sealed class InAppValidatorAPI
{
    private const string PurchasesUrl = "/api/v1/store/purchases";

    public async Task<bool> ValidateInGamePurchase(InGamePurchaseData inGamePurchaseData) =>
        await RecordInGamePurchase(inGamePurchaseData) is null;

    /// <summary>Null when the backend recorded the purchase; otherwise the code of its refusal, or "" without one.</summary>
    public async Task<string?> RecordInGamePurchase(InGamePurchaseData inGamePurchaseData)
    {
        try
        {
            await Backend.Act(KelvoHttpVerbs.Post, PurchasesUrl, JsonConvert.SerializeObject(inGamePurchaseData));
            return null;
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            return PurchaseRefusal.CodeOf(error) ?? "";
        }
    }
}
