using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

public sealed partial class LookRaterController
{
    private readonly PanelsSlider _panelsSlider = new();
    private Spinner _spinner = null!;
    private LookRaterTitleScreen _titleScreen = null!;
    private LookRaterTitleScreen _nextUpScreen = null!;
    private LookRaterRaterScreenNavigatorController _ratingPageContainer = null!;
    private Node _nothingLeftToRateScreen = null!;
    private Node _allRatedNotice = null!;
    private Node _failureNotice = null!;

    private PillButton[] _startRatingButtons => [_titleScreen.StartButton, _nextUpScreen.StartButton];

    protected override Node Build() =>
        Box("LookRater",
            Box("Panels",
                _spinner = new Spinner().Sized(28).Pin(Anchor.Center),
                _titleScreen = TitleScreen("RaterTitle", LocalizedTexts.LOOK_RATER_TITLE),
                _nextUpScreen = TitleScreen("NextUp", LocalizedTexts.LOOK_RATER_NEXT_UP),
                _ratingPageContainer = new LookRaterRaterScreenNavigatorController(_covers).Hidden(),
                _nothingLeftToRateScreen = Column("NothingLeftToRate",
                    Spacer(),
                    _allRatedNotice = Notice(
                        "Notice", Icons.Star, LocalizedTexts.LOOK_RATER_NOTHING_LEFT_TITLE, LocalizedTexts.LOOK_RATER_NOTHING_LEFT_TEXT),
                    _failureNotice = Notice(
                        "Failure", Icons.Warning, LocalizedTexts.ERROR_POPUP_STARTUP_TITLE, LocalizedTexts.ERROR_POPUP_STARTUP_MESSAGE),
                    Spacer())
                    .Hidden())
                .Overlay(new Insets(Top: Space.TopBarHeight)))
            .With(_panelsSlider)
            .With(new LookRaterMenuDataHandler(this));

    private LookRaterTitleScreen TitleScreen(string name, string heading) =>
        new LookRaterTitleScreen(heading, _covers).Named(name).Hidden();
}
