/*
 * Lays out the leaderboard page as a table, a starting-soon card, a spinner and a failure notice
 * in one body. Only the spinner starts visible; Show and ShowFailure then switch between them.
 */
using com.kelvo.rewardtrack;

namespace com.kelvo.leaderboards;

public sealed partial class LeaderboardScreen
{
    private readonly LeaderboardHeader _header = new();
    private readonly LeaderboardScroll _scroll = new();
    private readonly LeaderboardScrollStickyElements _scrollStickyElements = new();
    private readonly StartingSoonEventView _startingSoonEventView = new();
    /// <summary>
    /// Assigned inside Build, as are the two below, so they can be used only once the page is
    /// built.
    /// </summary>
    private Node _table;
    private Node _loading;
    private Node _failed;

    /// <summary>
    /// Retrying raises the same signal as enabling the page.
    /// </summary>
    protected override Node Build() =>
        Page("LeaderboardPage",
            Box("Body",
                _table = Column("Table", _header, Box("Standings", _scroll, _scrollStickyElements).High(0).GrowTall()).Overlay().Hidden(),
                _startingSoonEventView.Overlay().Hidden(),
                _loading = new Spinner().Sized(32).Pin(Anchor.Center).Node,
                _failed = Notice("LeaderboardFailed", Icons.Offline,
                    LocalizedTexts.LEADERBOARD_FAILED_TITLE, LocalizedTexts.FEED_FAILED_TEXT,
                    OutlineButton("RetryLeaderboard", LocalizedTexts.FEED_TRY_AGAIN, OnOpened.Dispatch))
                    .Wide(Display.Width).Pin(Anchor.Center).Hidden())
                .GrowTall());
}
