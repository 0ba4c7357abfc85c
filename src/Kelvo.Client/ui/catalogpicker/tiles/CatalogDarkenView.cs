using com.kelvo.store;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Covers a tile with the offer to renew its item or to recharge it.</summary>
/// <remarks>
/// Each amount is written with its currency's icon inside the text, and one icon sheet holds the icons of all three currencies,
/// so the button's label needs no sheet for each currency.
/// </remarks>
public sealed class CatalogDarkenView : Component
{
    private const float RechargeCoverAlpha = 0.8f;
    private const float RenewCoverAlpha = 0.01f;

    private readonly Shape subDarkenlayerImage = Fill(Palette.Night, Radii.Card).Named("Cover");
    private readonly Picture renewIcon = Icon(Icons.Replay, 20, Palette.GoldLight);
    private readonly Label subDetailLabel = Label(Font.Caption, color: Palette.Paper).Centered();
    private readonly Label subButtonLabel = Label(Font.Figures with { Size = 11 }).Centered().OneLine();
    private Node renewBackground = null!;
    private Button subButton = null!;
    private Button subDarkenlayerButton = null!;

    public Action? OnClickSubButton;

    public Action? OnClickDarkenlayer;

    public void SetupRenewLabel(InGameCurrencies renewCurrency, int dollarAmount, int renewAmount)
    {
        Setup(
            LocalizedTexts.CATALOG_DARKEN_VIEW_RENEW_LABEL.ToString(Price(InGameCurrencies.KelvoDollars, dollarAmount)),
            LocalizedTexts.CATALOG_DARKEN_VIEW_RENEW_LABEL_BUTTON.ToString(Price(renewCurrency, renewAmount)),
            isRenewal: true);
        SetUpButtonSprite(renewCurrency);
    }

    public void SetupRechargeLabel(
        InGameCurrencies renewCurrency, int chargesLeft, int purchasableCount, int rechargeCost, CatalogItemViewModel item)
    {
        if (item is { ShowPurchasableTimer: true, IsExpired: true })
        {
            Setup(LocalizedTexts.TIME_LIMITED_CATALOG_EXPIRED_LABEL);
        }
        else if (item.IsExtenderLockedWithCharges)
        {
            Setup(LocalizedTexts.CATALOG_DARKEN_VIEW_USE_LOCKED_CHARGES_LABEL);
        }
        else
        {
            Setup(
                LocalizedTexts.CATALOG_DARKEN_VIEW_RECHARGE_LABEL.ToString(chargesLeft.ToInvariantString()),
                LocalizedTexts.CATALOG_DARKEN_VIEW_RECHARGE_LABEL_BUTTON
                    .ToString(purchasableCount.ToInvariantString(), Price(renewCurrency, rechargeCost)));
            SetUpButtonSprite(renewCurrency);
        }
    }

    /// <summary>Shows the offer's button, with the icons of the currency that it asks for.</summary>
    public void SetUpButtonSprite(InGameCurrencies currency)
    {
        subButton.Node.Active = true;
        if (currency is InGameCurrencies.KelvoDollars or InGameCurrencies.Gem or InGameCurrencies.StyleCredit)
        {
            subButtonLabel.Sprites = SpriteSheets.Main;
        }
    }

    protected override Node Build()
    {
        var cover = Box("Offer",
            subDarkenlayerImage,
            renewBackground = Column("Terms", gap: Space.S, padding: (Space.S, Space.M),
                Box("Icon", renewIcon),
                subDetailLabel,
                subButton = Row("AcceptOffer", subButtonLabel).CenterChildren().High(26).Background(Palette.Paper, Corners.Round)
                    .Tappable(() => OnClickSubButton?.Invoke()))
                .DockBottom());
        // Both taps are wired once, here, rather than while the view is enabled: a view that is off takes no taps, so a listener
        // left in place is never called while it is off.
        subDarkenlayerButton = cover.Tappable(() => OnClickDarkenlayer?.Invoke(), ButtonFeedback.None);
        return subDarkenlayerButton.Node;
    }

    private static string Price(InGameCurrencies currency, int amount) =>
        $"<nobr>{new CurrencyValues(currency, amount).GetPriceTextWithIcon()}</nobr>";

    private void Setup(string detail, string? action = null, bool isRenewal = false)
    {
        subDetailLabel.Text = detail;
        subButtonLabel.Text = action;
        subButton.Node.Active = action is not null;
        renewIcon.Node.Active = isRenewal;
        subDarkenlayerImage.Alpha = isRenewal ? RenewCoverAlpha : RechargeCoverAlpha;
        // The terms' panel also holds the offer's text and button, which the recharge offer shows too, so it is not hidden there:
        // only its dark plate is, leaving the text on the darker cover that the recharge offer draws instead.
        renewBackground.Background(isRenewal ? Palette.Ink : Rgba.Clear, Radii.Card);
    }
}
