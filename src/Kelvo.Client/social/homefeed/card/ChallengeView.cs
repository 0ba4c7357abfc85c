using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.tutorial;
using com.kelvo.ui.components;

namespace com.kelvo.social;

/// <summary>A challenge in the home feed, set like a magazine's cover, with the time left, its rewards and the way in.</summary>
public sealed partial class ChallengeView : BaseScrollerCellView
{
    private const int LiftedPlayButtonOrder = 7;

    private static readonly TimeSpan LastHour = TimeSpan.FromMinutes(60);

    private HomeFeedChallengeData? _data;
    private bool _isTimeUp;
    private TimeSpan _remainingTime;
    private BackendAnalyticsService? _backendService;

    /// <summary>The tile shown. Setting it shows the tile on this card and fetches its cover.</summary>
    // The tile shown is always the one last displayed, so this one store serves for both, and no second copy can fall behind.
    public HomeFeedChallengeData? Data
    {
        get => _data;
        set
        {
            // A tile that this card no longer shows must not go on naming it as its view.
            if (_data is { } previous && previous.view == this)
            {
                previous.view = null;
            }

            _data = value;
            _isTimeUp = false;
            // A recycled card may have been put away by its last tile's departure; the tile it is given now is shown.
            _card.Active = value is not null;
            if (value is { } tile)
            {
                tile.view = this;
                Display(tile);
                LoadImage(tile);
            }
        }
    }

    /// <summary>Not raised: play runs the tile's own handler.</summary>
    public Action<HomeFeedChallengeData>? PlayButtonClicked;

    public override void SetData(
        BaseTileData data,
        int dataIndex,
        Action<int, int>? initializeTween = null,
        Action<int, int, float, float>? updateTween = null,
        Action<int, int>? endTween = null)
    {
        base.SetData(data, dataIndex);
        (InitializeTween, UpdateTween, EndTween) = (initializeTween, updateTween, endTween);
        Data = data as HomeFeedChallengeData;
    }

    /// <summary>One tick of the feed's clock: a challenge whose time is up leaves the feed at once.</summary>
    public void UpdateTimer()
    {
        // An earlier card's departure in the same tick may already have recycled this one.
        if (!IsLive || Data is not { } tile)
        {
            return;
        }

        _remainingTime = GetRemainingTime(tile);
        // The time is written before a time-up is handled: the departure may hand this card to another tile at once, which
        // must not be given this one's time.
        ShowTime(_remainingTime);
        if (_remainingTime <= TimeSpan.Zero && !_isTimeUp)
        {
            _isTimeUp = true;
            tile.tweenType = null;
            PlayDismissFadeAnimationAndHideUI();
        }
    }

    public void OnPlay()
    {
        OnPlayButtonClicked();
        ClosePopups();
    }

    /// <summary>The node that the tutorial points at: as large as the button, and free to take a tooltip as its child.</summary>
    public Node GetPlayButton() => _playSlot;

    /// <summary>Lifts the play button over the tutorial's shade.</summary>
    // A node's own sorting draws it and takes its taps above the shade at once, so no canvas is added and the button needs no
    // switching off and on for the change to take effect.
    public void ActivatePlayButton()
    {
        TutorialSceneReferenceHolder.Instance.challengeHighlight?.Active = true;
        _playSlot.Sorting = Sorting.Top(LiftedPlayButtonOrder);
    }

    public void DeActivatePlayButton() => _playSlot.Sorting = null;

    public void PlayAnimation() => _imageWithRoundedCorners.Play();

    public void StopAnimation() => _imageWithRoundedCorners.Stop();

    // The play button is given OnPlay once, when the card is built: a switched-off card takes no taps, so there is nothing to
    // add here or take off when it is switched off.
    protected override void OnEnabled()
    {
        HomeFeedContainer.onTimerUpdate.AddListener(UpdateTimer);
        ClosePopups();
        // Switching off cancelled any cover on its way, so a card shown again without its cover asks for it again.
        if (Data is { } tile && IsShown)
        {
            LoadImage(tile);
        }
    }

    protected override void OnStart() => _backendService = BackendAnalyticsService.Instance;

    protected override void OnDisabled()
    {
        HomeFeedContainer.onTimerUpdate.RemoveListener(UpdateTimer);
        DeActivatePlayButton();
        StopCollapsing();
        CancelDownload();
    }

    public static TimeSpan GetRemainingTime(HomeFeedChallengeData tile) => tile.ChallengeModel.PlayableTo - Clock.UtcNow;

    public TimeSpan GetRemainingTime() => Data is { } tile ? GetRemainingTime(tile) : TimeSpan.Zero;

    // Our layout places a changed title and new reward rows in the frame they change, so nothing waits a frame for them.
    public void Display(HomeFeedChallengeData tile)
    {
        var challenge = tile.ChallengeModel;
        _playButton.Text = tile.HasReEnterableChallengeAlreadySubmitted()
            ? LocalizedTexts.CHALLENGE_BUTTON_REPLAY
            : LocalizedTexts.CHALLENGE_BUTTON_PLAY;
        (_titleLabel.Text, _franchise.Text) = (challenge.Name, challenge.Franchise);
        // A challenge of no franchise shows no empty badge on its cover.
        _franchiseLayout.Active = challenge.Franchise.Length > 0;
        ShowTime(GetRemainingTime(tile));
        SetupRewards(tile);
        ShowCollapseState(tile, SetupFiveStarGift(challenge));
        CheckHideTimer(challenge.IsTutorial);
        // Also true whenever the tutorial is not running.
        if (TutorialManager.Instance.IsMandatoryPartTutorialDone())
        {
            PlayAnimation();
        }
        else
        {
            StopAnimation();
        }
    }

    /// <summary>Shows the card whole: its buttons, its texts, its timer and the prize buttons that the challenge has.</summary>
    public void ShowUI(bool hasFiveStar)
    {
        _card.Active = true;
        _tierRewardsPopup.ImmediateHide();
        ShowButtonAndTitle();
        ShowTimer();
        _franchiseLayout.Alpha = 1;
        _giftBoxButton.Node.Active = hasFiveStar;
        _rewardTiersButton.Node.Active = Data?.ChallengeModel.RewardGroupMergedTiers.Length > 0;
    }

    /// <summary>Tutorial challenges have no end the player needs to see.</summary>
    public void CheckHideTimer(bool isTutorial) => _timeBackground.Active = !isTutorial;

    public void ShowButtonAndTitle() => (_buttons.Active, _card.Alpha) = (true, 1);

    public void ShowTimer() => _timeBackground.Alpha = 1;

    private void ShowTime(TimeSpan remaining)
    {
        _timeLabel.Text = LocalizedTexts.TIME_UTILS_ENDS_IN + DurationToStringHelper.GetTime(remaining);
        // Set both ways: a recycled card may last have shown a challenge in its final hour.
        _timeBackground.Backdrop().Color = remaining <= LastHour ? ColorExtensions.ErrorColor : Smoke;
    }

    public void OnPlayButtonClicked()
    {
        if (Data is not { } tile)
        {
            return;
        }

        var timings = SimpleBenchmark.instance;
        _playButton.Interactable = false;

        // The dressing page stops this one.
        timings.Start(BenchmarkStrings.ChallengeLoad_Total_Time);
        timings.Measure(BenchmarkStrings.ChallengeLoad_Tween_Delay, () => ReportStart(tile.ChallengeModel));
        TutorialManager.OnUserPressedTab.Dispatch();
        timings.Measure(BenchmarkStrings.ChallengeLoad_Play_Invoke, () => tile.onPlayClicked?.Invoke(tile));
        TutorialSceneReferenceHolder.Instance.challengeHighlight?.Active = false;
        _playButton.Interactable = true;
    }

    private void ReportStart(ChallengeModel challenge)
    {
        _backendService ??= BackendAnalyticsService.Instance;
        _backendService.LogEventChallengeStartTapped(((int)challenge.Id).ToInvariantString(), challenge.Name);
        AnalyticsSignals.Challenge.CHALLENGE_START_TAPPED.Dispatch(
            new(challenge.Archetype, challenge.Franchise, ChallengeTypes.Photoshoot, challenge.Id));
    }
}
