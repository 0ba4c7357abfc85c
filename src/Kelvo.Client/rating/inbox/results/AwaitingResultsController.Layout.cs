namespace com.kelvo.rating;

public sealed partial class AwaitingResultsController
{
    /// <summary>The length of a row along the strip, which runs across the page.</summary>
    private const float CellHeight = 96;
    private const float StripHeight = 144;

    // The engine's recycler is its own scroll area, and it makes its cells by type from its pool, so the strip keeps neither
    // a scroll area nor a row template beside it.
    private readonly Recycler _scroller = new(Axis.Horizontal) { Padding = (Space.L, 0, Space.S, 0) };
    private Node _container;
    private Node _nothingAwaiting;

    protected override Node Build() =>
        Column("AwaitingResults",
            new InboxHeaderView().High(HeaderViewData.HEADER_CELL_SIZE)
                .Also(header => header.SetHeaderText(LocalizedTexts.INBOX_SECTION_AWAITING_RESULTS)),
            Gap(Space.M),
            _container = Box("AwaitingLooks", _scroller).High(StripHeight).Hidden(),
            Row("Invitation", gap: Space.M, padding: (Space.L, 0),
                Box("NothingAwaitingSpace",
                    _nothingAwaiting = Label(Font.Small, LocalizedTexts.INBOX_NOTHING_AWAITING, Palette.InkSoft).Node).Split(),
                OutlineButton("StartAChallenge", LocalizedTexts.INBOX_START_A_CHALLENGE, StartAChallenge).Small()),
            Gap(Space.M),
            Hairline());
}
