using com.kelvo.file;
using com.kelvo.ui.components;

namespace com.kelvo.rewardtrack;

public sealed partial class RewardTrackTierItemOverlayView
{
    private Node _buyVIPPassGroup;
    private ChargesBadge _chargesCount;
    private Button _claimButton;
    private Node _claimedText;
    private Picture _currencyIcon;
    private Node _eventExclusiveBadge;
    private Label _header;
    private Label _itemDescription;
    private Label _itemPrice;
    private Node _NonCurrencyDescriptionGroupWithTitle;
    // The icon's own component asks for the file and is called back with it, not the popup: it owns the texture that it
    // shows and withdraws from a download still on its way when the popup shows another reward, whose picture it then takes.
    private DownloadableImage _nonCurrencyIcon;
    private Label _pointsDescription;
    private Label _rewardingCurrency;

    protected override Node Build() =>
        Frame("RewardDetail",
            Dialog("Dialog",
                Box("Stage",
                        Picture().Sized(190).With(_nonCurrencyIcon = new DownloadableImage()),
                        _currencyIcon = Emblem(null, 150),
                        _chargesCount = new ChargesBadge().Pin(Anchor.BottomRight, Space.XXL))
                    .High(200),
                _NonCurrencyDescriptionGroupWithTitle = Column("Words", gap: Space.XS,
                    _header = Label(Font.Caps, color: Palette.GoldInk).Centered(),
                    _itemDescription = Label(Font.Title).Centered(),
                    _itemPrice = Label(Font.Figures).Centered()),
                _rewardingCurrency = Label(Font.LargeFigures).Centered(),
                Hairline(),
                _pointsDescription = Label(Font.Body, color: Palette.InkSoft).Centered(),
                _claimedText = Row("ClaimedText", gap: Space.S,
                        Icon(Icons.CheckCircle, 20, Palette.InkSoft),
                        Label(Font.Body, LocalizedTexts.REWARD_TRACK_CLAIMED, Palette.InkSoft))
                    .CenterChildren(),
                // The claim button answers OnClaimClicked alone, wired once here: the manager keeps one popup and nothing else
                // listens to the button, so replacing its listeners at each SetData would leave this same one.
                _claimButton = Pill("ClaimReward", LocalizedTexts.REWARD_TRACK_CLAIM, PillStyle.Gold, OnClaimClicked),
                _buyVIPPassGroup = Column("BuyPass", gap: Space.M,
                    Label(Font.Small, LocalizedTexts.REWARD_TRACK_VIP_ONLY, Palette.InkSoft).Centered(),
                    confirmButton = PrimaryButton("GetVipPass", LocalizedTexts.REWARD_TRACK_GET_VIP_PASS)),
                _eventExclusiveBadge = Badge("Exclusive", Palette.Ink,
                    Label(Font.Caption, LocalizedTexts.REWARD_TRACK_EVENT_EXCLUSIVE, Palette.Paper))
                    .Pin(Anchor.TopLeft, Space.L, Space.L),
                _xButton = CloseButton()));
}
