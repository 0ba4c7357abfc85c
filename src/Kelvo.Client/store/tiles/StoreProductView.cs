using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.store;

/// <summary>
/// What the three kinds of product tile share. A tile is a plain component rather than a cell of a recycling list: the store
/// list's cells are its sections, each of which makes and holds its own tiles. A kind builds only the parts that it shows.
/// The engine has no layout element: each kind is built at a fixed height, which the list reads from the kind to measure its
/// rows. The picture's download and its file callbacks belong to its <see cref="ProductPicture"/>, whose image owns the
/// texture that it shows and withdraws from its download when the tile is destroyed. A kind adds its own part of a fill in
/// <see cref="Present"/>, so the fill itself is one for all kinds.
/// </summary>
/// <remarks>It is in the store's namespace, as every file of the client is in its folder's feature namespace.</remarks>
public abstract class StoreProductView : Component
{
    protected const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Store;

    /// <summary>The picture size of the tiles that show their product large.</summary>
    protected const int LargeImageSize = 512;

    protected ProductPicture _mainImage = null!;

    // The price is the buy button's own caption, so the tile has no price text apart from it and always has one to fill.
    protected PillButton _button = null!;
    protected Label? _titleLabel;
    protected Label? _descriptionLabel;
    protected Label? _promoTextLabel;

    private Label? _tagLabel;
    private Node? _tagCanvasGroup;

    // One property with a private setter in place of a field and its reader: others read the data, only the fill writes it.
    public StoreProductData? Data { get; private set; }

    /// <summary>The product shown; read only once the tile has been filled.</summary>
    private StoreProduct Product => Data!.product;

    /// <summary>Whether a tile takes taps anywhere, and not only on its buttons.</summary>
    protected static bool HasClickableArea => FeatureFlagManager.instance.HasFlag(FeatureFlags.FEATURE_CLICKABLE_AREA);

    public void SetData(StoreProductData? data)
    {
        if (data is null)
        {
            KelvoLogger.LogError(Feature, "StoreProductData is null - unable to populate UI");
            return;
        }

        Data = data;
        var product = data.product;
        // The product's id names the tile and its button, as the list's cells carry no identifier besides their names.
        Node.Name = $"Product{product.Id}";
        _button.Node.Name = $"Buy{product.Id}";
        DownloadImage();
        SetTitleText();
        SetPriceText();
        SetDescriptionText();
        SetPromoText();
        SetTag();
        SetPurchaseButton();
        Present(product);
    }

    /// <summary>Fetches the product's picture at the resolution's size, unless it is the picture shown already.</summary>
    protected void DownloadImage() => _mainImage.Show(Product);

    /// <summary>Fills in what is the kind's own.</summary>
    protected abstract void Present(StoreProduct product);

    /// <summary>Lets go of the timers and signals that keep the tile current. A tile takes them up again when it is next shown.</summary>
    protected abstract void Rest();

    protected override void OnEnabled()
    {
        if (Data is { } data)
        {
            Present(data.product);
        }
    }

    protected override void OnDisabled() => Rest();

    /// <summary>The size of the product's picture for this kind of tile. The download itself always takes the resolution's size.</summary>
    /// <remarks>
    /// Virtual with the currency tile's size rather than abstract: that size is the resolution's, the default, so the currency
    /// tile keeps it and only the tiles that show their product large give another.
    /// </remarks>
    public virtual int GetImageSize() => UtilityManager.instance.resManager.resData.productImageSize;

    protected virtual void DisableBuyButton() => _button.Node.Active = false;

    /// <summary>Has the button ask for the tile's product, once, whatever it was asked to do before.</summary>
    protected void RegisterBuyButton(Button button)
    {
        button.RemoveClickHandlers();
        button.Clicked += Buy;
    }

    protected void SetPurchaseButton() => RegisterBuyButton(_button);

    protected void Buy()
    {
        if (Data is { } data)
        {
            StoreUISignals.OnPurchaseButtonClicked.Dispatch(data);
        }
    }

    protected PillButton BuyButton(PillStyle style) =>
        _button = Pill("Buy", STORE_PURCHASE_CONFIRMATION_BUTTON_BUY, style, Buy).Small()
            .Also(button => button.Caption.Style = Font.SmallStrong);

    protected Node TagBadge() =>
        _tagCanvasGroup = Badge("Tag", Palette.Gold, _tagLabel = Label(Font.TinyCaps)).High(20).PassThrough();

    /// <summary>Keeps the listener on the half-second tick, once, for as long as the tile is alive and wants it.</summary>
    protected void FollowTick(Action listener, bool follows)
    {
        if (TickUpdater.Instance is { } ticker)
        {
            ticker.onTick -= listener;
            ticker.onTick += follows && IsLive ? listener : null;
        }
    }

    protected virtual void SetTitleText() => _titleLabel?.Text = Product.Name;

    protected virtual void SetDescriptionText() => _descriptionLabel?.Text = Product.Description;

    protected virtual void SetPriceText()
    {
        if (Product.PaymentType == PaymentTypes.InGame)
        {
            _button.Text = StoreTexts.InGamePurchaseButton(Product, isWhite: _button.Caption.Color == Rgba.White);
        }
        else if (Product.PaymentType == PaymentTypes.Store && Data?.storePriceLabel is { Length: > 0 } price)
        {
            // Without a price from the platform the button keeps what it said.
            _button.Text = price;
        }
    }

    protected virtual void SetPromoText()
    {
        _promoTextLabel?.Text = Product.PromoText;
        _promoTextLabel?.Node.Active = Product.PromoText.Length > 0;
    }

    // Switched off rather than made clear, so that the labels that share its column close up. A label lays its row out again
    // whenever its text changes, so no layout needs to be marked for it.
    protected virtual void SetTag()
    {
        _tagLabel?.Text = Product.Tag;
        _tagCanvasGroup?.Active = Product.Tag.Length > 0;
    }
}
