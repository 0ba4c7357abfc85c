using com.kelvo.ui.components;

namespace com.kelvo.store;

/// <summary>The ways in which a section lays out its products.</summary>
public enum SectionLayoutTypes
{
    FLOW_CENTERED,
    HORIZONTAL_SCROLL,
    CAROUSEL,
    FLOW_CURRENCY,
}

/// <summary>A section as the store shows it.</summary>
/// <remarks>
/// It is in the store's namespace, as every type of the store is: the store has no inner namespaces, so one using names them
/// all. The id, name, priority and window are read through the section's record rather than copied into fields: the game
/// data's sections are never written once read, so the two show the same values, and a section built again by the next fetch
/// reads them afresh.
/// </remarks>
public class StoreSectionData(StoreSection section, List<StoreProductData> shownProducts) : BaseTileData
{
    public short id => section.Id;
    public string name => section.Name;
    public short priority => section.Priority;
    public DateTime availableFrom => section.AvailableFrom;
    public DateTime availableTo => section.AvailableTo;

    /// <summary>The products shown, in their order; the section's cell reorders them and the presenter removes some.</summary>
    public List<StoreProductData> products = shownProducts;

    public SectionLayoutTypes GetLayoutType() => products switch
    {
        [] or [{ product.UIType: UIType.CURRENCY }, ..] => SectionLayoutTypes.FLOW_CURRENCY,
        [{ product.UIType: UIType.OFFER or UIType.EXTENDER_KIT }, _, ..] => SectionLayoutTypes.CAROUSEL,
        _ => SectionLayoutTypes.FLOW_CENTERED,
    };

    public bool IsValidVIPPass() => products is [var first, ..] && first.product.IsValidVIPPass();

    public bool HasGemPurchaseProducts() => products.Exists(data => data.product.IsGemsPurchaseProduct());
}

/// <summary>A section whose offers are swiped through.</summary>
public sealed class StoreCarouselSectionData(StoreSection section, List<StoreProductData> shownProducts)
    : StoreSectionData(section, shownProducts)
{
    /// <summary>The index of the offer in view, where the carousel starts again when the section is filled anew.</summary>
    public float Position;
}
