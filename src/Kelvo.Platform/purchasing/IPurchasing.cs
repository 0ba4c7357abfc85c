namespace com.kelvo.platform;

/// <summary>The store that takes real money. Every product is a consumable, and the listener is called on the main thread.</summary>
public interface IPurchasing
{
    /// <summary>Asks the player to agree to a purchase. The desktop has no sheet of its own, so the game draws one.</summary>
    Func<PricedProduct, Task<bool>>? Checkout { get; set; }

    /// <summary>Fetches the prices, then delivers again whatever an earlier run left pending.</summary>
    void Initialize(IPurchasingListener listener, IReadOnlyCollection<string> productIds);
}

/// <summary>The store once it has started.</summary>
public interface IPurchasingController
{
    PricedProduct? Find(string? productId);

    void InitiatePurchase(string productId);

    /// <summary>Until this is called the purchase is delivered at every start, and its product cannot be bought again.</summary>
    void ConfirmPendingPurchase(DeliveredPurchase purchase);
}

/// <summary>Hears what the store has to say.</summary>
public interface IPurchasingListener
{
    void OnInitialized(IPurchasingController controller);

    void OnInitializeFailed(PurchaseFailure error, string? message = null);

    /// <summary>The purchase stays pending until it is confirmed.</summary>
    void ProcessPurchase(DeliveredPurchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailure reason, string? message = null);
}
