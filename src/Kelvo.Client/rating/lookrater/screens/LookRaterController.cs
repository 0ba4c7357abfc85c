using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.tutorial;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

/// <summary>The look rater's page: it presents a batch, slides to its looks, and then on to the next batch.</summary>
/// <remarks>
/// It lives in the ratings' namespace rather than one of screens, as every client type lives in its folder's. With no editor,
/// no change of its fields calls for a refresh, so it has no switch to refresh on their validation, and the slide's length is
/// a constant. The page builds its own panels (see its layout), so the one part of the scene handed in is the tab bar, which
/// the game scene gives as it makes the page. The top bar is reached through its single instance, as every screen that sets
/// it does. The tutorial's anchor is the title screen's start slot, and the start buttons are the two screens' own, so
/// neither is kept twice. The flags of the started and completed events are kept by its analytics sender, which sends them,
/// and the covers by <see cref="ChallengeCovers"/>, which the rating pages are handed too.
/// </remarks>
public sealed partial class LookRaterController(TabBar tabBarArea) : Component
{
    private const string STYLE_CREDIT_EARN_TEXT = "Style Credits earned!";
    private const float slideDuration = 0.3f;
    private const float PrepareBriefSeconds = 0.8f;

    private readonly ChallengeCovers _covers = new();
    private readonly LookRaterAnalyticsSender _analytics = new();
    private RatingService _service = null!;

    /// <summary>The page data received before opening; null while none has come, which stands for a call without data.</summary>
    private LookRaterData? lookRaterData;
    private States currentState;
    private States currentPanelShowing;
    private bool isSliding;

    /// <summary>The panel last asked for while a slide was under way, which is the one on show when the slide ends.</summary>
    private States? _askedWhileSliding;
    private bool _hasHiddenTabBar;

    // Only the controller moves between these, so they are its own.
    private enum States
    {
        TitleScreen,
        Rating,
        NextUp,
    }

    /// <summary>Fixed where the page is made, as nothing changes it later.</summary>
    public bool forceHideTabBar { get; init; }

    /// <summary>The popup credits the wallet itself, and the rating pages wait for it to close.</summary>
    public static void OnCurrencyGained(CurrencyValues currencies) =>
        PopupManager.Instance.ShowRewardPopup(STYLE_CREDIT_EARN_TEXT, currencies);

    public void SetLookRaterData(LookRaterData data) => lookRaterData = data;

    /// <summary>Keeps a challenge's cover for the title screens and the brief; the oldest of three goes.</summary>
    public void AddChallengeTitleImage(int challengeId, Sprite image) => _covers.AddChallengeTitleImage(challengeId, image);

    public Sprite? TryGetSpriteById(int challengeId) => _covers.TryGetSpriteById(challengeId);

    public void StartRating()
    {
        _analytics.ReportStart(_service.NextChallengeToRate);
        currentState = States.Rating;
        Refresh();
    }

    public void OnAllLooksInBatchRated()
    {
        currentState = States.NextUp;
        Refresh();
    }

    public void Refresh()
    {
        var hasLooks = _service.NextChallengeToRate is { AreAllEntriesRated: false };
        nothingLeftToRateScreen.Active = !hasLooks;
        if (hasLooks || currentState != States.TitleScreen)
        {
            SetTabBarShown(currentState == States.TitleScreen || (currentState == States.NextUp && hasLooks));
        }

        TopNavController.Instance?.SetData(
            hasLooks && currentState != States.Rating ? TopNavData.DefaultPreset : TopNavData.BackButtonWithCurrenciesPreset);
        Action show = (hasLooks, currentState) switch
        {
            (false, _) => ShowNothingLeft,
            (_, States.Rating) => ShowRatingPages,
            (_, States.NextUp) => ShowNextUp,
            _ => ShowTitle,
        };
        show();
    }

    /// <summary>Asks twice, so that a batch which arrives already rated or closed is replaced at once.</summary>
    public async Task FetchRatingEntries()
    {
        try
        {
            await _service.UpdateData();
            if (_service.NextChallengeToRate is not null)
            {
                await _service.UpdateData();
            }
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Home_Feed, $"Error FetchRatingEntries: {error}");
        }
    }

    protected override void OnEnabled()
    {
        _analytics.Reset();
        TutorialSceneReferenceHolder.Instance.lookRaterTitleScreenRef = titleScreen.TutorialPositionRef;
        _service = RatingService.Instance;
        _service.CurrenciesGained += OnCurrencyGained;
        Run(Open());
    }

    protected override void OnDisabled()
    {
        _service.CurrenciesGained -= OnCurrencyGained;
        Array.ForEach(_startRatingButtons, button => button.Clicked -= StartRating);
        ratingPageContainer.AllLooksInBatchRated -= OnAllLooksInBatchRated;
        (isSliding, currentState, currentPanelShowing, lookRaterData) = (false, States.TitleScreen, States.TitleScreen, null);
        _askedWhileSliding = null;
        ratingPageContainer.ResetState();
        TutorialManager.Instance.MarkLookRated(fakeRated: true);
        _covers.Clear();

        // The panels go with the page, so that the next opening shows none of this one's looks while it fetches.
        ShowOnly(null);
        nothingLeftToRateScreen.Active = false;

        // A bar hidden for the looks would otherwise stay hidden on the pages that the player goes on to.
        if (_hasHiddenTabBar)
        {
            SetTabBarShown(true);
        }
    }

    private IEnumerable<Wait> Open()
    {
        // Closing the page hid every panel, and none is shown before the batch has come: the spinner says that the page is
        // fetching rather than empty.
        _spinner.Node.Active = true;
        yield return Wait.For(FetchRatingEntries());
        _spinner.Node.Active = false;
        if (lookRaterData is { needRatingPageOpened: true })
        {
            StartRating();
        }
        else
        {
            Refresh();
        }

        // A panel closed while it fetches ends this routine, so it never listens to what it no longer shows.
        Array.ForEach(_startRatingButtons, button => button.Clicked += StartRating);
        ratingPageContainer.AllLooksInBatchRated += OnAllLooksInBatchRated;
    }

    private void SetTabBarShown(bool isShown)
    {
        _hasHiddenTabBar = !isShown;
        tabBarArea.Node.Active = isShown && !forceHideTabBar;
    }

    private void ShowTitle()
    {
        titleScreen.Refresh();
        ShowOnly(States.TitleScreen);
    }

    private void ShowRatingPages()
    {
        SlideTo(States.Rating);
        ratingPageContainer.Refresh();
        Run(PrepareBrief());
    }

    private void ShowNextUp()
    {
        titleScreen.Node.Active = false;
        SlideTo(States.NextUp);
        nextUpScreen.Refresh();
    }

    private void ShowNothingLeft()
    {
        // A request that failed is told apart from a batch that is all rated: "nothing left" would be untrue, and the player
        // would not know to come back.
        (_failureNotice.Active, _allRatedNotice.Active) = (_service.IsOutOfReach, !_service.IsOutOfReach);

        // All three panels go, not the title screen alone: the last rated look would otherwise stay under the notice.
        ShowOnly(null);
        TutorialManager.Instance.ChangeTopBarInteractibility(needInteraction: true);
        _analytics.ReportCompletion();
    }

    private IEnumerable<Wait> PrepareBrief()
    {
        yield return Wait.Seconds(PrepareBriefSeconds);
        ratingPageContainer.ShowBrief(canOpenBrief: false);
    }

    private Node PanelOf(States state) => state switch
    {
        States.Rating => ratingPageContainer.Node,
        States.NextUp => nextUpScreen.Node,
        _ => titleScreen.Node,
    };

    private void ShowOnly(States? shown)
    {
        _askedWhileSliding = null;
        foreach (var state in Enum.GetValues<States>())
        {
            PanelOf(state).Active = state == shown;
        }
    }

    private void SlideTo(States state)
    {
        PanelOf(state).Active = true;
        if (isSliding)
        {
            // No second slide starts, but the one under way would switch this panel off as it goes out, or leave another on
            // show beside it: this panel is the one shown when that slide ends.
            _askedWhileSliding = state;
            return;
        }

        if (currentPanelShowing == state)
        {
            ShowOnly(state);
            return;
        }

        // The panel on show goes out: on the way to the next batch that is always the rating pages, as only they report a
        // batch rated, and on the way to the looks it is the title or the next-up screen.
        var outgoing = PanelOf(currentPanelShowing);
        (isSliding, currentPanelShowing) = (true, state);
        Run(Slide(outgoing, PanelOf(state)));
    }

    private IEnumerable<Wait> Slide(Node outgoing, Node incoming)
    {
        yield return Wait.For(
            panelsSlider.Slide(outgoing, incoming, SlideDirections.Left, slideDuration, deactivateOutgoingPanelWhenDone: true));
        isSliding = false;
        if (_askedWhileSliding is { } asked)
        {
            currentPanelShowing = asked;
            ShowOnly(asked);
        }
    }
}
