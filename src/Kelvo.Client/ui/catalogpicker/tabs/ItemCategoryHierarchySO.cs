namespace com.kelvo.ui.catalogpicker;

/// <summary>Holds a tree of category tabs under a root that is made with it.</summary>
/// <remarks>A plain object that the code makes, since the game keeps no data assets set up by hand.</remarks>
public sealed class ItemCategoryHierarchySO
{
    private const short RootId = -1;

    public CatPickerTabBarItemModel Root { get; } = new(RootId, "Root");
}
