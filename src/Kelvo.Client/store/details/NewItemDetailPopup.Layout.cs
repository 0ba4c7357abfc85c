using com.kelvo.file;
using com.kelvo.popups;
using com.kelvo.ui.components;

namespace com.kelvo.store;

public sealed partial class NewItemDetailPopup
{
    private PillButton _buyButton;
    private ChargesBadge _consumableSection;
    private Node _eventExclusiveBadge;
    private PopupFrame _frame;
    private Label _heading;
    private DownloadableImage _imageDownload;
    private Label _itemName;
    private Node _ownedBadge;
    private Node _purchaseOnlineSection;
    private Label _seasonTag;
    private Shape _separator;
    private Button _shopNowButton;
    private Label _statement;
    private Label _timeLimitedLabel;
    private PurchaseCountdown _timer;
    private Node _timerSection;

    protected override Node Build()
    {
        _frame = new PopupFrame("ItemDetail",
            Sheet("Sheet",
                ItemSheet.Showcase(
                    Picture().With(_imageDownload = new DownloadableImage()),
                    _consumableSection = new ChargesBadge(),
                    _eventExclusiveBadge = ItemSheet.Mark("Exclusive", Icons.Crown, LocalizedTexts.ITEM_DETAIL_EXCLUSIVE),
                    _ownedBadge = ItemSheet.OwnedBadge()),
                ItemSheet.Caption(out _heading, out _itemName, out _seasonTag),
                _timerSection = Row("Timer", gap: Space.S,
                    _timeLimitedLabel = Label(Font.Caps, color: Palette.GoldInk).Grow(),
                    _timer = new PurchaseCountdown(Label(Font.SmallStrong).Lines(1))),
                _separator = Hairline(),
                // The statement and the buy button stand alone in their places, so each is shown and hidden itself, as its own
                // container.
                _statement = Label(Font.Small, color: Palette.InkSoft),
                _purchaseOnlineSection = ItemSheet.OnlineSection(OpenUrl),
                _buyButton = PrimaryButton("BuyItem", "", OnClickBuyItem),
                ItemSheet.Close(Hide)));
        _shopNowButton = _purchaseOnlineSection.Find("ShopNow")!.Get<Button>()!;
        // The handlers are given once for the popup's whole life rather than at each enabling: they belong to its own
        // children, which a closed popup takes out of reach with it, so there is nothing to take off. The countdown leaves
        // the tick updater by itself when it is disabled.
        _frame.Outside.Clicked += Hide;
        _timer.Expired += RefreshView;
        return _frame.Node.Hidden();
    }
}
