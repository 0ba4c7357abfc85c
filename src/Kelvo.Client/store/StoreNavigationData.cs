namespace com.kelvo.store;

/// <summary>Where and how to open the store. It travels as the store page's data, in JSON.</summary>
/// <remarks>
/// It is in the store's namespace, not in none: every type of the client is declared in its feature's namespace, and every
/// type of the store is in the store's own.
/// </remarks>
public sealed class StoreNavigationData
{
    public bool hideTabBar;
    public bool targetingSection;
    public bool targetingProduct;

    /// <summary>A platform store product id, or a product id in decimal.</summary>
    public string? productId;

    public string? sectionId;

    public void TargetSection(string sectionId) => (this.sectionId, targetingSection) = (sectionId, true);

    public void TargetProduct(string productId) => (this.productId, targetingProduct) = (productId, true);
}
