namespace com.kelvo.ui.catalogpicker;

/// <summary>One node of the tree of category tabs.</summary>
/// <remarks>
/// Its parts are properties rather than open fields: the id and name stay settable, for a tree's root that counts as a
/// category and for a tab named after its icon, while the icon is given once, when the node is made.
/// </remarks>
public sealed class CatPickerTabBarItemModel(short id, string name, Sprite? icon = null)
{
    /// <summary>The category's id, or a built-in tab's; a tree's root has its own.</summary>
    public short Id { get; set; } = id;

    /// <summary>Shown under the icon, and the key by which the tab is found.</summary>
    public string Name { get; set; } = name;

    public Sprite? Icon => icon;

    public List<CatPickerTabBarItemModel> Children { get; } = [];

    public CatPickerTabBarItemModel AddChild(CatPickerTabBarItemModel child)
    {
        Children.Add(child);
        return child;
    }
}
