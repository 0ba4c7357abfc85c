/*
 * Passes item lists to the grid with the header that each needs, and turns taps on tiles and buy
 * buttons into the picker's events. Header text and icon are read from _state and _tabBar at the
 * moment of showing, so the category or requirement must be set before its list arrives. Taps on
 * tiles go through Pick, which drops them while selection is disabled. An item already on show is
 * changed on its own view model, which is then handed to the grid again.
 */
using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

// The lists that the dressing scene hands back, and the taps on their tiles.
public sealed partial class CatalogPicker
{
    private int ActiveFilters => _filters.ActiveFilters;

    public void ShowItem(CatalogListing items)
    {
        _catalogContainer.SetCurrentSelectedCategoryIcon(GetActivateCategoryIcon());
        _catalogContainer.SetDataWithCategoryHeader(items, GameData.instance.binaryData.CategoryName(_state.categoryId), ActiveFilters);
    }

    public void ShowItemWithSearchTitle(CatalogListing items)
    {
        _catalogContainer.SetCurrentSelectedCategoryIcon(GetActivateCategoryIcon());
        // The header is the requirement's name in quotation marks; with no requirement selected,
        // only the pair of marks is left.
        _catalogContainer.SetDataWithTextHeader(items, $"\"{_state.SelectedChallengeRequirement?.name}\"", ActiveFilters);
    }

    public void ShowWearingItems(List<CatalogItemViewModel> itemList) =>
        _catalogContainer.SetDataWithWearingHeader(CatalogListing.Of(itemList), ActiveFilters);

    public void UpdateItemView(CatalogItemViewModel itemViewModel) => _catalogContainer.ReplaceData(itemViewModel);

    /// <summary>Shows what an extender kit has done to an item, if the grid lists it.</summary>
    public void UpdateLockAndChargeItem(short itemId, bool isUnLock, int chargeAdded)
    {
        if (_catalogContainer.TryGetDisplayedData(itemId, out var item))
        {
            // The flag is assigned, not combined with the old one, so false takes back an earlier
            // unlock as well as the new-unlock mark.
            item.isUnlocked = item.NewUnlock = isUnLock;
            // An increase and not a new total: 2 charges with chargeAdded 3 become 5, and a
            // repeated call makes them 8.
            item.ChargeCount += chargeAdded;
            UpdateItemView(item);
        }
    }

    public void RefreshWearingTapHeader(int unpurchasedDollars, int unpurchasedGem, int unpurchasedStyleCredits, int lockedAmount)
    {
        UpdateUnpurchasedPrice(unpurchasedDollars, unpurchasedGem, unpurchasedStyleCredits, lockedAmount);
        _catalogContainer.RefreshWearingTabHeaderCell();
    }

    public void UpdateUnpurchasedPrice(int dollars, int carats, int styleCredits, int lockedAmount) =>
        _catalogContainer.UpdateUnpurchasedPrice(dollars, carats, styleCredits, lockedAmount);

    public bool IsItemEquipped(int itemId) => _stateController.IsItemSelected(itemId, out _);

    public bool IsInWearingTab() => _state.ActiveTab == CatalogViewTab.Wearing;

    public Sprite? GetActivateCategoryIcon() => _tabBar.selectedCategoryIcon;

    public bool GetCategoryIconById(int id, out Sprite? sprite) => _tabBar.GetCategoryParentIconById(id, out sprite);

    public bool IsParentMatching(int catId1, int catId2) => _tabBar.IsParentIdMatching(catId1, catId2);

    public void OnBuyItem(CatalogItemViewModel item) => BuyItem?.Invoke(item);

    public void OnRenewItem(CatalogItemViewModel item) => RenewItem?.Invoke(item);

    public void OnRechargeItem(CatalogItemViewModel item) => RechargeItem?.Invoke(item);

    public void OnBuyAllItem() => BuyAllItem?.Invoke();

    /// <summary>A tap on a tile, dropped while selection is off.</summary>
    public void OnItemSelected(CatalogItemViewModel item, CatalogItemView catalogItemView) =>
        Pick(item, () => ItemSelected?.Invoke(item, catalogItemView, IsInWearingTab()));

    public void OnItemVariationSelected(CatalogItemViewModel item, int variationId) =>
        Pick(item, () => ItemVariationSelected?.Invoke(item, variationId, IsInWearingTab()));

    private void Pick(CatalogItemViewModel item, Action announce)
    {
        if (!_isSelectionDisabled)
        {
            // Comes before the event, so that a list made by its handlers already leaves out the
            // hair that a newly picked model cannot wear.
            AssignedUnavailableFilter(item);
            announce();
            InteractedWithCatPicker();
        }
    }
}
