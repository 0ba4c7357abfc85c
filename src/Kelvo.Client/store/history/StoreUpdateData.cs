using com.kelvo.gamedata;

namespace com.kelvo.store;

/// <summary>The store has news while a daily reward is waiting that asks for no advert.</summary>
/// <remarks>It is in the store's namespace, as every file of the client is in its folder's feature namespace.</remarks>
public sealed class StoreUpdateData(PlayerPurchaseHistoryResponse? response) : UpdateTrackingData
{
    private readonly bool _currentUpdate = response?.AvailableProductIds.Any(IsFreeGift) == true;

    public static UpdateTracking? Tracker => ServiceLocator.Get<UpdateTrackingService>()?.GetTracking(typeof(StoreUpdateData));

    public PlayerPurchaseHistoryResponse? PurchaseHistoryResponse { get; } = response;

    public bool HasUpdate() => _currentUpdate;

    private static bool IsFreeGift(int productId) =>
        GameData.instance.jsonData.productData.TryGet(productId, out var product) && product.IsDailyReward && !product.IsAdProduct();
}
