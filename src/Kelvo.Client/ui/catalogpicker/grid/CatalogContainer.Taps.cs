using com.kelvo.platform;

namespace com.kelvo.ui.catalogpicker;

// Passes the tiles' taps on, and keeps at most one variation picker open.
public sealed partial class CatalogContainer
{
    private CatalogItemView? _currentAppearedVariationPicker;

    public event Action<CatalogItemViewModel, CatalogItemView>? ItemClicked;

    /// <summary>A variation was chosen, or an item is to be put on in its default one.</summary>
    public event Action<CatalogItemViewModel, int>? ItemVariationSelected;

    public event Action<CatalogItemViewModel>? MainItemButtonClicked;

    public event Action<CatalogItemViewModel>? RenewButtonClicked;

    public event Action<CatalogItemViewModel>? RechargeButtonClicked;

    public bool VariationPickerIsShown => _currentAppearedVariationPicker is not null;

    private CatalogItemView NewTile()
    {
        var tile = new CatalogItemView(_thumbnails);
        tile.OnClicked += OnItemClicked;
        tile.OnVariationPickerShow += OnVariationPickerShow;
        tile.OnSelectedNewVariation += OnItemVariationSelected;
        tile.MainButtonClicked += OnMainButtonClicked;
        tile.RenewButtonClicked += OnRenewButtonClicked;
        tile.RechargeButtonClicked += OnRechargeButtonClicked;
        return tile;
    }

    private void OnItemClicked(CatalogItemViewModel item, CatalogItemView tile)
    {
        OutsideServices.Haptics.Tick();
        ItemClicked?.Invoke(item, tile);

        // A tap on the item whose variations are open keeps them open. Only the picker opened last can be open, as opening one
        // puts back the one before, so that one is closed rather than every other tile's of every row.
        if (_currentAppearedVariationPicker is { } open && open.Data?.Id != item.Id)
        {
            open.HideVariationPicker();
        }
    }

    private void OnMainButtonClicked(CatalogItemViewModel item)
    {
        CatalogLog.Info($"Main button of {item.Name} clicked");
        MainItemButtonClicked?.Invoke(item);
    }

    private void OnRenewButtonClicked(CatalogItemViewModel item) => RenewButtonClicked?.Invoke(item);

    private void OnRechargeButtonClicked(CatalogItemViewModel item) => RechargeButtonClicked?.Invoke(item);

    private void OnItemVariationSelected(CatalogItemViewModel item, int variationId)
    {
        OutsideServices.Haptics.Tick();
        ItemVariationSelected?.Invoke(item, variationId);
    }

    // A tile always passes its own item and itself, so neither can be missing here. The open picker is put back wherever its
    // tile stands, and not only when it shares a row with the new one, so that no two pickers are ever open at once; its tile
    // is held, not looked for among the rows, so putting it back has no lookup that could fail.
    private void OnVariationPickerShow(CatalogItemViewModel item, CatalogItemView tile)
    {
        _currentAppearedVariationPicker?.ResetVariationViewIfShow();
        _currentAppearedVariationPicker = tile;
        if (!_catalogPicker.IsItemEquipped(item.Id) && CatalogItemView.GetDefaulltVariationByItemCategoryType(item) is { } variation)
        {
            // Noted on the item as a pick in the picker is, so that the picker that opens now marks the variation put on.
            item.SelectedVariationId = variation.Id;
            OnItemVariationSelected(item, variation.Id);
        }
    }
}
