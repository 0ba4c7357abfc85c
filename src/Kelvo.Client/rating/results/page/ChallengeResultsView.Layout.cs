/*
 * Builds the results page's node tree in one nested expression and stores the nodes that the rest
 * of the class drives in fields as it goes. Those fields are unset until Build has run, so nothing
 * may touch them earlier. Build also attaches the entrance animator and the navigator handler to
 * the root. ShowView later plays the entrance by its state name, and RevealRating calls Celebrate
 * once the stars have filled.
 */
using com.kelvo.rewards;
using com.kelvo.tasks;
using com.kelvo.ui.components;

namespace com.kelvo.rating;

public sealed partial class ChallengeResultsView
{
    internal const string EntranceState = "ChallengeReminder";

    private const float EntranceSeconds = 0.6f;
    private const float PolaroidTop = 144;
    private const float PolaroidTilt = 2;
    /// <summary>
    /// Inclusive: a rating of 4.5 brings the confetti, 4.49 does not.
    /// </summary>
    private const float ConfettiFromRating = 4.5f;
    private const int PopupOrder = 20;

    private Animator _animator;
    /// <summary>
    /// Switch it through SetInteractionBlockerActive, which records the request and honours
    /// ForceScreenBlock; setting Active directly would leave _screenBlockActive out of step.
    /// </summary>
    private Node _blocker;
    private BonusBarPopup _bonusBarPopup;
    // One node is both the multiplier group that fades and the bonus reward that the star ceremony carries off: both are
    // the big bonus star and nothing else, so two would only have to be kept in step.
    private Node _bonusBarReward;
    private BonusStarBigView _bonusMultiplier;
    private ReRatingPanelControls _reRatingPanelControls;
    private Label _challengeName;
    private ChallengeResultsNavigatorHandler _challengeResultsNavigatorHandler;
    private Label _challengeShortBrief;
    private Particles _confetti;
    private PillButton _continueButton;
    private Label _finalRating2;
    private Node _greyscaleBackground;
    private Node _mainPage;
    private Node _polaroid;
    private Picture _ratedImage;
    private RatePanelView _ratePanelView;
    /// <summary>
    /// ResetDefaultValues hides this badge for each result, so a fresh score is not given away
    /// before the stars have filled; ShowFinalView turns it on at once.
    /// </summary>
    private Node _ratingOnPoloride;
    /// <summary>
    /// Holds the stars and the bonus reward only while the ceremony runs; ClearStarCeremony hands
    /// the reward back to _mainPage.
    /// </summary>
    private Node _starsNewContainer;
    private Node _whiteBackground;

    /// <summary>
    /// Shared by the rating controls and the continue button, which take the same place:
    /// ShowFinalView hides the one as it shows the other.
    /// </summary>
    private static Insets ButtonMargin => (Space.L, 0, Space.L, Space.XXL);

    // The presenter hangs last, so that everything that it fills is alive before it is.
    protected override Node Build()
    {
        // Made before the tree because the tree and the navigator handler must share this one
        // instance; the view's node fields are still unset here.
        var presenter = new ChallengeResultsPresenter(this);
        return Box("ResultPage",
            _mainPage = Box("MainPage",
                Celebration.Rays(640).Pin(Anchor.Center, 0, 64),
                Column("Heading", gap: 2,
                    Label(Font.Caps, LocalizedTexts.RESULTS_HEADING, Palette.GoldInk).Centered(),
                    _challengeName = Label(Font.PageTitle).Centered().OneLine())
                    .DockTop((Space.XL, Space.TopBarHeight + Space.L, Space.XL, 0)),
                _polaroid = Column("Polaroid", gap: 0, padding: (Space.M, Space.M, Space.M, 0),
                    Box("Photo",
                        _ratedImage = Photo(),
                        _ratingOnPoloride = Badge("FinalScore", Palette.Paper,
                            Emblem(Icons.GoldStar, 14), _finalRating2 = Label(Font.Figures))
                            .Pin(Anchor.BottomLeft, Space.S, Space.S))
                        .High(360),
                    Row("Caption",
                        _challengeShortBrief = Label(Font.Quote with { Size = 15 }, color: Palette.InkSoft).Centered().Lines(2).Grow())
                        .High(56))
                    .Wide(288).Pin(Anchor.Top, 0, PolaroidTop).Card(2),
                _ratePanelView = new RatePanelView().DockBottom((0, 0, 0, 100)),
                _reRatingPanelControls = new ReRatingPanelControls().DockBottom(ButtonMargin),
                _continueButton = PrimaryButton("ResultContinue", LocalizedTexts.RESULTS_CONTINUE, ContinuePressed)
                    .DockBottom(ButtonMargin),
                _confetti = Celebration.Confetti().Sized(1).Pin(Anchor.Bottom, 0, 160),
                _bonusBarReward = Box("Multiplier", _bonusMultiplier = new BonusStarBigView())
                    .Pin(Anchor.TopRight, Space.L, PolaroidTop - Space.L).Tappable(ShowBonusBarPopup).Node)
                .Hidden(),
            _greyscaleBackground = Fill(Palette.Page).Hidden().Node,
            _starsNewContainer = Box("StarCeremony"),
            _whiteBackground = Fill(Palette.Paper).Named("WhiteGround").Hidden().Node,
            _blocker = Fill(Rgba.Clear).Named("ResultBlocker").Hidden().Node,
            _bonusBarPopup = new BonusBarPopup().Sorted(Sorting.Top(PopupOrder)).Hidden(),
            Box("Presenter").With(presenter))
            .Background(Palette.Page)
            .With(_animator = Entrance())
            .With(_challengeResultsNavigatorHandler = new ChallengeResultsNavigatorHandler(presenter));
    }

    /// <summary>The polaroid is dropped onto the page.</summary>
    private Animator Entrance()
    {
        var animator = new Animator();
        animator.State(EntranceState, EntranceSeconds, t =>
        {
            // Opacity runs ahead of the movement: 3 * t reaches 1 at t = 1/3, while the scale
            // eases from 1.2 down to 1 over the whole state.
            var settled = Ease.OutCubic.At(t);
            (_polaroid.Alpha, _polaroid.Scale) = (Math.Min(1, 3 * t), new Vector2(float.Lerp(1.2f, 1, settled)));
            // Swings through the upright from -6 and comes to rest at PolaroidTilt, so the picture
            // stays slightly askew.
            _polaroid.Rotation = float.Lerp(-6, PolaroidTilt, settled);
        });
        return animator;
    }

    /// <summary>
    /// Reached only from the reveal, so a settled result opened by ShowFinalView plays no confetti
    /// however high its rating.
    /// </summary>
    private void Celebrate(float rating)
    {
        if (rating >= ConfettiFromRating)
        {
            _confetti.Play();
        }
    }
}
