/*
 * Joins the catalogue picker to the look being dressed. Picker events come in through the handlers
 * bound by ListenToPicker, which OnEnabled calls and OnDisabled undoes, and most go out again as
 * the widget's own events. In the other direction, totals and worn items are read from
 * stateController and pushed into the picker. New listings pass through HighlightSelectedItems on
 * their way to the tiles, which marks the items of the look and makes the look hold the listing's
 * view models.
 */
using com.kelvo.challenges;
using com.kelvo.rewardtrack;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

public sealed partial class PhotoshootWidget
{
    /// <summary>
    /// The tile of the last item selected, on which UpdateLoadingView shows and hides the loading
    /// state. Null until a first selection; loading then changes only the submit button.
    /// </summary>
    private CatalogItemView? _currentCatalogItemView;

    public event Action<CatalogViewStatus>? CatalogViewChanged;

    /// <summary>Raised with the item and whether it was tapped in the wearing tab.</summary>
    public event Action<CatalogItemViewModel, bool>? ItemSelected;

    /// <summary>
    /// Carries the item, whether it was tapped in the wearing tab, then the variation id; the
    /// picker's own event gives the last two the other way round.
    /// </summary>
    public event Action<CatalogItemViewModel, bool, int>? ItemVariationSelected;

    /// <summary>
    /// Not raised for an extender-locked item, which OnBuyItem answers with the kit's toaster
    /// instead.
    /// </summary>
    public event Action<CatalogItemViewModel>? PurchaseItemButtonClicked;

    public event Action<CatalogItemViewModel>? RenewItemButtonClicked;

    public event Action<CatalogItemViewModel>? RechargeItemButtonClicked;

    public event Action? PurchaseAllItemButtonClicked;

    // Offered to listeners of the dressing scene; the brief lives in the picker's own tab, whose taps are handled there, so no
    // control of this widget raises it.
#pragma warning disable CS0067
    public event Action? BriefClicked;
#pragma warning restore CS0067

    // The header counts the worn items that are still locked: a kit item with charges left is worn as it is, so it is not among them.
    public void RefreshWearingTapHeader()
    {
        var look = stateController.GetState();
        CatalogPicker.RefreshWearingTapHeader(
            look.UnpurchasedDollars, look.UnpurchasedGem, look.UnpurchasedStyleCredits, stateController.CountExtenderLockedItems(false));
    }

    /// <summary>
    /// Also the handler of the picker's OnShowWearing, so opening that tab reads both the totals
    /// and the list afresh from the look.
    /// </summary>
    public void ShowWearingTab()
    {
        RefreshWearingTapHeader();
        RefreshWearingTab();
    }

    /// <summary>
    /// Replaces the list alone; after a change that alters prices or locks, the header needs
    /// RefreshWearingTapHeader as well.
    /// </summary>
    public void RefreshWearingTab() => CatalogPicker.ShowWearingItems(stateController.GetWearingTabItems());

    public void UpdateItemView(CatalogItemViewModel item) => CatalogPicker.UpdateItemView(item);

    public void UpdateLockAndChargeItemView(short itemId, bool isUnlock, int chargesAdded) =>
        CatalogPicker.UpdateLockAndChargeItem(itemId, isUnlock, chargesAdded);

    public void ResetCatalogState() => CatalogPicker.ResetCatalogPicker();

    public void SetState(CatalogViewStatus status) => CatalogPicker.SetCatalogPickerState(status);

    public void ShrinkView() => SetState(CatalogViewStatus.Active);

    public void SetCatpickerToRegularSize() => CatalogPicker.SetCatpickerToRegularSize();

    public bool IsInWearingTab() => CatalogPicker.IsInWearingTab();

    /// <summary>
    /// Does nothing while the look has no model, since the filter is worked out from one.
    /// </summary>
    public void AssignedUnavailableFilter()
    {
        if (stateController.GetState().SelectedModel is { } model)
        {
            CatalogPicker.AssignedUnavailableFilter(model);
        }
    }

    public void OnExtenderKitsItemUpdateWhenViewDisabled(IEnumerable<ExtenderKitItemUpdateData> updates)
    {
        foreach (var update in updates)
        {
            PhotoshootLog.Info($"Update Item {update.ItemId} to catalog picker.");
            UpdateLockAndChargeItemView(update.ItemId, update.IsUnlock, update.ChargesAdded);
            // Runs after the tile's update and once per entry: three updates recount the header
            // three times, an empty sequence leaves it alone.
            RefreshWearingTapHeader();
        }
    }

    /// <summary>Points the player at the first requirement that the look does not meet.</summary>
    public void OnSubmitWithIncompleteTappableReqs()
    {
        // Without a last chosen tab there is no parent to look up, so the brief is opened and the
        // method ends here.
        if (CatPickerTabBarItemController.ViewModelLast is not { } last)
        {
            CatalogPicker.OpenSpecificTab(CatPickerMainCategories.Brief);
            CatalogPicker.ScrollToAndSelectFirstUnmetRequirement();
            return;
        }

        var topTab = CatPickerTabBarItemViewModel.GetTopParent(last);
        if (CatalogPicker.ViewStatus == CatalogViewStatus.InActive)
        {
            // The requirements step goes along as the view change's callback instead of running at
            // once on an inactive picker. topTab is already resolved, so a tab chosen in between
            // does not alter the decision.
            CatalogPicker.UpdateCatalogPickerView(CatalogViewStatus.Active, () => ShowRequirements(topTab));
        }
        else
        {
            ShowRequirements(topTab);
        }
    }

    // The last chosen tab decides, not the list on show: a requirement chip can have put search results over the wearing tab.
    private void ShowRequirements(CatPickerTabBarItemViewModel topTab)
    {
        // Compares text with the enum member's name, so renaming that member changes what is
        // matched without a compile error.
        if (topTab.Model.Name == nameof(CatPickerMainCategories.Wearing))
        {
            CatalogPicker.OpenFashionTab();
        }

        CatalogPicker.ScrollToAndSelectFirstUnmetRequirement();
    }

    /// <summary>
    /// Both halves of a pair must name the same handler, or the removal would miss it and the
    /// handler would run twice after the widget is enabled again. A new picker event needs its pair
    /// here.
    /// </summary>
    private void ListenToPicker() =>
        _pickerListeners
            .On(() => CatalogPicker.OnShowWearing += ShowWearingTab, () => CatalogPicker.OnShowWearing -= ShowWearingTab)
            .On(() => CatalogPicker.ItemSelected += OnItemSelected, () => CatalogPicker.ItemSelected -= OnItemSelected)
            .On(
                () => CatalogPicker.ItemVariationSelected += OnItemVariationSelected,
                () => CatalogPicker.ItemVariationSelected -= OnItemVariationSelected)
            .On(() => CatalogPicker.BuyItem += OnBuyItem, () => CatalogPicker.BuyItem -= OnBuyItem)
            .On(() => CatalogPicker.RenewItem += OnRenewItem, () => CatalogPicker.RenewItem -= OnRenewItem)
            .On(() => CatalogPicker.RechargeItem += OnRechargeItem, () => CatalogPicker.RechargeItem -= OnRechargeItem)
            .On(() => CatalogPicker.BuyAllItem += OnBuyAllItem, () => CatalogPicker.BuyAllItem -= OnBuyAllItem)
            .On(
                () => CatalogPicker.CatalogViewChanged += OnCatalogViewChanged,
                () => CatalogPicker.CatalogViewChanged -= OnCatalogViewChanged)
            .On(() => CatalogPicker.ItemsUpdate += OnItemsUpdate, () => CatalogPicker.ItemsUpdate -= OnItemsUpdate)
            .On(() => CatalogPicker.SearchUpdate += OnSearchUpdate, () => CatalogPicker.SearchUpdate -= OnSearchUpdate);

    private void StopListeningToPicker() => _pickerListeners.Clear();

    private void OnItemSelected(CatalogItemViewModel item, CatalogItemView tile, bool isWearingTab)
    {
        // Stored before the event is raised: a listener may call UpdateLoadingView at once, which
        // would otherwise act on the previously tapped tile.
        _currentCatalogItemView = tile;
        ItemSelected?.Invoke(item, isWearingTab);
    }

    private void OnItemVariationSelected(CatalogItemViewModel item, int variationId, bool isWearingTab)
    {
        // Reported before the listeners run, so the tap is logged even when nobody listens. No
        // tile comes with this event, so the loading state stays with the tile of the last
        // OnItemSelected.
        ChallengeSubmissionAnalyticsSender.SendVariantTappedEvent(stateController, item.Id, item.CategoryId, ChallengeId, variationId);
        ItemVariationSelected?.Invoke(item, isWearingTab, variationId);
    }

    private void OnBuyItem(CatalogItemViewModel item)
    {
        if (item.IsExtenderLocked())
        {
            (_catalogService ?? ServiceLocator.Require<ICatalogService>()).ShowExtenderKitsToasterPopup(item.ExtenderKitId, item.Id);
        }
        else
        {
            PurchaseItemButtonClicked?.Invoke(item);
        }
    }

    private void OnRenewItem(CatalogItemViewModel item) => RenewItemButtonClicked?.Invoke(item);

    private void OnRechargeItem(CatalogItemViewModel item) => RechargeItemButtonClicked?.Invoke(item);

    private void OnBuyAllItem() => PurchaseAllItemButtonClicked?.Invoke();

    private void OnCatalogViewChanged(CatalogViewStatus status) => CatalogViewChanged?.Invoke(status);

    private void OnItemsUpdate(CatalogListing items) => CatalogPicker.ShowItem(HighlightSelectedItems(items));

    /// <summary>
    /// Differs from OnItemsUpdate only in the picker call, which shows the listing under a search
    /// title.
    /// </summary>
    private void OnSearchUpdate(CatalogListing items) => CatalogPicker.ShowItemWithSearchTitle(HighlightSelectedItems(items));

    // The picker makes new view models for every list, so the look adopts those of its own items to stay in step with the tiles. It
    // adopts each as it is made, not all at the start: a long list makes an item's view model only when the item is first asked for.
    private CatalogListing HighlightSelectedItems(CatalogListing items)
    {
        // The |= evaluates TryAdopt even when selected is already true, so such an item is still
        // adopted; a false result does not clear the mark. Using || here would skip the adoption.
        items.WhenMade(item => item.selected |= TryAdopt(item));
        return items;
    }

    /// <summary>
    /// Returns true when the look contains the item, after putting this view model in place of the
    /// look's own. A case whose guard fails ends in the default, leaving the look untouched.
    /// </summary>
    private bool TryAdopt(CatalogItemViewModel item)
    {
        var look = stateController.GetState();
        switch (item.Type)
        {
            case CatalogItemTypes.Model when stateController.IsModelSelected(item.Id, out var variation):
                // The variation is copied from the look first, because the new view model replaces
                // the one held there.
                item.SelectedVariationId = variation;
                look.SelectedModel = item;
                return true;
            // Hair must match in colour too: the worn style listed with another HairColorId is not
            // marked.
            case CatalogItemTypes.Hair when stateController.IsHairSelected(item.Id, item.HairColorId):
                look.SelectedHair = item;
                return true;
            case CatalogItemTypes.Makeup when stateController.IsMakeupSelected(item.Id, out var index):
                // The lookup yields the slot, so with index 2 just that entry is replaced and the
                // other makeup stays.
                look.SelectedMakeup[index] = item;
                return true;
            case CatalogItemTypes.Background when stateController.IsBackgroundSelected(item.Id):
                look.SelectedBackground = item;
                return true;
            // The guard covers both types, so an item of type None is looked up among the worn
            // items as a garment is.
            case CatalogItemTypes.Garment or CatalogItemTypes.None when stateController.GetSelectedItem(item.Id, out _, out var index):
                // With variation 7 recorded in the look, the item takes 7; with none recorded, it
                // keeps the id that it came with.
                item.SelectedVariationId = stateController.GetVariationSelected(item.Id, out var worn) ? worn : item.SelectedVariationId;
                look.SelectedItems[index] = item;
                return true;
            default:
                return false;
        }
    }
}
