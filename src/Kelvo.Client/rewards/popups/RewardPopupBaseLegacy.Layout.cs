using com.kelvo.ui.components;

namespace com.kelvo.rewards;

public abstract partial class RewardPopupBaseLegacy
{
    private const float PanelWidth = 232;
    private const float RaysDegreesPerSecond = 14;

    private static readonly CurrencySpriteMapper Backgrounds = new(new Dictionary<InGameCurrencies, Sprite>
    {
        [InGameCurrencies.KelvoDollars] = Icons.DollarRays,
        [InGameCurrencies.Gem] = Icons.GemRays,
        [InGameCurrencies.StyleCredit] = Icons.StyleCreditRays,
    });

    private NumberIncreaser _amount;
    private Picture _currencyBackground;
    private Picture _currencyImage;
    private Node _currencyLocation;
    private Label _currencyName;
    private Particles _currencyParticles;
    private Node _panel;
    private Node _rewardContent;
    private Node _shadow;
    private Label _tagLine;
    private Node _vipPassContent;

    protected override Node Build() =>
        Box("RewardPopup",
            _shadow = Box("Shadow").Background(Palette.Night).Opacity(0).Overlay().Hidden(),
            _panel = Column("Panel", gap: 0, padding: (Space.L, Space.XL),
                _tagLine = Label(Font.Subtitle).Centered().Lines(2),
                Box("Heap",
                    _currencyBackground = Emblem(null, 168).Pin(Anchor.Center),
                    _currencyImage = Emblem(null).Sized(130, 104).Pin(Anchor.Center)).High(136),
                _amount = new NumberIncreaser(Label(Font.LargeFigures with { Size = 32 }).Centered().OneLine()),
                _rewardContent = Box("RewardContent", _currencyName = Label(Font.Caps, color: Palette.InkFaint).Centered()).High(24),
                _vipPassContent = Row("VipPassContent",
                    Badge("Vip", Palette.GoldLight, Icon(Icons.Crown, 14), Label(Font.TinyCaps, LocalizedTexts.REWARD_POPUP_VIP)))
                    .CenterChildren())
                .Wide(PanelWidth).Pin(Anchor.Center).Card(Radii.Sheet).Outlined(Palette.GoldLight).PassThrough()
                .Also(panel => panel.FadesWhole = true),
            _currencyLocation = Box("CurrencyLocation").Sized(1).Pin(Anchor.Center),
            _currencyParticles = FlyingCurrency().Sized(1).Pin(Anchor.Center, 0, RestY + Space.L))
            .Hidden();

    protected override void OnFrame()
    {
        _currencyBackground.Node.Rotation -= RaysDegreesPerSecond * Clock.Delta;

        // After a submission the top bar is still sliding in when the currency sets off for it.
        if (_currencyParticles.Target == _currencyLocation)
        {
            AimAtBalance();
        }
    }

    /// <summary>The last of them lands as the wallet is credited.</summary>
    private static Particles FlyingCurrency() =>
        new() { Burst = 14, Size = (16, 26), Speed = (200, 460), Lifetime = (0.75f, CreditAtSeconds - EnterSeconds) };

    // The icon and the particle sprite of each currency come from the game's one table of currency styles, in place of two
    // sprite lists of the popup's own that would have to be kept in step with it and with the currencies' order.
    private void Dress(InGameCurrencies currency)
    {
        var style = CurrencyStyles.Default.Get(currency);
        _currencyImage.Sprite = style.TileIcon;
        _currencyParticles.Sprite = style.GradientIcon;
        _currencyBackground.Sprite = Backgrounds.GetSprite(currency);
        _currencyBackground.Node.Active = _currencyBackground.Sprite is not null;
        _currencyName.Text = currency.GetNameInPlural();
    }
}
