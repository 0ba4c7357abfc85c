using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.store;

/// <summary>What the three kinds of product tile share. A kind builds only the parts that it shows.</summary>
public abstract class StoreProductView : Component
{
    protected const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Store;

    /// <summary>The picture size of the tiles that show their product large.</summary>
    protected const int LargeImageSize = 512;

    protected ProductPicture _mainImage = null!;
    protected PillButton _button = null!;
    protected Label? _titleLabel;
    protected Label? _descriptionLabel;
    protected Label? _promoTextLabel;

    private Label? _tagLabel;
    private Node? _tagGroup;

    public StoreProductData? Data { get; private set; }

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
        Node.Name = $"Product{product.Id}";
        _button.Node.Name = $"Buy{product.Id}";
        _mainImage.Show(product);
        _titleLabel?.Text = product.Name;
        SetPriceText(data);
        _descriptionLabel?.Text = product.Description;
        SetPromoText(product.PromoText);
        SetTag(product.Tag);
        Present(product);
    }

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
    public virtual int GetImageSize() => UtilityManager.instance.resManager.resData.productImageSize;

    protected virtual void DisableBuyButton() => _button.Node.Active = false;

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
        _tagGroup = Badge("Tag", Palette.Gold, _tagLabel = Label(Font.TinyCaps)).High(20).PassThrough();

    /// <summary>Keeps the listener on the half-second tick, once, for as long as the tile is alive and wants it.</summary>
    protected void FollowTick(Action listener, bool follows)
    {
        if (TickUpdater.Instance is { } ticker)
        {
            ticker.onTick -= listener;
            ticker.onTick += follows && IsLive ? listener : null;
        }
    }

    private void SetPriceText(StoreProductData data)
    {
        if (data.product.PaymentType == PaymentTypes.InGame)
        {
            _button.Text = StoreTexts.InGamePurchaseButton(data.product, isWhite: _button.Caption.Color == Rgba.White);
        }
        else if (data.product is { PaymentType: PaymentTypes.Store } && data.storePriceLabel is { Length: > 0 } price)
        {
            // Without a price from the platform the button keeps what it said.
            _button.Text = price;
        }
    }

    private void SetPromoText(string text)
    {
        _promoTextLabel?.Text = text;
        _promoTextLabel?.Node.Active = text.Length > 0;
    }

    private void SetTag(string text)
    {
        _tagLabel?.Text = text;
        _tagGroup?.Active = text.Length > 0;
    }
}
