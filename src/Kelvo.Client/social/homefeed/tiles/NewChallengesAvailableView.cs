namespace com.kelvo.social;

/// <summary>Tells how long it is until the next challenge opens.</summary>
public sealed class NewChallengesAvailableView : HomeFeedTileView<ChallengeCountdownDataContainer>
{
    private readonly Label subtitleHeadingLabel = Label(Font.Caps, LocalizedTexts.FEED_NEXT_CHALLENGE_IN, Palette.GoldInk);
    private readonly Label countdownLabel = Label(Font.Title).Verbatim().OneLine(15);

    /// <summary>Follows the tile's text; the heading can only go, as a tile never learns of a next challenge once it has none.</summary>
    public override void RefreshCellView()
    {
        if (Data is not { } tile)
        {
            return;
        }

        countdownLabel.Text = tile.tileTimer;
        if (!tile.isChallengeAvailable)
        {
            subtitleHeadingLabel.Node.Active = false;
        }
    }

    protected override void Show(ChallengeCountdownDataContainer tile) =>
        (countdownLabel.Text, subtitleHeadingLabel.Node.Active) = (tile.tileTimer, tile.isChallengeAvailable);

    protected override Node Build() =>
        Box("Countdown",
            Row("Card", gap: Space.L, padding: Space.L,
                Box("Disc", Icon(Icons.Hourglass, 26, Palette.GoldInk)).Sized(56).Background(Palette.GoldWash, Corners.Round),
                Column("Words", gap: Space.XS, subtitleHeadingLabel, countdownLabel).Split())
                .Card().Overlay((Space.L, 0, Space.L, Space.M)));
}
