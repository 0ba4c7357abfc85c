namespace com.kelvo.store;

/// <summary>Where and how to open the store. It travels as the store page's data, in JSON.</summary>
/// <remarks>It lives in the store's namespace rather than the global one, as every type in its folder does.</remarks>
public sealed class StoreNavigationData
{
    public bool hideTabBar;
    public bool targetingSection;
    public bool targetingProduct;

    /// <summary>A platform store product id, or a product id in decimal.</summary>
    public string? productId;

    public string? sectionId;

    public void TargetSection(string section) => (sectionId, targetingSection) = (section, true);

    public void TargetProduct(string product) => (productId, targetingProduct) = (product, true);
}
