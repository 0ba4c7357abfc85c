using com.kelvo.challenges;
using com.kelvo.store;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

public sealed partial class LookDetailWidget
{
    private const int RowColumns = 3;

    private readonly ItemDetailPopup _itemDetail = new();

    // The page's only pages are the carousel's two panels, so the carousel is its swipe pager: it takes no swipes while the item
    // detail is open and starts every visit on its first panel. A second pager over the same panels would fight it for the swipe.
    private LookDetailCarousel _carousel;
    private LookDetailChallengeSubmissionWidget _challengeSubmission;
    private Node _detailedItemParent;
    private ItemList _itemList;
    private Node _noRows;
    private PlayerBadgeDetails _playerBadgeDetails;
    private ScrollRectNested _scrollRectNested;

    protected override Node Build()
    {
        var currencyPopup = new GenericCurrencyPopup();
        var confirmPopup = new ShopTheLookPopup();
        _itemList = new ItemList(_itemDetail, currencyPopup, confirmPopup);
        _itemList.Clicked += OpenWidget;
        _itemDetail.OnClicked += CloseWidget;

        // A purchase closes the item detail by itself, without the tap that closes it, so the carousel takes swipes again then too.
        _itemDetail.onBuyItem += () => _carousel.TakesSwipes = true;
        return Box("LookDetailPage",
            Page("Look",
                Column("Submission", gap: 0, padding: (Space.L, 0, Space.L, Space.M),
                    _playerBadgeDetails = new PlayerBadgeDetails(),
                    _challengeSubmission = new LookDetailChallengeSubmissionWidget())
                    .Background(Palette.Paper),
                Hairline(),
                _carousel = new LookDetailCarousel(_itemList, ConsumablesPanel()).High(0).GrowTall()),
            Box("Popups", _itemDetail, currencyPopup, confirmPopup.Hidden()).Sorted(ScreenLayers.PagePopup));
    }

    private Node ConsumablesPanel() =>
        Column("Consumables", gap: Space.S, padding: (Space.L, 0),
            Row("Heading", Label(Font.Subtitle, LocalizedTexts.LOOK_DETAIL_CONSUMABLES)).High(Space.SmallButtonHeight),
            _noRows = Label(Font.Small, LocalizedTexts.LOOK_DETAIL_NO_CONSUMABLES, Palette.InkSoft).Node,
            _scrollRectNested = new ScrollRectNested(
                Axis.Vertical, _detailedItemParent = Grid("Rows", RowColumns, ItemAndCurrenciesWithFixedSize.Height, Space.S))
                .High(0).GrowTall());
}
