/*
 * Turns a chosen tab into a list of items and points the camera to suit it. A tap stores the
 * category in the shared FilterProperty, switches between brief and grid, and calls
 * TriggerCategoryChange, which picks the path for wearing, search or an ordinary category. Search
 * and category lists come from FilteredItems and leave through events, while the wearing tab only
 * announces itself. FilterItemList takes the same path again with the stored category.
 */
using com.kelvo.gamedata;
using com.kelvo.store;
using com.kelvo.tutorial;

namespace com.kelvo.ui.catalogpicker;

// From a tap on a tab to a list of items, and the camera that follows it.
public sealed partial class CatalogPicker
{
    public void OpenFashionTab() => _tabBar.OpenFashionTab();

    public void OpenSpecificTab(CatPickerMainCategories category) => _tabBar.OpenSpecificTab(category);

    /// <summary>
    /// The enum member's name is the key, so Hair looks for a tab called "Hair"; renaming a member
    /// changes which tab is found.
    /// </summary>
    public void OpenSpecificTabByName(CatPickerMainCategories mainCategories, string subCategoryName) =>
        _tabBar.OpenSpecificTabByName(mainCategories.ToString(), subCategoryName);

    public void NavigateToWearingTab() => _tabBar.SelectAndScrollTo(nameof(CatPickerMainCategories.Wearing));

    public void OnCatalogTabButtonClicked(int categoryId)
    {
        // Stored before anything is listed, because FilteredItems filters by this object and
        // FilterItemList later reads the category back from it.
        _state.FilterProperty.AssignParam(FilterProperty.CATEGORY_KEY, categoryId);
        var isBrief = categoryId == CatalogPickerState.BRIEF_CATEGORY_ID;
        ShowBriefPage(isBrief);
        if (isBrief)
        {
            HideFilterOverlay();
            _tabBar.HideFilterPane();
        }
        else
        {
            _tabBar.ShowFilterPane();
            SetCatpickerToRegularSizeIfFirstInteraction();
        }

        _state.HasPlayerInteractedWithCatpicker = true;
        if (categoryId != CatalogPickerState.SEARCH_CATEGORY_ID)
        {
            // Search is spared because its list is made from the selected requirement; other tabs
            // let go of it before they list.
            _stateController.DeselectRequirement();
        }

        TriggerCategoryChange(categoryId);
        InteractedWithCatPicker();
    }

    /// <summary>Lists the current tab again.</summary>
    public void FilterItemList()
    {
        // With no category stored yet, or a value that is not an int, nothing is listed.
        if (_state.FilterProperty.TryGetCurrentParam(FilterProperty.CATEGORY_KEY, out var value) && value is int categoryId)
        {
            TriggerCategoryChange(categoryId);
        }
    }

    /// <summary>
    /// Does not write the category into FilterProperty, so a caller must have stored it there for
    /// the list to match categoryId.
    /// </summary>
    public void TriggerCategoryChange(int categoryId)
    {
        if (categoryId != CatalogPickerState.SEARCH_CATEGORY_ID)
        {
            _tabBar.HideSearchTab();
            // Ids left by an earlier search would otherwise stay in the filter from which the next
            // category's list is made.
            _state.FilterProperty.ClearSpecificItemIds();
        }

        _state.categoryId = categoryId;
        // A first value only: OpenWearing and OpenSearch overwrite it with their own tab.
        _state.ActiveTab = categoryId == CatalogPickerState.BRIEF_CATEGORY_ID ? CatalogViewTab.Brief : CatalogViewTab.Category;
        // The brief, and a search with no requirement selected, match no case, so no list is made
        // for them.
        switch (categoryId)
        {
            case CatalogPickerState.WEARING_CATEGORY_ID:
                OpenWearing();
                break;
            case CatalogPickerState.SEARCH_CATEGORY_ID when _state.SelectedChallengeRequirement is { } requirement:
                OpenSearch(requirement);
                break;
            case not (CatalogPickerState.BRIEF_CATEGORY_ID or CatalogPickerState.SEARCH_CATEGORY_ID):
                OpenCategory(categoryId);
                break;
        }

        if (ViewStatus == CatalogViewStatus.InActive)
        {
            _state.ViewStatus = CatalogViewStatus.Active;
        }

        _tutorialManager.DestroyHandAnimation();
    }

    public bool IsCloseUpCategory(int categoryId, CatPickerMainCategories main) => _camera.IsCloseUpCategory(categoryId, main);

    /// <summary>Whether the category is a make-up one, which the camera frames close up.</summary>
    public bool IsCloseUpCategory(int categoryId) => _camera.IsCloseUpCategory(categoryId, CatPickerMainCategories.Makeup);

    public bool AreCloseUpCategories(IEnumerable<int> ids, CatPickerMainCategories main) => _camera.AreCloseUpCategories(ids, main);

    public void UpdateCameraViewByCategoryId(ChallengeModel model, int categoryId) =>
        _camera.UpdateCameraViewByCategoryId(model, categoryId);

    /// <summary>Zooms to the face or back, except in a close-up challenge, whose camera never leaves the face.</summary>
    public void SetCloseupAnimatorCameraForNonCloseup(ChallengeModel challengeModel, bool closeup) =>
        _camera.SetCloseupAnimatorCameraForNonCloseup(challengeModel, closeup);

    private void ShowBriefPage(bool show) => (_briefView.Active, _catalogView.Active) = (show, !show);

    private void OpenWearing()
    {
        _state.ActiveTab = CatalogViewTab.Wearing;
        _camera.SetCloseupAnimatorCameraForNonCloseup(CatalogChallenge.Model, closeup: false);
        _tabBar.HideFilterPane();
        HideFilterOverlay();
        // No list is built here; a subscriber has to supply the worn items, which ShowWearingItems
        // can then display.
        OnShowWearing?.Invoke();
    }

    private void OpenSearch(ChallengeRequirementJson requirement)
    {
        _state.ActiveTab = CatalogViewTab.Search;
        _camera.SetCloseupAnimatorCameraForNonCloseup(CatalogChallenge.Model, closeup: false);
        // The ids must be in the filter before FilteredItems runs, as they are what narrows the
        // list to this requirement.
        _state.FilterProperty.AssignSpecificItemIds([.. requirement.itemIDs]);
        // With no subscriber the argument is not evaluated either, so the filtering is skipped;
        // OpenCategory filters in either case.
        SearchUpdate?.Invoke(FilteredItems());
    }

    private void OpenCategory(int categoryId)
    {
        _camera.UpdateCameraViewByCategoryId(CatalogChallenge.Model, categoryId);
        // The filter runs before the tutorial hears of the tab, and the result is announced after
        // it, so tutorial handlers run before the new list is shown.
        var items = FilteredItems();
        if (_tutorialManager.IsActive())
        {
            TutorialManager.OnUserPressedTab.Dispatch();
        }

        ItemsUpdate?.Invoke(items);
        SetCatpickerToRegularSizeIfFirstInteraction();
    }

    private CatalogListing FilteredItems()
    {
        // Owned and used ids are fetched afresh for each list, so a change in the inventory shows
        // in the filtering only once the tab is listed again.
        var inventory = PlayerInventoryAPI.Instance.GetData();
        var entries = _itemFilter.FilteredItemIds(_state.FilterProperty, inventory.ownedItemIds, inventory.usedItemIds);
        return _dataSource.ListSpecificItems(entries);
    }
}
