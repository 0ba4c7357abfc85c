/*
 * Builds the look's card, the photo frame above the author's row. The spinner and the no-photo
 * notice start hidden over the photo, and SetImage, Show and ShowPlaceholder switch them as a
 * download starts, succeeds or fails.
 */
namespace com.kelvo.rating;

public sealed partial class LookRaterRaterScreenAdapter
{
    private readonly Picture _image = Photo();
    /// <summary>
    /// Counts from one: Index 0 of 5 looks reads "1/5".
    /// </summary>
    private readonly Label _counterLabel = Label(Font.Caption with { TabularFigures = true });
    private readonly Spinner _spinner = new();
    /// <summary>
    /// Hidden by Refresh until a look has been rated; the photo then rounds its bottom corners too.
    /// </summary>
    private readonly LookRaterAuthorWidget _authorWidget = new();
    // A node, which shows and hides itself, where a canvas group would otherwise be needed.
    private Node _placeHolderImage = null!;

    protected override Node Build() =>
        Column("LookCard",
            Box("LookPhoto",
                _image,
                _spinner.Sized(28).Pin(Anchor.Center).Hidden(),
                _placeHolderImage = Column("NoPhoto", gap: Space.S,
                    Icon(Icons.Image, 40, Palette.InkFaint),
                    Label(Font.Small, LocalizedTexts.LOOK_RATER_NO_PHOTO, Palette.InkFaint))
                    .CenterChildren().Pin(Anchor.Center).Hidden(),
                Badge("LookCounter", Palette.Paper, _counterLabel).Pin(Anchor.TopLeft, Space.M, Space.M))
                .High(0).GrowTall(),
            _authorWidget)
            .Card();
}
