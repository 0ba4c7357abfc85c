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

    /// <summary>Run after an edit: a tab left without a name is named after its icon, down the whole tree.</summary>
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
