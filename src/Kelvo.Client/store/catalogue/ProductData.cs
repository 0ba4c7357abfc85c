using System.Diagnostics.CodeAnalysis;
using com.kelvo.gamedata;

namespace com.kelvo.store;

/// <summary>Everything that the store can sell.</summary>
public sealed class ProductData : ParsedJsonData<ProductData>
{
    public List<StoreProduct> products { get; set; } = [];

    public bool TryGet(int id, [NotNullWhen(true)] out StoreProduct? result) => products.TryFind(row => row.Id == id, out result);

    public string? GetKelvoIDFromProductID(int productID) => TryGet(productID, out var product) ? product.kelvoId : null;

    // An empty id names no product of the platform store: every product paid with in-game currency has an empty one, and a
    // purchase report or a fund without an id must not be taken for the first of those.
    public bool TryGetProductByStoreProductID(string? storeProductID, [NotNullWhen(true)] out StoreProduct? result) =>
        products.TryFind(row => row.StoreProductId == storeProductID && row.StoreProductId.Length > 0, out result);
}
