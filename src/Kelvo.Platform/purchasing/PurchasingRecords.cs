namespace com.kelvo.platform;

/// <summary>A product as the store lists it, with its price in the player's currency.</summary>
public sealed record PricedProduct(string Id, decimal Price, string CurrencyCode, string PriceLabel);

/// <summary>A purchase that has been paid for.</summary>
public sealed record DeliveredPurchase(string ProductId, string? TransactionId, string? Receipt);

/// <summary>Why the store did not start, or did not sell.</summary>
public enum PurchaseFailure
{
    PurchasingUnavailable,
    AlreadyPending,
    ProductUnavailable,
    SignatureInvalid,
    PlayerCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
