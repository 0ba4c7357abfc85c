using com.kelvo.ui.components;

namespace com.kelvo.store;

public sealed partial class CurrencyAlertPopupView
{
    private const float _buyButtonSmallWidth = 80;
    private const float _buyButtonLargeWidth = 135;
    private const float _iconsContainerSmall = 71;
    private const float _iconsContainerLarge = 79;

    // There is no editor to set these references in: the view makes its parts, and its layout below places them.
    private readonly CurrencyIconView _currencyIconView = new();
    private readonly GenericInfoCard _infoCard = new(slots: 2);
    private readonly RequiredCurrenciesPresenter _requiredCurrenciesPresenter = new();
    private readonly OutOfCurrencyStoreSectionView _storeSectionView = new();
    // The buy button carries its own label, so it needs no text beside it.
    private PillButton _buyButton = null!;
    private Node _iconsContainer = null!;
    private Node _offerCard = null!;
    private Node _spacerAboveBuyButton = null!;

    protected override Node Build() =>
        Dialog("CurrencyAlert",
            Gap(Space.L),
            _iconsContainer = Box("Icons", _currencyIconView.Pin(Anchor.Bottom)),
            _infoCard,
            _spacerAboveBuyButton = Gap(0),
            _offerCard = Row("Offer", gap: Space.S, padding: (Space.L, Space.M, Space.M, Space.M),
                Column("YouGet", gap: Space.XS,
                    Label(Font.TinyCaps, LocalizedTexts.OUT_OF_CURRENCY_YOU_GET, Palette.GoldInk),
                    _requiredCurrenciesPresenter).Grow(),
                _buyButton = PrimaryButton("BuyOffer", "", OnBuyPressed)
                    .Also(button => button.Node.Get<LineLayout>()!.Padding = (Space.S, 0)))
                .Background(Palette.GoldWash, Radii.Card),
            _storeSectionView,
            CloseButton(CancelPopup));
}
