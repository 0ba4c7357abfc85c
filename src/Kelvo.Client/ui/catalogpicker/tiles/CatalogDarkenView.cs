using com.kelvo.store;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Covers a tile with the offer to renew its item or to recharge it.</summary>
/// <remarks>Each amount is written with its currency's icon inside the text, so the button's label needs no icon set of its own.</remarks>
public sealed class CatalogDarkenView : Component
{
    private const float RechargeCoverAlpha = 0.8f;
    private const float RenewCoverAlpha = 0.01f;

    private readonly Shape _subDarkenlayerImage = Fill(Palette.Night, Radii.Card).Named("Cover");
    private readonly Picture _renewIcon = Icon(Icons.Replay, 20, Palette.GoldLight);
    private readonly Label _subDetailLabel = Label(Font.Caption, color: Palette.Paper).Centered();
    private readonly Label _subButtonLabel = Label(Font.Figures with { Size = 11 }).Centered().OneLine();
    private Node _offer = null!;
    private Button _subButton = null!;

    public Action? OnClickSubButton { get; set; }

    public Action? OnClickDarkenlayer { get; set; }

    public void SetupRenewLabel(InGameCurrencies renewCurrency, int dollarAmount, int renewAmount) => Setup(
        LocalizedTexts.CATALOG_DARKEN_VIEW_RENEW_LABEL.ToString(Price(InGameCurrencies.KelvoDollars, dollarAmount)),
        LocalizedTexts.CATALOG_DARKEN_VIEW_RENEW_LABEL_BUTTON.ToString(Price(renewCurrency, renewAmount)),
        isRenewal: true);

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
        }
    }

    protected override Node Build() =>
        Box("Offer",
            _subDarkenlayerImage,
            _offer = Column("Terms", gap: Space.S, padding: (Space.S, Space.M),
                Box("Icon", _renewIcon),
                _subDetailLabel,
                _subButton = Row("AcceptOffer", _subButtonLabel).CenterChildren().High(26).Background(Palette.Paper, Corners.Round)
                    .Tappable(() => OnClickSubButton?.Invoke()))
                .DockBottom())
            .Tappable(() => OnClickDarkenlayer?.Invoke(), ButtonFeedback.None).Node;

    private static string Price(InGameCurrencies currency, int amount) =>
        $"<nobr>{new CurrencyValues(currency, amount).GetPriceTextWithIcon()}</nobr>";

    private void Setup(string detail, string? action = null, bool isRenewal = false)
    {
        _subDetailLabel.Text = detail;
        _subButtonLabel.Text = action;
        _subButton.Node.Active = action is not null;
        _renewIcon.Node.Active = isRenewal;
        _subDarkenlayerImage.Alpha = isRenewal ? RenewCoverAlpha : RechargeCoverAlpha;
        _offer.Background(isRenewal ? Palette.Ink : Rgba.Clear, Radii.Card);
    }
}
