using com.kelvo.ui.catalogpicker;

namespace com.kelvo.avatar;

/// <summary>The few catalogue fields that the avatar needs; only make-up has a <c>ModelId</c>, that of the face it is drawn for.</summary>
public sealed record AvatarItem(
    int Id,
    int ModelId,
    int CategoryId,
    string Name,
    CatalogItemTypes Type,
    bool HasSpecificCloseUpAsset = false,
    int VariationId = 0,
    int JewelryVariationId = 0,
    int MakeupVariationId = 0,
    int HairStyleId = 0,
    int HairColorId = 0)
{
    public static AvatarItem FromCatalogItemViewModel(CatalogItemViewModel item, int modelId) => new(
        item.Id,
        modelId,
        item.CategoryId,
        item.Name,
        item.Type,
        item.HasSpecificCloseUpAsset,
        item.SelectedVariationId,
        MakeupVariationId: OnlyOne(item, item.MakeupVariationIds, nameof(item.MakeupVariationIds)),
        JewelryVariationId: OnlyOne(item, item.JewelryVariationIds, nameof(item.JewelryVariationIds)),
        HairStyleId: item.HairStyleId,
        HairColorId: item.HairColorId);

    private static int OnlyOne(CatalogItemViewModel item, short[] ids, string list)
    {
        if (ids.Length > 1)
        {
            AvatarLog.Warning($"Item {item.Id} ({item.Name}) {list} has more than one values. The first one will be assumed.");
        }

        return ids.FirstOrDefault();
    }
}
