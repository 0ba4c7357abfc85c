namespace com.kelvo.tutorial;

// The holder and the manager keep the catalogue picker and its tab bar by the few operations they call of them, so that the
// screens that register themselves here show the tutorial nothing else of their own.

/// <summary>What the tutorial needs of the catalogue picker.</summary>
public interface ITutorialCatalogue : IElement
{
    /// <summary>Shows or hides the tabs that the tutorial manager lists in <c>categoriesToHide</c>.</summary>
    void ShowHideListCategories(bool needCategories);
}

/// <summary>What the tutorial needs of the catalogue's tab bar.</summary>
public interface ITutorialTabBar
{
    /// <summary>The top-level tab of that name, if there is one.</summary>
    Node? GetCatalogPickerTransform(string catalogPickerItemName);

    /// <summary>Scrolls to a sub-category's tab and answers with it once it is in view, or at once with null.</summary>
    void GetCatalogPickerSubCategoryTransform(int subCategoryModelId, Action<Node?> callBack);
}
