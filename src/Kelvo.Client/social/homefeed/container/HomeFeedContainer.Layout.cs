using com.kelvo.ui.navigation;

namespace com.kelvo.social;

public sealed partial class HomeFeedContainer
{
    // Cells are made this far beyond the viewport on either side. The distance is the same for every feed, so the list is
    // given it when it is made rather than with each feed.
    private const float LookAhead = 1500;

    private Recycler _scroller;
    private Node _loading;
    private Node _failed;

    protected override Node Build() =>
        Page("HomeFeed",
            Box("Body",
                _scroller = new Recycler(Axis.Vertical) { LookAhead = LookAhead }.Named("FeedList"),
                _loading = new Spinner().Sized(32).Pin(Anchor.Center).Node,
                _failed = Notice("FeedFailed", Icons.Offline, LocalizedTexts.FEED_FAILED_TITLE, LocalizedTexts.FEED_FAILED_TEXT,
                    OutlineButton("RetryFeed", LocalizedTexts.FEED_TRY_AGAIN, UISignals.REFRESH_HOME_FEED.Dispatch))
                    .Wide(Display.Width).Pin(Anchor.Center).Hidden())
                .GrowTall());
}
