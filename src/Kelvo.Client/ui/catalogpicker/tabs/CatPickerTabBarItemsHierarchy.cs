namespace com.kelvo.ui.catalogpicker;

/// <summary>A hand-made tree of tabs, as a designer lays it out; the picker builds its own tree from the categories.</summary>
public sealed class CatPickerTabBarItemsHierarchy
{
    private CatPickerTabBarItemModel[] items = [];

    public CatPickerTabBarItemModel[] Items
    {
        get => items;
        set => items = value;
    }

    /// <summary>For whoever edits the tree: a tab left without a name is named after its icon, down the whole tree.</summary>
    /// <remarks>The game has no editor of its own to run it after each edit, and nothing reads the tree while it runs.</remarks>
    public void SetNameAsIconNameIfNameIsEmptyRecursively()
    {
        foreach (var item in items)
        {
            Name(item);
        }

        static void Name(CatPickerTabBarItemModel model)
        {
            if (string.IsNullOrEmpty(model.Name) && model.Icon is { } icon)
            {
                model.Name = icon.Name;
            }

            model.Children.ForEach(Name);
        }
    }
}
