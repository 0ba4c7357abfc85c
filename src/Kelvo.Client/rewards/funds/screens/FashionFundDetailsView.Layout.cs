/*
 * Builds the fund popup as a dimmer and a sheet, and keeps in fields the nodes that SetData fills,
 * Move slides and fades, and ShowButtons and ShowInfo switch. Those fields are unset until Build
 * has run, so none of these methods may come before it. Popup and tooltip start hidden;
 * RefreshViewAndShow and ToggleInfo bring them up.
 */
namespace com.kelvo.rewards;

public sealed partial class FashionFundDetailsView
{
    private PillButton _buy;
    private Label _description;
    private Picture _image;
    private Node _info;
    private Label _infoText;
    private PillButton _keepStyling;
    private Node _panel;
    private FashionFundProgressView _progress;
    private Label _shortLine;
    private Node _tint;
    private Label _title;

    /// <summary>
    /// The buy button only signals and leaves the sheet open, while the keep-styling and close
    /// buttons go through Leave, which starts the slide out before it signals.
    /// </summary>
    protected override Node Build() =>
        Box("FashionFundPopup",
            _tint = Dimmer("Outside").Tappable(OnBackgroundTapped, ButtonFeedback.None).Node,
            _panel = Sheet("Panel",
                _title = Label(Font.PageTitle).Centered(),
                Box("Purse", _image = Picture().Sized(178).Pin(Anchor.Center)).High(200).Background(Palette.GoldWash, Radii.Card),
                _progress = new FashionFundProgressView(),
                Gap(Space.XS),
                _shortLine = Label(Font.Subtitle).Centered(),
                _description = Label(Font.Body, color: Palette.InkSoft).Centered(),
                Gap(Space.XS),
                _buy = Pill("BuyFund", "", PillStyle.Gold, OnBuyTapped.Dispatch),
                _keepStyling = PrimaryButton("KeepStyling", LocalizedTexts.FASHION_FUND_KEEP_STYLING, () => Leave(OnKeepStylingTapped)),
                IconButton("FundInfo", Icons.Info, ToggleInfo).Pin(Anchor.TopLeft, Space.S, Space.S),
                CloseButton(() => Leave(OnClose)),
                _info = Column("Tooltip", gap: 0, padding: Space.M, _infoText = Label(Font.Small, color: Palette.Paper))
                    .Wide(260).Pin(Anchor.TopLeft, Space.L, 64).Background(Palette.Ink, Radii.Card).Hidden()))
            .Overlay().Hidden();
}
