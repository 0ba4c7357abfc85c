using com.kelvo.gamedata;
using Newtonsoft.Json;

namespace com.kelvo.store;

public sealed partial class StoreProduct
{
    [JsonIgnore]
    public bool CanShow => IsActive && HasTimeLeft && !IsInTheFuture && IsAvailable();

    [JsonIgnore]
    public bool HasReachedPurchaseLimit => HasPurchaseLimit && GetPurchaseCount() >= PurchaseLimit;

    [JsonIgnore]
    public int RemainingPurchaseAmount => PurchaseLimit - GetPurchaseCount();

    /// <summary>The fashion fund that this product opens, or 0.</summary>
    /// <remarks>
    /// It is read from the table rather than asked of the funds, which start after the store: the store hands over the purchases
    /// that an earlier run left unconfirmed as soon as it starts.
    /// </remarks>
    [JsonIgnore]
    public int FashionFundId => GameFeature.Instance.IsFashionFundEnabled()
        ? GameData.instance.jsonData.fundsData.GetFundIdByStoreProductId(StoreProductId)
        : 0;

    public bool IsAvailable() => History()?.GetProductAvailability(this) == true;

    public int GetPurchaseCount() => History()?.GetProductPurchaseCount(this) ?? 0;

    /// <summary>The real-money price in the player's currency; empty when there is none.</summary>
    public string GetPriceLabel() =>
        StoreProductId.Length == 0 ? "" : ServiceLocator.Get<InAppPurchaseService>()?.GetPriceLabel(StoreProductId) ?? "";

    private static PlayerPurchaseService? History()
    {
        var history = ServiceLocator.Get<PlayerPurchaseService>();
        if (history is null)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Store, "PlayerPurchaseHistoryService is null");
        }

        return history;
    }
}
