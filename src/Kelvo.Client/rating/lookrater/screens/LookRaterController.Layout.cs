/*
 * Builds the page's panels into one shared box, below the top bar, and keeps references for the
 * controller to switch between. All but the spinner start hidden, and refreshing or sliding
 * decides which is on show. The fields marked null! are set only while Build runs, so nothing may
 * read them earlier.
 */
using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

public sealed partial class LookRaterController
{
    private readonly PanelsSlider panelsSlider = new();
    private Spinner _spinner = null!;
    private LookRaterTitleScreen titleScreen = null!;
    private LookRaterTitleScreen nextUpScreen = null!;
    private LookRaterRaterScreenNavigatorController ratingPageContainer = null!;
    private Node nothingLeftToRateScreen = null!;
    /// <summary>
    /// Shares one column with the failure notice; ShowNothingLeft turns on one and turns off the
    /// other, depending on whether the service is out of reach.
    /// </summary>
    private Node _allRatedNotice = null!;
    private Node _failureNotice = null!;

    /// <summary>
    /// Worked out on each read, so it needs both title screens built; opening subscribes to these
    /// buttons and closing unsubscribes.
    /// </summary>
    private PillButton[] _startRatingButtons => [titleScreen.StartButton, nextUpScreen.StartButton];

    protected override Node Build() =>
        Box("LookRater",
            Box("Panels",
                _spinner = new Spinner().Sized(28).Pin(Anchor.Center),
                titleScreen = TitleScreen("RaterTitle", LocalizedTexts.LOOK_RATER_TITLE),
                nextUpScreen = TitleScreen("NextUp", LocalizedTexts.LOOK_RATER_NEXT_UP),
                ratingPageContainer = new LookRaterRaterScreenNavigatorController(_covers).Hidden(),
                nothingLeftToRateScreen = Column("NothingLeftToRate",
                    Spacer(),
                    _allRatedNotice = Notice(
                        "Notice", Icons.Star, LocalizedTexts.LOOK_RATER_NOTHING_LEFT_TITLE, LocalizedTexts.LOOK_RATER_NOTHING_LEFT_TEXT),
                    _failureNotice = Notice(
                        "Failure", Icons.Warning, LocalizedTexts.ERROR_POPUP_STARTUP_TITLE, LocalizedTexts.ERROR_POPUP_STARTUP_MESSAGE),
                    Spacer())
                    .Hidden())
                .Overlay(new Insets(Top: Space.TopBarHeight)))
            .With(panelsSlider)
            .With(new LookRaterMenuDataHandler(this));

    private LookRaterTitleScreen TitleScreen(string name, string heading) =>
        new LookRaterTitleScreen(heading, _covers).Named(name).Hidden();
}
