/*
 * Builds the track, its fill and the two labels, and assigns the fields that the progress methods
 * write to, so those methods need Build to have run first.
 */
namespace com.kelvo.ui.navigation;

public sealed partial class LoadingProgressBarView
{
    private const float StarTurnSeconds = 5;

    private Slider _loadingSlider;
    private Node rotatingStarEffect;
    private Label _textLabel;
    private Label _textLabel2;

    protected override Node Build()
    {
        var star = Icon(Icons.Sparkle, 18, Palette.GoldLight);
        var fill = Fill(Palette.GoldSheen, Corners.Round);
        // The star is a child of the fill, so it keeps to the fill's right end; it stays hidden
        // until ChangeProgressBarValue first applies _needEffects.
        fill.Node.AddChild(rotatingStarEffect = Box("Star", star).Sized(18).Pin(Anchor.Right, -9, 0).Hidden());
        star.Node.TweenRotation(-360, StarTurnSeconds).Eased(Ease.Linear).Looped();
        return Column("LoadingBar", gap: Space.L,
            Box("Track", fill).High(2).Background(Palette.Paper.WithAlpha(0.2f), Corners.Round).With(_loadingSlider = new Slider(fill)),
            _textLabel = Label(Font.Quote, color: Palette.Paper).Centered().OneLine().High(Space.XL),
            _textLabel2 = Label(Font.Caption, color: Palette.Paper.WithAlpha(0.7f)).Centered().OneLine()).PassThrough();
    }
}
