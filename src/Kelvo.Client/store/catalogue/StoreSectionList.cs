using com.kelvo.gamedata;

namespace com.kelvo.store;

/// <summary>The sections into which the store groups its products.</summary>
public sealed class StoreSectionList : ParsedJsonData<StoreSectionList>
{
    public List<StoreSection> storeSections { get; set; } = [];

    public StoreSection? GetStoreSectionFromProductID(short productID) =>
        storeSections.Find(section => section.ProductIDs.Contains(productID));
}

/// <summary>A titled group of products, offered for a time.</summary>
/// <remarks>It lives in the store's namespace, as every type in its folder does.</remarks>
public sealed class StoreSection
{
    public short Id { get; set; }
    public string Name { get; set; } = "";
    public short Priority { get; set; }
    public short[] ProductIDs { get; set; } = [];

    /// <summary>One of the texts of <see cref="SectionType"/>.</summary>
    public string Type { get; set; } = "";

    public DateTime AvailableFrom { get; set; }
    public DateTime AvailableTo { get; set; }
}

/// <summary>Where a section is shown.</summary>
public static class SectionType
{
    public const string Standard = "standard";
    public const string OutOfCurrency = "ooc";
}
