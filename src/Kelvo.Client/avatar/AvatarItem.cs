using com.kelvo.ui.catalogpicker;

namespace com.kelvo.avatar;

/// <summary>The few catalogue fields that the avatar needs; only make-up has a <c>ModelId</c>, that of the face it is drawn for.</summary>
public sealed class AvatarItem(
    int id,
    int modelId,
    int categoryId,
    string name,
    CatalogItemTypes type,
    bool hasSpecificCloseUpAsset = false,
    int variationId = 0,
    int jewelryVariationId = 0,
    int makeupVariationId = 0,
    int hairStyleId = 0,
    int hairColorId = 0)
{
    // Read-only: an item is a copy made once, from the view model or for a background or a modesty item, and the avatar's
    // steps only read it. The parameters after the type default to false and 0, which is what the background and modesty
    // items built without a view model give for every value they do not name.
    public readonly int Id = id;

    public readonly int ModelId = modelId;

    public readonly int CategoryId = categoryId;

    /// <summary>For log lines only.</summary>
    public readonly string Name = name;

    public readonly CatalogItemTypes Type = type;

    public readonly int VariationId = variationId;

    public readonly int JewelryVariationId = jewelryVariationId;

    public readonly int HairStyleId = hairStyleId;

    public readonly int HairColorId = hairColorId;

    public readonly int MakeupVariationId = makeupVariationId;

    public readonly bool HasSpecificCloseUpAsset = hasSpecificCloseUpAsset;

    public static AvatarItem FromCatalogItemViewModel(CatalogItemViewModel item, int modelId) => new(
        item.Id,
        modelId,
        item.CategoryId,
        item.Name,
        item.Type,
        item.HasSpecificCloseUpAsset,
        item.SelectedVariationId,
        makeupVariationId: OnlyOne(item, item.MakeupVariationIds, nameof(item.MakeupVariationIds)),
        jewelryVariationId: OnlyOne(item, item.JewelryVariationIds, nameof(item.JewelryVariationIds)),
        hairStyleId: item.HairStyleId,
        hairColorId: item.HairColorId);

    // The view model's lists start empty; one set to null counts as absent, which gives 0 like an empty list.
    private static int OnlyOne(CatalogItemViewModel item, short[]? ids, string list)
    {
        if (ids is null)
        {
            return 0;
        }

        if (ids.Length > 1)
        {
            AvatarLog.Warning($"Item {item.Id} ({item.Name}) {list} has more than one values. The first one will be assumed.");
        }

        return ids.FirstOrDefault();
    }
}
