namespace com.kelvo.rating;

public sealed partial class InboxResultsController
{
    private const float LookAhead = 500;

    // The engine's recycler is a scroll view with its own content, so the list holds no scroll area or content of its own.
    private readonly Recycler _scroller = new(Axis.Vertical) { LookAhead = LookAhead, TrailingSpace = Space.L };
    private readonly Spinner _spinner = new();
    private Node _empty;
    private Node _failed;

    protected override Node Build() =>
        Box("ResultsList",
            _scroller,
            _spinner.Sized(28).Pin(Anchor.Center),
            _empty = InboxNotices.Centred("NoResults", Icons.Star,
                LocalizedTexts.INBOX_NO_RESULTS_TITLE, LocalizedTexts.INBOX_NO_RESULTS_TEXT),
            _failed = InboxNotices.Centred("ResultsFailed", Icons.Offline,
                LocalizedTexts.INBOX_FAILED_TITLE, LocalizedTexts.INBOX_FAILED_TEXT,
                PrimaryButton("RetryResults", LocalizedTexts.INBOX_TRY_AGAIN, () => Run(StartLoadingData(fromTheTop: true)))));
}
