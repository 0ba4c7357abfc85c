namespace com.kelvo.ui.catalogpicker;

/// <summary>Holds a tree of category tabs under a root that is made with it.</summary>
public sealed class ItemCategoryHierarchySO
{
    public CatPickerTabBarItemModel Root { get; } = new(CatalogPickerState.BRIEF_CATEGORY_ID, "Root");
}
