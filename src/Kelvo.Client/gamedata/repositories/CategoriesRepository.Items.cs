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
        for (var id = 0; id < Categories.Count; id++)
        {
            var root = Categories[id].L1.GetStringData();
            _categoryScaleTypes[id] = ScaleTypeOf(root);
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Photoshoot_Gameplay, $"{id} {root} {_categoryScaleTypes[id]}");
        }
    }

    /// <summary>The selected items that must come off for the item to be worn, each once and in their order.</summary>
    public T[] GenerateConflictsItem<T>(int itemId, IEnumerable<T> selectedItems)
        where T : ICatalogItem
    {
        var item = binaryContainer.GetItemById(itemId);
        if (item.ConflictsId != GridConflictsId)
        {
            LogError("NOT GRID, EXITING!");
            return [];
        }

        var conflicting = GameData.instance.jsonData.categoryConflictsData.GetConflictsForCategory(item.CategoryId);
        return [.. selectedItems.Where(selected => conflicting.Contains(GetCategoryId(selected.Id))).Distinct()];
    }

    private static CategoryScaleType ScaleTypeOf(string root) => root switch
    {
        MODEL_CATEGORY => CategoryScaleType.Avatar,
        LOCATION_CATEGORY => CategoryScaleType.Background,
        MAKEUP_CATEGORY or HAIR_CATEGORY or "Jewelry" or "Accessories" => CategoryScaleType.Closeup,
        _ => CategoryScaleType.Item,
    };
}
