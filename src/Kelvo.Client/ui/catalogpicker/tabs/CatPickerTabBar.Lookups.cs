/*
 * Looks tabs up by name in the controller tree, or by id in the view models and branches; no match
 * yields null, false or no action. A found tab is opened in one of two ways: Click presses its
 * button and is ignored on a switched-off tab, while OnClicked reports the tap even when the tab
 * is hidden. Both paths lead to OnItemClicked, which changes the selection and raises ItemClicked.
 */
namespace com.kelvo.ui.catalogpicker;

// Finding tabs, and tapping them on the player's behalf.
public sealed partial class CatPickerTabBar
{
    private const float SubCategoryScrollSeconds = 0.55f;

    public void NavigateTo(string name) => Find(name)?.Click();

    public void SelectAndScrollTo(string name)
    {
        NavigateTo(name);
        Find(name)?.ScrollToItSelf();
    }

    public void OpenFashionTab() => NavigateTo(nameof(CatPickerMainCategories.Fashion));

    public void OpenSpecificTab(CatPickerMainCategories category) => Find(category.ToString())?.OnClicked();

    public void OpenSpecificTabByName(string mainCategoryName, string subCategoryName)
    {
        if (Find(mainCategoryName) is { } main)
        {
            main.OnClicked();
            // Only direct sub-tabs are searched, and the sub-tab reports its tap without becoming
            // ViewModelLast, which stays the main tab.
            main.Children.Find(tab => tab.Name == subCategoryName)?.OpenSpecificSubCategoryTab();
        }
    }

    public void OpenSpecificTabThenReset(bool needCategories)
    {
        if (needCategories && _tutorialManager.categoriesToHide is [var first, ..])
        {
            OpenSpecificTab(first);
        }
    }

    public void ShowSearchTabAndClick()
    {
        // Switched on first, because Click does nothing on a tab that is not live.
        _items[^1].Node.Active = true;
        _items[^1].Click();
    }

    /// <summary>The icon of the top-level tab that has the category or holds it.</summary>
    public bool GetCategoryParentIconById(int id, out Sprite? catSprite)
    {
        var parent = Array.Find(_viewModels, viewModel => viewModel.HasId(id));
        catSprite = parent?.Model.Icon;
        return parent is not null;
    }

    public bool IsParentIdMatching(int catId1, int catId2) => _viewModels.Any(tab => tab.HasId(catId1) && tab.HasId(catId2));

    /// <summary>
    /// Searches the top level alone, so a nested tab's name gives null.
    /// </summary>
    public Node? GetCatalogPickerTransform(string catalogPickerItemName) =>
        _items.Find(tab => tab.Name == catalogPickerItemName)?.Button.Node;

    /// <summary>
    /// Calls back at once with null for an unknown id, otherwise after 0.55 seconds, with the
    /// tutorial's blocker up while the bar scrolls.
    /// </summary>
    public void GetCatalogPickerSubCategoryTransform(int subCategoryModelId, Action<Node?> callBack)
    {
        _items.ForEach(tab => tab.CloseTabBarImmediately());
        CatPickerTabBarItemController? target = null;
        if (!_items.Any(tab => tab.IsModelIdMatching(subCategoryModelId, out target)) || target is null)
        {
            callBack(null);
            return;
        }

        // Closed first, so that a branch which was open already slides out again.
        Array.ForEach(_viewModels, viewModel => viewModel.Close());
        // Selected before it scrolls, so that its branch is open and the tab has its place in the bar to scroll to.
        target.SelectClosed();
        target.ScrollToItSelf();
        _tutorialManager.NeedBlockerToAvoidClick(true);
        Tween.After(SubCategoryScrollSeconds, Answer, this);

        void Answer()
        {
            _tutorialManager.NeedBlockerToAvoidClick(false);
            callBack(target.Button.Node);
        }
    }

    /// <summary>
    /// Checks a whole level before descending, so a top-level tab wins over a nested one of the
    /// same name.
    /// </summary>
    private static CatPickerTabBarItemController? FindItemByNameInChildren(List<CatPickerTabBarItemController> tabs, string name) =>
        tabs.Find(tab => tab.Name == name)
        ?? tabs.Select(tab => FindItemByNameInChildren(tab.Children, name)).FirstOrDefault(found => found is not null);

    private CatPickerTabBarItemController? Find(string name) => FindItemByNameInChildren(_items, name);
}
