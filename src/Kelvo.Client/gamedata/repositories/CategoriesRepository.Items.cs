using com.kelvo.ui.catalogpicker;

namespace com.kelvo.gamedata;

public sealed partial class CategoriesRepository
{
    /// <summary>The <c>ConflictsId</c> of the items whose conflicts follow the table of categories.</summary>
    private const short GridConflictsId = 5;

    private CategoryScaleType[] _categoryScaleTypes = [];

    public void LoadCategoryScaleTypes()
    {
        LogInfo($"CategoriesRepository.LoadCategoryScaleTypes() {Categories.Count}");
        _categoryScaleTypes = new CategoryScaleType[Categories.Count];
        var roots = new string[Categories.Count];
        for (var id = 0; id < Categories.Count; id++)
        {
            roots[id] = Categories[id].L1.GetStringData();
            _categoryScaleTypes[id] = ScaleTypeOf(roots[id]);
        }

        // The lines follow once every category has its scale, so a root that cannot be read leaves none of them behind.
        for (var id = 0; id < Categories.Count; id++)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Photoshoot_Gameplay, $"{id} {roots[id]} {_categoryScaleTypes[id]}");
        }
    }

    /// <summary>The scale at which this device loads the item's avatar asset.</summary>
    public int GetItemScale(int itemId)
    {
        var categoryId = ItemAt(itemId).CategoryId;
        var scaleType = _categoryScaleTypes.ElementAtOrDefault(categoryId);
        var sizes = UtilityManager.instance.resManager.resData;
        var scale = scaleType switch
        {
            CategoryScaleType.Avatar => sizes.avatarBodyScale,
            CategoryScaleType.Background => sizes.avatarBackgroundScale,
            CategoryScaleType.Closeup => ConfiguredScale(categoryId, sizes.avatarCloseUpScale),
            _ => ConfiguredScale(categoryId, sizes.avatarItemScale),
        };
        LogInfo($"GetItemScale {itemId} {categoryId} {scaleType} {scale}");
        return scale;
    }

    /// <summary>The selected items that must come off for the item to be worn, each once and in their order.</summary>
    public CatalogItemViewModel[] GenerateConflictsItem(int itemId, IEnumerable<CatalogItemViewModel> selectedItems)
    {
        var item = ItemAt(itemId);
        if (item.ConflictsId != GridConflictsId)
        {
            LogError("NOT GRID, EXITING!");
            return [];
        }

        int[] conflicting;
        try
        {
            conflicting = GameData.instance.jsonData.categoryConflictsData.GetConflictsForCategory(item.CategoryId);
        }
        catch (Exception error)
        {
            LogError($"itemId: {itemId} | itemCategory: {item.CategoryId}");
            KelvoLogger.LogException(error);
            return [];
        }

        if (conflicting.Length == 0)
        {
            return [];
        }

        return [.. selectedItems.Where(selected => conflicting.Contains(GetCategoryId(selected.Id))).Distinct()];
    }

    // As every reader that knows an item's id, these take the record at that position rather than search the ids.
    private ItemStruct ItemAt(int itemId) => binaryContainer.Items.Has(itemId) ? binaryContainer.Items[itemId] : default;

    private static int ConfiguredScale(int categoryId, int defaultScale)
    {
        var scale = UtilityManager.instance.filenameHelper.GetCategoryScale(categoryId, defaultScale);
        LogInfo($"scale {defaultScale}");
        LogInfo($"scale2 {scale}");
        return scale;
    }

    private static CategoryScaleType ScaleTypeOf(string root) => root switch
    {
        MODEL_CATEGORY => CategoryScaleType.Avatar,
        LOCATION_CATEGORY => CategoryScaleType.Background,
        MAKEUP_CATEGORY or HAIR_CATEGORY or "Jewelry" or "Accessories" => CategoryScaleType.Closeup,
        _ => CategoryScaleType.Item,
    };
}
