/*
 * Builds the loading screen's node tree and, while doing so, fills the fields through which the
 * class's other methods reach its parts. ResetUI, FadeInLogo and ShowAppDetails all dereference
 * those fields, so Build must have run before any of them.
 */
using com.kelvo.ui.navigation;

namespace com.kelvo.app;

public sealed partial class AppStartupLoadingScreenView
{
    private static readonly TextStyle Masthead = Font.Hero with { Size = 78, UpperCase = true, LetterSpacing = 0.06f, LineHeight = 1 };
    private static readonly TextStyle Strapline = Font.Caps with { LetterSpacing = 0.32f };

    private Picture _backgroundImage;
    /// <summary>
    /// Holds title and strapline in one column, so a single alpha tween fades both together.
    /// </summary>
    private Node _logoCanvasGroup;
    private Label _appVersionLabel;
    private Label _buildNumberLabel;
    private Label _environmentLabel;
    private Label _playerIdLabel;

    /// <summary>
    /// The detail labels start without text, and ShowAppDetails fills them once it is given the
    /// player's id.
    /// </summary>
    protected override Node Build() =>
        Box("LoadingScreen",
            _backgroundImage = new Picture { Sprite = Resources.GetSprite("startup/cover.svg"), Fit = PictureFit.Cover },
            _logoCanvasGroup = Column("Logo", gap: Space.M,
                Label(Masthead, KelvoGame.Title, Palette.Paper).Centered().Lines(1),
                Label(Strapline, LocalizedTexts.APP_STARTUP_STRAPLINE, Palette.GoldLight).Centered())
                .DockTop(new Insets(Top: 64)),
            new LoadingProgressBarView().DockBottom(new Insets(Left: 72, Right: 72, Bottom: 72)),
            Column("Details", gap: 2,
                _environmentLabel = SmallPrint().Hidden(),
                Row("Versions", gap: Space.M, _appVersionLabel = SmallPrint(), _buildNumberLabel = SmallPrint()).CenterChildren(),
                _playerIdLabel = SmallPrint().Named("PlayerId"))
                .DockBottom(Space.L))
            .Background(Palette.Night);

    /// <summary>
    /// The dimming is in the text colour, not the node's alpha, so ResetUI setting that alpha to 1
    /// leaves the print faint.
    /// </summary>
    private static Label SmallPrint() => Label(Font.Caption with { Size = 10 }, color: Palette.Paper.WithAlpha(0.45f)).Centered().Lines(1);
}
