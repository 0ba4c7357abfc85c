namespace com.kelvo.ui.catalogpicker;

// Which tabs the challenge and the tutorial leave to the player.
public sealed partial class CatPickerTabBar
{
    private int[] _limitedCategoryIds = [];
    private int[] _excludedCategoryIds = [];

    // A property that only the bar sets: the picker reads it to pad its grid and must not change it.
    public bool isTabBarVisible { get; private set; } = true;

    public void UpdateLimitedCategoryIds(IEnumerable<int> limitedCategoryIds) => _limitedCategoryIds = [.. limitedCategoryIds];

    public void UpdateExternalExcludedIds(IEnumerable<int> excludedCategoryIds) => _excludedCategoryIds = [.. excludedCategoryIds];

    public void UpdateVisibility()
    {
        _items.ForEach(UpdateVisibility);
        HideSearchTab();
    }

    public void HideSearchTab() => _items.LastOrDefault()?.Node.Active = false;

    /// <summary>Shows the listed tabs with a pip, or hides them; with every main category hidden the bar itself goes.</summary>
    public void ShowHideListCategories(IReadOnlyList<CatPickerMainCategories> catPickerMainCategories, bool needCategories)
    {
        foreach (var tab in catPickerMainCategories.Select(category => Find(category.ToString())).OfType<CatPickerTabBarItemController>())
        {
            tab.Node.Active = needCategories;
            if (needCategories)
            {
                tab.ShowPip();
            }
        }

        SetTabBarVisible(needCategories || Enum.GetValues<CatPickerMainCategories>().Except(catPickerMainCategories).Any());
    }

    public void HideTabBar() => SetTabBarVisible(false);

    public void ShowTabBar() => SetTabBarVisible(true);

    // The tabs' area fades and folds by its own node's opacity and height, which take the place of a canvas group and a
    // layout element beside it.
    private void SetTabBarVisible(bool isVisible)
    {
        isTabBarVisible = isVisible;
        _tabsArea.Opacity(isVisible ? 1 : 0).High(isVisible ? TabsHeight : 0);
    }

    private void UpdateVisibility(CatPickerTabBarItemController tab)
    {
        var isOffered = tab.Id < 0 || _limitedCategoryIds.Length == 0 || _limitedCategoryIds.Contains(tab.Id);
        tab.Node.Active = isOffered && !_excludedCategoryIds.Contains(tab.Id) && _hierarchyCreator.DoesBranchContainItems(tab.Id);
        if (tab.Node.Active)
        {
            tab.Children.ForEach(UpdateVisibility);
        }
    }
}
