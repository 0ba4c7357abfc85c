using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Builds the tree of tabs from the category records, and knows which branches hold anything to show.</summary>
/// <remarks>The tab bar makes it when the bar itself is made, so that the trees and counts stand before the bar starts.</remarks>
public sealed class HierarchyCreator
{
    /// <summary>The built-in folder of the category icons, which are named by the category's id.</summary>
    public const string path = "Runtime/CatPickerTabBar/";
    private const string PathSeparator = " | ";
    private const int FirstCountedItem = 101;

    private readonly BinaryData _binary;
    // Counted by id in maps rather than fixed tables, so that a category numbered past any table's end is counted too.
    private readonly Dictionary<int, int> _categoryItemCount = [];
    private readonly Dictionary<int, int> _categoryBranchItemTotal = [];

    public HierarchyCreator(BinaryData binary)
    {
        _binary = binary;
        PopulateItemCountDictionary();
        hierarchySO.Root.Children.Clear();
        GetListOfTopLevelCategories(hierarchySO, keepUiChoiceFalse: false, ignoreIcons: false);

        // The counting tree also keeps the categories that the picker does not offer, and its root, as category 0, totals them all.
        var counting = new ItemCategoryHierarchySO();
        counting.Root.Children.Clear();
        counting.Root.Id = 0;
        GetListOfTopLevelCategories(counting, keepUiChoiceFalse: true, ignoreIcons: true);
        CalculateCategoryBranchItemCount(counting.Root);
    }

    /// <summary>Holds the picker's tree.</summary>
    /// <remarks>Made by the creator itself, since there is no scene in which to set it up.</remarks>
    public ItemCategoryHierarchySO hierarchySO { get; } = new();

    /// <summary>Its children are Brief, Wearing, the top-level categories and Search.</summary>
    public CatPickerTabBarItemModel Root => hierarchySO.Root;

    /// <summary>The icon of a category's id, or of "brief", "wearing" or "search".</summary>
    /// <remarks>
    /// The built-in resources keep every sprite they have loaded, by name, and load one again when it was released, so they
    /// serve as the table of icons: none is kept here.
    /// </remarks>
    public static Sprite? GetCategoryIcon(string id)
    {
        var icon = Resources.GetSprite($"{path}{id}.svg");
        if (icon is null)
        {
            Log.Error($"Missing Category Icon of id : {id}");
        }

        return icon;
    }

    public bool DoesBranchContainItems(int categoryID) =>
        categoryID < 0 || _categoryItemCount.ContainsKey(categoryID) || _categoryBranchItemTotal.GetValueOrDefault(categoryID) > 0;

    private static CatPickerTabBarItemModel NewNode(short id, string name, bool ignoreIcons) =>
        new(id, name, ignoreIcons ? null : GetCategoryIcon(id < 0 ? name.ToLowerInvariant() : id.ToInvariantString()));

    // The node reached is the walk's alone, so it lives in the walk rather than in a field that would outlast it.
    private static void AddChildInBranch(CatPickerTabBarItemModel node, ItemCategoryStruct category, bool ignoreIcons)
    {
        foreach (var name in category.Choice.GetStringDataSafe().Split(PathSeparator))
        {
            node = node.Children.Find(child => child.Name == name) ?? node.AddChild(NewNode(category.Id, name, ignoreIcons));
            if (!ignoreIcons && node.Icon is null)
            {
                Log.Warning($"Missing icon for: {node.Name}");
            }
        }
    }

    private static void ExchangeLocationsAndNails(List<CatPickerTabBarItemModel> tabs)
    {
        var locations = tabs.FindIndex(tab => tab.Id == CatalogPickerState.LOCATIONS_CATEGORY_ID);
        var nails = tabs.FindIndex(tab => tab.Id == CatalogPickerState.NAILS_CATEGORY_ID);
        if (locations >= 0 && nails >= 0)
        {
            (tabs[locations], tabs[nails]) = (tabs[nails], tabs[locations]);
        }
    }

    private void PopulateItemCountDictionary()
    {
        for (var id = FirstCountedItem; id < _binary.Items.Count; id++)
        {
            ref readonly var item = ref _binary.Items[id];

            // A reserved record only fills a gap between ids: it is no item, so its empty category is no fault to report.
            if (item.CategoryId == 0 && item.Status != Status.Reserved)
            {
                var name = item.Name.GetStringDataSafe();
                Log.Info($"ItemID: {item.Id} | {name} has been found with an invalid category ID: {_binary.CategoryName(0)}");
            }

            if (item.CanShow())
            {
                _categoryItemCount[item.CategoryId] = _categoryItemCount.GetValueOrDefault(item.CategoryId) + 1;
            }
        }
    }

    private void GetListOfTopLevelCategories(ItemCategoryHierarchySO hierarchy, bool keepUiChoiceFalse, bool ignoreIcons)
    {
        var categories = _binary.ItemCategories.Where(it => it.Status == Status.Active && (keepUiChoiceFalse || it.UiChoice != 0)).ToList();
        var root = hierarchy.Root;
        root.AddChild(NewNode(CatalogPickerState.BRIEF_CATEGORY_ID, "Brief", ignoreIcons));
        root.AddChild(NewNode(CatalogPickerState.WEARING_CATEGORY_ID, "Wearing", ignoreIcons));
        root.Children.AddRange(categories
            .Where(category => category.L2.length == 0 && category.L3.length == 0)
            .DistinctBy(category => category.L1.GetStringDataSafe())
            .Select(category => NewNode(category.Id, category.L1.GetStringDataSafe(), ignoreIcons)));
        ExchangeLocationsAndNails(root.Children);
        foreach (var category in categories.Where(category => category.L2.length != 0))
        {
            AddChildInBranch(root, category, ignoreIcons);
        }

        root.AddChild(NewNode(CatalogPickerState.SEARCH_CATEGORY_ID, "Search", ignoreIcons));
        root.Children.RemoveAll(tab => tab.Id == 0);
    }

    private int CalculateCategoryBranchItemCount(CatPickerTabBarItemModel categoryNode) =>
        categoryNode.Id < 0
            ? 0
            : _categoryBranchItemTotal[categoryNode.Id] =
                categoryNode.Children.Sum(CalculateCategoryBranchItemCount) + _categoryItemCount.GetValueOrDefault(categoryNode.Id);
}
