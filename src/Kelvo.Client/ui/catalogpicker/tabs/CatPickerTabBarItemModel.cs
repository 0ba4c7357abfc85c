namespace com.kelvo.ui.catalogpicker;

/// <summary>One node of the tree of category tabs.</summary>
public sealed class CatPickerTabBarItemModel(short id, string name, Sprite? icon = null)
{
    public short Id => id;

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
