using com.kelvo.popups;
using com.kelvo.rewards;

namespace com.kelvo.races;

/// <summary>The race in full: its runners, the time left, the top prize, and the button that fits its state.</summary>
public sealed partial class RacePopupView : FramedPopup<RacesPopupViewData>
{
    private const int INFO_ICON_SIZE = 14;

    private static readonly TimeSpan Urgent = TimeSpan.FromMinutes(60);

    // An empty record until the first showing, rather than none: a record without a race hides the popup, so a drawing asked
    // for before the first showing meets no missing record and only hides it.
    private RacesPopupViewData _racesPopupViewData = new();
    private PlayerTooltipRankData? _openTooltip;

    // A popup asked to show anything but a race's record is its caller's fault, which leaves a breadcrumb among the races'.
    protected override KelvoLoggerFeatureTypes LogFeature => KelvoLoggerFeatureTypes.Races;

    public override void Hide()
    {
        Detach();
        base.Hide();
    }

    protected override void Display(RacesPopupViewData data)
    {
        _racesPopupViewData = data;

        // Listening before the first drawing lets a record without a race, which hides the popup at once, also take the
        // listener away with it; listening after would leave a hidden popup redrawing itself.
        data.OnDataUpdate += Refresh;
        Refresh();
    }

    protected override void OnEnabled() => TickUpdater.Instance.onTick += UpdateTimer;

    protected override void OnDisabled() => StopTimer();

    protected override void OnDestroyed() => Detach();

    public void Refresh() => SetData();

    public void SetData()
    {
        if (_racesPopupViewData is not { IsPartOfARace: true, RacesCMSData: { } definition } data)
        {
            Hide();
            return;
        }

        _bgImage.DownloadImage(data.RacePopupBackgroundURL, preserveAspectWhenDownloaded: false);
        (_titleText.Text, _bodyText.Text) = (definition.TitleText, definition.BodyText);
        // The words are looked up like the popup's other texts; the info icon follows them at its own size.
        _topPrizeText.Text = $"{LocalizedTexts.RACE_TOP_PRIZE} <size={INFO_ICON_SIZE}>{GameConstants.GameIcons.INFO_ICON_TINT}</size>";
        _scroll.SetData(data.Rewards);
        _racePlayerListView.SetData(data.RacePlayersData);
        _goPlayButton.Node.Active = data.CanShowGoButton;
        _backToHome.Node.Active = data.CanShowBackToHomeButton;
        _claimButton.Node.Active = data.CanShowClaimButton;
        UpdateTimer();
    }

    private void UpdateTimer()
    {
        _timerWithBackground.Node.Active = _racesPopupViewData.RaceDetailsResponse is not { IsRaceInProgress: false };
        if (_racesPopupViewData.RaceDetailsResponse is { IsRaceInProgress: false })
        {
            StopTimer();
        }
        else if (_racesPopupViewData.RaceDetailsResponse is { } race)
        {
            _timerWithBackground.SetIcon(Icons.Hourglass);
            var left = race.EndsAt > Clock.UtcNow ? race.EndsAt - Clock.UtcNow : TimeSpan.Zero;
            if (left <= TimeSpan.Zero)
            {
                // The time is up: the timer is drawn once more, at nothing, before the tick stops. Left as the last tick drew it,
                // it would show a second still to run on a race that is over, until the race's end comes in and redraws the popup.
                StopTimer();
            }

            _timerWithBackground.SetData(
                LocalizedTexts.TIME_UTILS_ENDS_IN + DurationToStringHelper.GetTime(left),
                left <= Urgent ? ColorExtensions.ErrorColor : Rgba.White,
                Rgba.Black);
        }
    }

    private void StopTimer()
    {
        if (TickUpdater.HasInstance)
        {
            TickUpdater.Instance.onTick -= UpdateTimer;
        }
    }

    // The button is locked and the tooltip's close is listened for before the tooltip is asked for, so that a tooltip that
    // closes as it opens still gives the button back.
    private void OnInfoPressed()
    {
        _infoButton.Interactable = false;
        _openTooltip = _racesPopupViewData.PlayerTooltipRankData;
        _openTooltip?.OnDismissed = OnTooltipDismissed;
        _racesPopupViewData.OnInfoButtonPressed?.Invoke();
    }

    private void OnTooltipDismissed()
    {
        _infoButton.Interactable = true;
        _racesPopupViewData.OnInfoDismissed?.Invoke();
    }

    private void Claim() => _racesPopupViewData.OnClaimRewardPressed?.Invoke(_racesPopupViewData.MyRank);

    // A button tapped again while the panel fades out would answer twice: a second claim, or a second collect request.
    private void Leave(Action? answer)
    {
        if (!IsHiding)
        {
            answer?.Invoke();
            Hide();
        }
    }

    private void Detach()
    {
        _racesPopupViewData.OnDataUpdate -= Refresh;
        _openTooltip?.OnDismissed = null;
    }
}
