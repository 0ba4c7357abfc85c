namespace com.kelvo.gamedata;

/// <summary>Answers questions about the category tree: groups, types, ancestors and descendants, scales and conflicts.</summary>
public sealed partial class CategoriesRepository(BinaryData binaryContainer)
{
    public const string MODEL_CATEGORY = "Models";
    public const string HAIR_CATEGORY = "Hair";
    public const string MAKEUP_CATEGORY = "Makeup";
    public const string LOCATION_CATEGORY = "Location";

    // The names never change, so every repository shares one table rather than making its own at construction.
    private static readonly Dictionary<CategoryType, string> CategoriesTypesNames = new()
    {
        [CategoryType.None] = "None",
        [CategoryType.Makeup] = "Make Up",
        [CategoryType.Model] = "Model",
        [CategoryType.Hair] = "Hair",
        [CategoryType.Garment] = "Garments",
        [CategoryType.Background] = "Location",
    };

    private List<int> _modelCategoryIds = [];
    private List<int> _hairCategoryIds = [];
    private List<int> _makeupCategoryIds = [];
    private List<int> _locationIds = [];

    /// <summary>A switch of the debug menu.</summary>
    public static bool bUseClientConfllictGrid { get; set; }

    internal static void ResetStatics() => bUseClientConfllictGrid = false;

    public IReadOnlyList<int> ModelCategories => _modelCategoryIds;
    public IReadOnlyList<int> HairCategories => _hairCategoryIds;
    public IReadOnlyList<int> MakeupCategories => _makeupCategoryIds;
    public IReadOnlyList<int> LocationCategories => _locationIds;

    private RecordArray<ItemCategoryStruct> Categories => binaryContainer.ItemCategories;

    /// <summary>The category of an item, or -1 when there is no such item.</summary>
    public static int GetCategoryId(int itemId)
    {
        var items = BinaryData.instance.Items;
        if (items.Has(itemId))
        {
            return items[itemId].CategoryId;
        }

        LogError("GetCategoryId: itemId out of range");
        return -1;
    }

    public Task<bool> Initialize()
    {
        SyncCategoriesIdOnce();
        LoadCategoryScaleTypes();
        return Task.FromResult(binaryContainer.Challenges.Count > 0);
    }

    public void SyncCategoriesIdOnce()
    {
        LogInfo("CategoriesRepository.SyncCategoriesIdOnce");
        _modelCategoryIds = TryGetRootCategoryAndItsChildren(MODEL_CATEGORY, out var models) ? models : _modelCategoryIds;
        _hairCategoryIds = TryGetRootCategoryAndItsChildren(HAIR_CATEGORY, out var hair) ? hair : _hairCategoryIds;
        _makeupCategoryIds = TryGetRootCategoryAndItsChildren(MAKEUP_CATEGORY, out var makeup) ? makeup : _makeupCategoryIds;
        _locationIds = TryGetCategoryByChoiceAndItsChildren(LOCATION_CATEGORY, out var locations) ? locations : _locationIds;
    }

    public CategoryType GetCategoryType(int categoryId) => categoryId switch
    {
        _ when !Categories.Has(categoryId) => CategoryType.None,
        _ when _hairCategoryIds.Contains(categoryId) => CategoryType.Hair,
        _ when _locationIds.Contains(categoryId) => CategoryType.Background,
        _ when _modelCategoryIds.Contains(categoryId) => CategoryType.Model,
        _ when _makeupCategoryIds.Contains(categoryId) => CategoryType.Makeup,
        _ => CategoryType.Garment,
    };

    /// <summary>The display name of a hair, make-up or location category's group; empty for the others.</summary>
    public string GetCategoryName(int categoryId)
    {
        var type = GetCategoryType(categoryId);
        return type is CategoryType.Hair or CategoryType.Makeup or CategoryType.Background ? CategoriesTypesNames[type] : "";
    }

    /// <summary>Whether the category covers the top, the bottom and the shoes, in that order.</summary>
    public bool[] GetCoverStatus(int id)
    {
        var category = Categories.Has(id) ? Categories[id] : default;
        return [category.CoversTop == 1, category.CoversBottom == 1, category.CoversShoes == 1];
    }

    public string IntArrayToString(IEnumerable<int> arr) => arr.ToStringArray();

    private static void LogInfo(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.GameData, message);

    private static void LogError(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.GameData, message);
}
