using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.components;

namespace com.kelvo.store;

/// <summary>A tile that shows one catalogue item, one unlock, or an amount of one currency.</summary>
/// <remarks>It is in the store's namespace, as every file of the client is in its folder's feature namespace.</remarks>
public sealed partial class ItemAndCurrenciesWithFixedSize : RecyclerCell
{
    private const float GREYED_OUT_ALPHA = 0.5f;
    private const float FULL_ALPHA = 1;

    private ItemStruct _data;

    /// <summary>The size of the currency icons in the price.</summary>
    private readonly int _currencyIconsFontSize = 12;

    /// <summary>Told the item's id when an item tile is tapped.</summary>
    public Action<int>? OnClick;

    public int ItemId
    {
        get;
        set
        {
            field = value;
            if (value != _data.Id)
            {
                _data = BinaryData.instance.GetItemById(value);
            }
        }
    }

    public TimeSpan TimeLeftToPurchase => PurchasableTo - Clock.UtcNow;

    public bool IsPurchasable => TimeLeftToPurchase > TimeSpan.Zero;

    private static int ThumbnailSize => UtilityManager.instance.resManager.resData.itemThumbnailSize;

    // The sale window and whether it is shown are read from the held record each time rather than copied beside it, so they
    // always speak of the item that the tile holds.
    private DateTime PurchasableTo => BinaryData.GetDateTime(_data.PurchasableTo);

    public void SetData(RewardItemData reward, bool showConsumableAlways, bool needTintPricing)
    {
        if (reward.ItemId is { } itemId)
        {
            SetData(itemId, showConsumableAlways, needTintPricing, reward.Amount);
        }
        else if (reward.Amount > 0)
        {
            SetData(reward.Amount, reward.Currency);
        }
    }

    public void SetData(int itemId, bool showConsumableAlways, bool needTintPricing, int charges)
    {
        ItemId = itemId;
        var brand = _data.FirstBrandName() is { Length: > 0 } name ? name : CategoryName();
        SetData(
            itemId,
            _data.Name.GetStringDataSafe(),
            brand,
            _data.FirstSeasonName(),
            new CurrencyValues(PriceHelper.GetItemPriceArray(_data, out _)),
            FilenameHelper.GetItemThumbnailPath(itemId, _data.ThumbnailVersion, ThumbnailSize),
            charges,
            showConsumableAlways,
            needTintPricing);
    }

    /// <summary>Owned pieces show their charges, but only a consumable has any to show.</summary>
    /// <remarks>
    /// The model's address names the asset host already, and the download would put the host before it a second time: the tile
    /// asks for the thumbnail's path on the host instead, and a hair style in the shade that its model stands for.
    /// </remarks>
    public void SetData(CatalogItemViewModel model, bool itemsAreOwned)
    {
        ItemId = model.Id;
        SetData(
            model.Id,
            model.Name,
            model.Brand,
            model.SeasonTag,
            new CurrencyValues(model),
            FilenameHelper.GetItemThumbnailPath(model.Id, _data.ThumbnailVersion, ThumbnailSize, model.HairColorId),
            itemsAreOwned ? model.ChargeCount : model.PurchasableCount,
            showConsumableAlways: itemsAreOwned && model.IsConsumable,
            needTintPricing: false,
            model.HairColorId);
    }

    /// <param name="hairColorId">
    /// Above 0, the shade of a hair style, whose picture is saved under that shade; only the catalogue form has one to give.
    /// </param>
    public void SetData(
        int id,
        string? itemName,
        string brandName,
        string season,
        CurrencyValues currencyValues,
        string? imageUrl,
        int consumableCount,
        bool showConsumableAlways,
        bool needTintPricing,
        int hairColorId = 0)
    {
        Blank();
        _brandName.Text = $"<b>{brandName.ToUpperInvariant()}</b>";
        // An empty season is switched off as well, so that the marks below it in their column move up into its place.
        (_season.Text, _season.Node.Active) = (season, season.Length > 0);
        _price.Color = needTintPricing ? ColorExtensions.KelvoGrey : ColorExtensions.KelvoBlack;
        _price.Text = needTintPricing
            ? currencyValues.GetPriceTextWithIconTinted(_currencyIconsFontSize)
            : currencyValues.GetPriceTextWithIcon(_currencyIconsFontSize);
        _button.Enabled = true;
        ShowItem(id, itemName, imageUrl, consumableCount, showConsumableAlways, hairColorId);
    }

    public void SetData(int amount, InGameCurrencies currencyType)
    {
        Blank();
        // The icon is the currency's own in the game's shared styles, which hold one for every currency, rather than one of an
        // array of the tile's.
        _image.Sprite = CurrencyStyles.Default.Get(currencyType).TileIcon;
        _brandName.Text = currencyType.GetCurrencyName(needPluralSuffix: true);
        _price.Text = new CurrencyValues(currencyType, amount).GetPriceTextWithIcon(_currencyIconsFontSize);
    }

    /// <summary>An unlock, which has no price and takes no taps.</summary>
    public void SetData(int id, string itemName, string? imageUrl, int consumableCount)
    {
        Blank();
        SetImageMargin(IMAGE_ICON_BOTTOM_MARGIN, IMAGE_ICON_TOP_MARGIN);
        ShowItem(id, itemName, imageUrl, consumableCount, showConsumableAlways: false);
    }

    public void SetData(int itemId, string path)
    {
        ItemId = itemId;
        PriceHelper.GetChargeCount(_data, out var charges, out _);
        SetData(itemId, _data.Name.GetStringDataSafe(), path, charges);
        _itemUnlock.Active = true;
    }

    public void SetupTileView() => SetupPriceAndTimer();

    /// <summary>In place of the price, says that the player has the item already.</summary>
    public void ShowOwned() =>
        (_price.Text, _price.Color) = (LocalizedTexts.CATALOG_ITEM_VIEW_OWNED.ToString().ToUpperInvariant(), Palette.GoldInk);

    /// <summary>Hiding the details also lifts the grey of an expired item; showing them leaves the content as it is.</summary>
    public void SetupViewForPurchasableDetails(bool show)
    {
        _price.Align = show ? Align.End : Align.Center;
        _timer.Node.Active = show;
        if (!show)
        {
            _content.Alpha = FULL_ALPHA;
        }
    }

    /// <summary>A recycled tile must keep nothing of what it showed before, not even a picture that is still on its way.</summary>
    private void Blank()
    {
        _thumbnail.Clear();
        _image.Sprite = null;
        _brandName.Text = _itemName.Text = _season.Text = _price.Text = "";
        _price.Color = ColorExtensions.KelvoBlack;
        _season.Node.Active = _consumableSection.Node.Active = _eventExclusiveBadge.Active = _itemUnlock.Active = false;
        _button.Enabled = false;
        _timer.Stop();
        SetupViewForPurchasableDetails(false);
        SetImageMargin(CaptionHeight, MarkedImageTopMargin);
        PlaceMarks();
    }

    /// <param name="hairColorId">Above 0, the shade of a hair style whose picture <paramref name="imageUrl"/> names.</param>
    private void ShowItem(int id, string? itemName, string? imageUrl, int consumableCount, bool showConsumableAlways, int hairColorId = 0)
    {
        // The common fill takes its id for the held item too, so that the picture's save path and the sale timer always speak of
        // the item it shows, never of one that the tile held before.
        ItemId = id;
        _itemName.Text = itemName;

        // Every form that shows an item marks it when it is exclusive to an event, the unlock and the catalogue's forms too,
        // so that the mark always speaks of the item in view.
        _eventExclusiveBadge.Active = _data.IsEventExclusive();
        _consumableSection.Node.Active = consumableCount > 0 || showConsumableAlways;
        // The badge is the game's one badge of charges, which reads as a count of uses ("2 uses") wherever it stands, so the
        // tile's number comes with its word, as on the item's detail and the reward track.
        _consumableSection.Show(consumableCount);
        PlaceMarks();
        var savePath = FilenameHelper.GetItemThumbnailSavePath(id, _data.ThumbnailVersion, ThumbnailSize, hairColorId);
        _thumbnail.DownloadFor("BasicItemDetailsView", imageUrl, savePath);
        SetupPriceAndTimer();
    }

    private void SetupPriceAndTimer()
    {
        var isTimed = _data.ShowPurchasableTimer != 0;
        _timer.Stop();
        SetupViewForPurchasableDetails(isTimed);
        if (isTimed)
        {
            _timer.CountTo(PurchasableTo);
            // An item still on sale is shown at full strength, not left in the grey of one that had expired before: the tile
            // may be set up again for another item without a fill that clears it first.
            _content.Alpha = IsPurchasable ? FULL_ALPHA : GREYED_OUT_ALPHA;
        }
    }

    // The category's own name, the deepest of its levels, rather than the name of its group: the group's name is empty for every
    // garment, which would leave most tiles without a caption where the item has no brand.
    private string CategoryName() => GameData.instance.categoriesRepository.GetCategoryString(_data.CategoryId);
}
