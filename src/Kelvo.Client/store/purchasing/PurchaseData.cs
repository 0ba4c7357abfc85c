namespace com.kelvo.store;

/// <summary>What a real-money purchase bought.</summary>
public enum PurchaseType
{
    Store,
    FashionFund,
}

/// <summary>The report of a real-money purchase, for the analytics and engagement services.</summary>
public sealed class PurchaseData
{
    /// <summary>The name of a <see cref="PurchaseType"/>.</summary>
    public string type = nameof(PurchaseType.Store);

    /// <summary>The store product's id, or the fund's for a fashion fund.</summary>
    public int productId;

    public string platform = "";

    /// <summary>The screen that the player bought from.</summary>
    public string location = "";

    public string packageName = "";
    public float amountInLocalCurrency;
    public string? localCurrencyCode;
    public string? storeProductId;
}
