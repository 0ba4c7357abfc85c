namespace com.kelvo.social;

/// <summary>Opens the section of challenges that may be entered again.</summary>
public sealed class ReentryChallengeDividerView : HomeFeedTileView<ReentryChallengeDividerData>
{
    private readonly Label title = Label(Font.Title);
    private readonly Label description = Label(Font.Small, color: Palette.InkSoft).Centered().Lines(2);

    /// <summary>The divider shown.</summary>
    // The feed's cells keep their tile in one place, the base's, so this name reads it there rather than hold a second copy.
    public ReentryChallengeDividerData? reentryChallengeDividerData => Data;

    protected override void Show(ReentryChallengeDividerData tile) => (title.Text, description.Text) = (tile.Title, tile.Description);

    protected override Node Build() =>
        Column("Divider", gap: Space.XS, padding: (Space.L, Space.L, Space.L, 0),
            Row("Heading", gap: Space.M, Hairline().Grow(), title, Hairline().Grow()),
            Column("Description", gap: 0, padding: (Space.XXL, 0), description));
}
