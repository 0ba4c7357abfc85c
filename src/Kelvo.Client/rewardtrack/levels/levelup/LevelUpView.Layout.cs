/*
 * Builds the level-up screen's tree of nodes and keeps hold of the parts that the rest of the
 * class fills, shows and poses. The fields are assigned inside the expression in Build, so opening
 * or sliding anything needs the tree built first. Clips then ties the two animations to
 * PosePromotion, which moves the card and fades the panels. The thank-you button ends the
 * promotion by setting ContinueFromJobTitle, the flag that the controller's sequence waits on.
 */
using com.kelvo.rewards;
using com.kelvo.ui.navigation;

namespace com.kelvo.rewardtrack;

public sealed partial class LevelUpView
{
    private const float MedalSize = 216;

    /// <summary>
    /// One line takes 150 × 1.1 = 165, which fits the 170-high box that Build gives the numeral; a
    /// larger size needs a taller box.
    /// </summary>
    private static readonly TextStyle Numeral = Font.Hero with { Size = 150, LineHeight = 1.1f };

    // A magazine's headline: the display face, in the gold of the medal below, and a rule that runs on from its last word to
    // where the screen's right margin mirrors the left one, on the line the words stand on.
    private static readonly TextStyle Heading = Font.Hero with { Size = 36 };
    /// <summary>
    /// Works out at 36 × 0.32 = 11.52, the padding under the rule. It must stay below Heading, as
    /// static fields are initialised in the order they are written.
    /// </summary>
    private static readonly float RuleAboveFoot = Heading.Size * 0.32f;

    private Animator _animator;
    private Picture _background;
    private Node _card;
    private Particles _confetti;
    private Node _container;
    private Label _jobTitle;
    private Label _level;
    private Node _levelupBottomObject;
    /// <summary>
    /// PlacePanels stretches this and the right panel over the whole container once t reaches 1, so
    /// what is pinned inside them is placed against the full screen.
    /// </summary>
    private Node _levelupLeftObject;
    private Node _levelupRightObject;
    private Label _nameAndHandle;
    private Label _title;
    /// <summary>
    /// A sibling of the container, not its child, so Open and HideContainer must switch both. The
    /// root stays active when they are hidden.
    /// </summary>
    private Shape _whiteBackground;

    protected override Node Build() =>
        Box("LevelUp",
            _whiteBackground = Fill(Palette.Paper).Named("WhiteBackground").Overlay(),
            _container = Box("Container",
                _background = new Picture { Fit = PictureFit.Cover },
                _confetti = Celebration.Confetti().Sized(1).Pin(Anchor.Center),
                _levelupRightObject = Box("Right",
                    Celebration.Rays(560).Pin(Anchor.Center),
                    Fill(Palette.Night.WithAlpha(0.85f), Corners.Round).Outlined(Palette.Gold, 1.5f).Sized(MedalSize).Pin(Anchor.Center),
                    Glitter.Twinkle(perSecond: 24, size: 16),
                    _level = Label(Numeral, color: Palette.GoldLight).Centered().Lines(1)
                        .Sized(MedalSize, 170).Pin(Anchor.Center, 0, Space.XS),
                    Label(Font.Quote, LocalizedTexts.LEVEL_UP_CONGRATULATIONS, Palette.Paper).Centered().DockBottom((0, 0, 0, 200))),
                _levelupLeftObject = Box("Left",
                    Row("Title", gap: Space.M,
                        _title = Label(Heading, color: Palette.GoldLight).OneLine(),
                        Column("Rule", gap: 0, padding: (0, 0, 0, RuleAboveFoot), Spacer(), Fill(Palette.GoldLight).High(1.5f)).Grow())
                        .AlignChildren(Align.Stretch).Sized(Display.Width - 2 * Space.XXL, Heading.Size * Heading.LineHeight)
                        .Pin(Anchor.TopLeft, Space.XXL, 140)),
                _card = BusinessCard(
                    _jobTitle = Label(Font.PageTitle).OneLine(), _nameAndHandle = Label(Font.Small, color: Palette.InkSoft)),
                _levelupBottomObject = Column("Bottom", gap: Space.XL, padding: (0, 0, 0, 72),
                    Label(Font.Quote, LocalizedTexts.LEVEL_UP_NEW_CARD, Palette.Paper).Centered(),
                    // The tap is heard for the view's whole life, not added and removed as it is enabled and disabled: a hidden
                    // button takes no taps, and the flag counts only while a promotion waits for it.
                    Pill("ThankYou", LocalizedTexts.LEVEL_UP_THANK_YOU, PillStyle.Gold, () => ContinueFromJobTitle = true).Wide(220))
                    .CenterChildren().DockBottom())
                .Background(Palette.Paper))
            .Background(Rgba.Clear).Sorted(ScreenLayers.LevelUp).With(_animator = Clips());

    /// <summary>
    /// The caller makes both labels so that it can keep them for PreparePromotion. The second has
    /// two lines because its text arrives as name, line break, handle.
    /// </summary>
    private static Node BusinessCard(Label jobTitle, Label nameAndHandle) =>
        Column("BusinessCard", gap: Space.S, padding: Space.XL,
            Fill(Rgba.Clear, Radii.Tile).Outlined(Palette.GoldLight).Overlay(Space.S),
            Row("Logo", Label(Font.Button with { LetterSpacing = 0.4f }, "Kelvo", Palette.GoldInk).Grow(), Emblem(Icons.BigStar, 24)),
            Spacer(),
            jobTitle,
            Row("Rule", Fill(Palette.Gold).Sized(40, 1.5f)),
            nameAndHandle.Verbatim().Lines(2))
            .Sized(312, 196).Pin(Anchor.Center).Card();

    private Animator Clips()
    {
        var animator = new Animator();
        // Playing this undoes an earlier promotion: at 0 the level is opaque again and the card
        // waits one screen height below. Without it the level would stay invisible, since its
        // alpha, 1 − 3t, is 0 from t = 1/3 on.
        animator.State(LevelUpAnimName, 0, _ => PosePromotion(0));
        animator.State(PromotionAnimName, PromotionSeconds, PosePromotion);
        return animator;
    }
}
