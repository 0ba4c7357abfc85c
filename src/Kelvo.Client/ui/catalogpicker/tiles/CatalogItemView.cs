using com.kelvo.gamedata;
using com.kelvo.tutorial;

namespace com.kelvo.ui.catalogpicker;

/// <summary>One tile of the catalogue's grid. It decides nothing about the look: every tap becomes an event.</summary>
public sealed partial class CatalogItemView(ThumbnailShelf thumbnails) : Component
{
    private CatalogItemViewModel? _data;

    /// <summary>The tile is about to open its variation picker.</summary>
    public event Action<CatalogItemViewModel, CatalogItemView>? OnVariationPickerShow;

    /// <summary>An item without variations was tapped.</summary>
    public event Action<CatalogItemViewModel, CatalogItemView>? OnClicked;

    public event Action<CatalogItemViewModel, int>? OnSelectedNewVariation;

    /// <summary>Buy, recharge or unlock, whichever the item needs.</summary>
    public event Action<CatalogItemViewModel>? MainButtonClicked;

    public event Action<CatalogItemViewModel>? RenewButtonClicked;

    public event Action<CatalogItemViewModel>? RechargeButtonClicked;

    public CatalogItemViewModel? Data => _data;

    /// <summary>The tile's debug traces print nothing.</summary>
    public const bool SHOULD_DEBUG_LOG = false;

    // Read at every refresh rather than once: the grid keeps its tiles while the tutorial's mandatory part comes to an end, and a
    // tile made before would go on hiding the top-up button of the charges that the player may now buy.
    private static bool _isMandatoryTutorialDone => TutorialManager.Instance.IsMandatoryPartTutorialDone();

    public static CatalogViewVariation? GetDefaulltVariationByItemCategoryType(CatalogItemViewModel item)
    {
        var variation = item.CatalogViewVariations.Find(static it => it.IsDefault);
        if (variation is null)
        {
            CatalogLog.Error($"Can't find the default variation for item id {item.Id}");
        }

        return variation;
    }

    /// <summary>Null hides the tile.</summary>
    public void SetData(CatalogItemViewModel? newData)
    {
        // A tile that is given another item as the grid scrolls keeps nothing of the one before: neither its open variations nor
        // the wait that the dressing scene showed on it while it put that item on.
        if (newData is null || _data?.IsSameTile(newData) != true)
        {
            _catalogVariationPicker.ResetView();
            _loadingUI.HideLoadingUI();
        }

        _data?.Changed -= Refresh;
        _data = newData;
        _data?.Changed += Refresh;
        Node.Active = newData is not null;
        Refresh();
    }

    public int GetDataId()
    {
        if (_data is null)
        {
            CatalogLog.Warning($"null CatalogItemView _data in {Node.Name}");
        }

        return _data?.Id ?? -1;
    }

    public void ShowLoadingUI() => _loadingUI.ShowLoadingUI();

    public void HideLoadingUI() => _loadingUI.HideLoadingUI();

    public void HideVariationPicker() => _catalogVariationPicker.Close();

    public void ResetVariationViewIfShow() => _catalogVariationPicker.ResetView();

    // The picker's choice and dismiss callbacks and the cover's two callbacks are wired once, when the tile is made: each reads the
    // tile's item as it is called, so wiring them again at every refresh, or only once the tile starts, would change nothing.
    protected override void OnCreated()
    {
        _countdown.Expired += Refresh;
        _catalogVariationPicker.OnSelectVariation = OnVariationChosen;
        _catalogVariationPicker.OnDismissClicked = HideVariationPicker;
        // The cover's tap repaints the tile, which puts the cover away, brings the tile's own lines back and shows the renew
        // button again where the item has one; forced on where the item has none, the button would offer a renewal that the tile
        // does not.
        _catalogDarkenView.OnClickDarkenlayer = Refresh;
        // A consumable is an item of tier 1 or above, here as in the rest of the tile: an item of a tier below 0 is offered a renewal,
        // as the tile's durable view, which shows it, would have it.
        _catalogDarkenView.OnClickSubButton = () => Raise(_data is { IsConsumable: true } ? RechargeButtonClicked : RenewButtonClicked);
    }

    // The tile neither hides its picture when it is switched off nor shows it again when it is switched back on: a tile that is
    // off draws nothing, and the picture it holds is always the last one that it was given, or none while a thumbnail is on its
    // way, so it comes back as it was. The countdown stops and starts its own tick with the tile.
    // Nor does it take up and drop the listeners of its buttons as it is switched on and off: each button is wired once when the
    // tile is built, and a tile that is off, or destroyed, takes no taps, so a listener left in place can never be called. The
    // unlock prompt's shine is drawn frame by frame by the button's own frame, which stops with the tile.
    protected override void OnDestroyed()
    {
        _data?.Changed -= Refresh;
        CancelImageRequest();
        UnloadImage(_data);
    }

    private void Raise(Action<CatalogItemViewModel>? handlers)
    {
        if (_data is not null)
        {
            handlers?.Invoke(_data);
        }
    }

    // A tap is handled whole within its frame, so no second one can reach the tile or its buttons meanwhile, and none of them
    // needs disabling while its tap runs.
    private void OnTileTapped()
    {
        if (_data is not { } item)
        {
            return;
        }

        if (item is { ShowPurchasableTimer: true, selected: false } && item.HasNoChargesAndExpired())
        {
            OfferRecharge();
        }
        else if (item.CatalogViewVariations.Count < 2)
        {
            OnClicked?.Invoke(item, this);
        }
        else
        {
            var categoryType = CategoryTypeOf(item.CategoryId);
            OnVariationPickerShow?.Invoke(item, this);

            // Putting the item on may have had the grid reloaded, and this tile given another item.
            if (_data?.IsSameTile(item) == true)
            {
                _catalogVariationPicker.Show(categoryType);
            }
        }
    }

    /// <summary>Without game data the picker still opens, as for a category of no known type.</summary>
    private static CategoryType CategoryTypeOf(int categoryId)
    {
        if (GameData.instance is null)
        {
            CatalogLog.Error("GameData.instance is null");
            return CategoryType.None;
        }

        if (GameData.instance.categoriesRepository is not { } categories)
        {
            CatalogLog.Error("GameData.instance.categoriesRepository is null");
            return CategoryType.None;
        }

        return categories.GetCategoryType(categoryId);
    }

    private void OnVariationChosen(CatalogViewVariation variation)
    {
        if (_data is { } item)
        {
            item.SelectedVariationId = variation.Id;
            // The picker hears of the choice at once: the item repaints only when its selected flag flips, so a worn item that
            // changes variation would otherwise have its picker open on the variation it had before.
            _catalogVariationPicker.SetVariations(item.CatalogViewVariations, variation.Id);
            OnSelectedNewVariation?.Invoke(item, variation.Id);
        }
    }

    private void OfferRenewal()
    {
        if (_data is { } item)
        {
            _renewIconButton.Node.Active = false;
            _catalogDarkenView.SetupRenewLabel(InGameCurrencies.Gem, item.PriceDollars, item.RenewGem);
            _catalogDarkenView.Node.Active = true;
        }
    }

    private void OfferRecharge()
    {
        if (_data is { } item)
        {
            var (price, currency) = item.GetMainCurrency();
            _catalogDarkenView.SetupRechargeLabel(currency, item.ChargeCount, item.PurchasableCount, price, item);
            _catalogDarkenView.Node.Active = true;

            // The offer's own lines take the place of the tile's, which would show through the cover.
            _texts.Active = false;
        }
    }
}
