namespace com.kelvo.store;

/// <summary>The player's purchase history: how often each product was bought, which can be bought, and when one comes back.</summary>
/// <param name="storeApi">
/// The request behind every fetch; without one a fetch logs the fault and completes at once. The captured parameter serves as
/// the service's field for it: it is set once here and never replaced.
/// </param>
public sealed class PlayerPurchaseService(StoreApi? storeApi)
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Store;

    private readonly UpdateTrackingService _updateTrackingService = ServiceLocator.Require<UpdateTrackingService>();
    private Dictionary<int, int> _purchaseHistory = [];
    private Dictionary<string, DateTime> _repeatableProductsAvailableAt = [];
    // Null rather than empty until the first reply: that is how a fetch knows there is no previous set to compare with, so
    // that an empty first reply still counts as a change. Until then no product is in the list, as with an empty set.
    private HashSet<int>? _availableProductIds;
    private HashSet<int> _remainingProductIds = [];
    private bool _isFetching;
    private Action? _onComplete;

    /// <summary>
    /// True before any reply and after the first; after a later one, whether it added or took away a product other than a
    /// repeatable one that is now resting.
    /// </summary>
    /// <remarks>An auto-property in place of a field and its reader: only the fetch writes it.</remarks>
    public bool HaveProductsChanged { get; private set; } = true;

    /// <summary>Whether any reply has come.</summary>
    public bool IsLoaded => _availableProductIds is not null;

    private bool _purchaseHistoryInitialized => _purchaseHistory.Count > 0;

    /// <summary>During another fetch the task ends at once, and the callback waits for that fetch.</summary>
    public async Task FetchPurchaseHistory(Action? onComplete = null)
    {
        KelvoLogger.Log(Feature, "FetchPurchaseHistory");
        _onComplete += onComplete;
        if (storeApi is null)
        {
            KelvoLogger.LogError(Feature, "StoreAPI not initialized - Couldn't update purchase history");
            Complete();
            return;
        }

        if (_isFetching)
        {
            return;
        }

        _isFetching = true;
        try
        {
            if (await storeApi.GetCurrentPlayerPurchaseHistory() is { } reply)
            {
                Apply(reply);
            }
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, $"Error fetching purchase history: {error.Message}");
        }

        Complete();
    }

    public void IncrementPurchaseCount(StoreProduct product) => _purchaseHistory[product.Id] = GetProductPurchaseCount(product) + 1;

    public int GetProductPurchaseCount(StoreProduct product) => _purchaseHistory.GetValueOrDefault(product.Id);

    /// <summary>A repeatable product counts as available while it rests, so that its tile can count down.</summary>
    public bool GetProductAvailability(StoreProduct product) =>
        TryGetRepeatableProducts(product, out _) || IsProductInAvailableList(product);

    public bool IsProductInAvailableList(StoreProduct product) => _availableProductIds?.Contains(product.Id) == true;

    public bool TryGetRepeatableProducts(StoreProduct product, out DateTime availableAt) =>
        _repeatableProductsAvailableAt.TryGetValue(product.Id.ToInvariantString(), out availableAt);

    private void Apply(PlayerPurchaseHistoryResponse reply)
    {
        _repeatableProductsAvailableAt = reply.RepeatableProductsAvailableAt;

        HaveProductsChanged = false;

        // Once there are counts, local increments keep them current.
        if (!_purchaseHistoryInitialized)
        {
            _purchaseHistory = new(reply.PurchasedProducts);
        }

        if (_availableProductIds is not { } before)
        {
            HaveProductsChanged = true;
        }
        else if (!before.SetEquals(reply.AvailableProductIds))
        {
            _remainingProductIds = [.. before.Except(reply.AvailableProductIds).Concat(reply.AvailableProductIds.Except(before))
                .Where(id => !_repeatableProductsAvailableAt.ContainsKey(id.ToInvariantString()))];
            HaveProductsChanged = _remainingProductIds.Count > 0;
        }

        _availableProductIds = reply.AvailableProductIds;
        _updateTrackingService.SetTrackingServiceData(new StoreUpdateData(reply));
    }

    private void Complete()
    {
        var callbacks = _onComplete;
        (_isFetching, _onComplete) = (false, null);
        callbacks.SafeInvoke();
    }
}
