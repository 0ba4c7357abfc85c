namespace com.kelvo.ui.navigation;

public sealed partial class LoadingScreen
{
    private const float WordsHeight = 160;
    private const float ScrimHeight = 380;

    private readonly Sprite? _defaultBackground = Resources.GetSprite("art/loading-card.svg");
    private Node _rt;
    private Picture _backgroundImage;

    // A label's node fades as a group of its own, so the two texts need no fade groups beside them.
    private Label title;
    private Label subtitle;
    private Node _requirementParent;

    protected override Node Build() =>
        Box("LoadingScreen",
            _rt = Box("LoadingCard",
                _backgroundImage = new Picture { Fit = PictureFit.Cover },
                Fill(Gradient.Down(Palette.Night.WithAlpha(0), Palette.Night)).High(ScrimHeight).DockBottom(),
                Column("Foot", gap: Space.XL, padding: (Space.XXL, 0, Space.XXL, Space.XXL + Space.L),
                    Column("Words", gap: Space.M,
                        title = Label(Font.PageTitle, color: Palette.Paper).Centered().Lines(2),
                        subtitle = Label(Font.Body, color: Palette.Paper.WithAlpha(0.8f)).Centered().Lines(3),
                        _requirementParent = Column("Requirements", gap: Space.XS))
                        .Justify(Align.Center).AtLeast(height: WordsHeight),
                    new LoadingProgressBarView())
                    .DockBottom())
                .Background(Palette.Night).Clipped().Hidden())
            .Sorted(ScreenLayers.LoadingCard);

    // Written as it stands: the line joins a count and a name that are both already cased for reading.
    private static Label RequirementLine(string text) => Label(Font.SmallStrong, text, Palette.GoldLight).Centered().OneLine();
}
