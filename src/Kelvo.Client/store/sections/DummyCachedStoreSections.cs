/*
 * Serves sample sections made in code, so fetching has nothing to load.
 */
namespace com.kelvo.store;

/// <summary>Two sections of sample products.</summary>
public sealed class DummyCachedStoreSections : ICachedStoreSections
{
    private const int ProductsPerSection = 4;

    public void FetchStoreSections()
    {
    }

    /// <summary>
    /// Builds new lists on each call, so a caller that reorders or removes products leaves the next
    /// call's unchanged.
    /// </summary>
    public List<StoreSectionData> GetStoreSections() => [Section("Dummy Gems"), Section("More Things")];

    private static StoreSectionData Section(string name) => new(
        new StoreSection { Name = name },
        [.. Enumerable.Range(1, ProductsPerSection).Select(Product)]);

    private static StoreProductData Product(int number) => new(new() { Name = $"Product {number}", Currencies = [0, 0, 0] });
}
