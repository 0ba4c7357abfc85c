using System.Globalization;
using com.kelvo.analytics;
using com.kelvo.tasks;
using com.kelvo.tutorial;

namespace com.kelvo.rating;

/// <summary>The page of one look: five stars to give, the community's score in return, and its way off the screen.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed partial class LookRaterRaterScreenController : Component
{
    private const float ANIMATION_OUT_DURATION = 1;

    /// <summary>Degrees about the axis out of the screen, the only axis about which the engine turns a node.</summary>
    private const float ANIMATION_OUT_ROTATION = 50;
    private const float ScoreSeconds = 0.5f;

    /// <summary>The reset takes a player back to the first tier, so a player still in it is not shown the time to the reset.</summary>
    private const short FirstTierWithCountdown = 2;

    private RatingService _ratingService = null!;
    private LookRaterRaterScreenModel? _data;
    private Tween? _sequence;

    /// <summary>Raised with the look's id and the number of stars.</summary>
    public event Action<string, int>? ScoreButtonClicked;

    public event Action? ScoreAnimationEnded;

    public event Action<bool>? ShowBriefButtonClicked;

    public void SetData(LookRaterRaterScreenModel model)
    {
        _data = model;
        _briefButton.Node.Active = TutorialManager.Instance.AnyLooksRated();
        _adapter.SetData(model);
        AnalyticsSignals.LOOK_OPENED.Dispatch(model.EntryId);
    }

    public void Refresh() => _adapter.Refresh();

    public void ShowEntry() => _mainPictureContainer.Alpha = 1;

    /// <summary>Offers the look for rating, with empty stars.</summary>
    public void EnableButtons()
    {
        Tween.Kill(this);
        _stars.Clear();
        (_averageCommunityRatingLabel.Alpha, _question.Alpha) = (0, 1);
        Node.Interactable = true;
    }

    /// <summary>Locks the whole page, its brief button with its stars, until <see cref="EnableButtons"/> offers it again.</summary>
    /// <remarks>
    /// One lock, undone in one place, where the stars' handlers would otherwise be taken off and put back. The brief button is
    /// locked from the tap as well, so that no brief opens over a look that is being answered and turned away.
    /// </remarks>
    public void TriggerAnimation()
    {
        Node.Interactable = false;
        Tween.After(ScoreSeconds, () => ScoreAnimationEnded?.Invoke(), this);
    }

    /// <summary>Turns the look away, and then says so; asked again, it starts over and says so once.</summary>
    public void MoveOutOfTheScreen(Action onComplete)
    {
        _sequence?.Kill();
        _sequence = Tween.Sequence(this)
            .Append(_mainPictureContainer.TweenAlpha(0, ANIMATION_OUT_DURATION).Eased(Ease.InOutSine))
            .Join(_mainPictureContainer.TweenRotation(ANIMATION_OUT_ROTATION, ANIMATION_OUT_DURATION).Eased(Ease.InOutSine))
            .Call(onComplete);
    }

    protected override void OnEnabled()
    {
        _mainPictureContainer.Alpha = 0;
        DisableTimerLabel();
        EnableButtons();

        // The game's one service, made on its first use, so the page always has one to follow.
        _ratingService = RatingService.Instance;
        _ratingService.onTimerUpdate += ResetTimerLabel;
        _ratingService.onResetTimerEventRaised += DisableTimerLabel;

        // The news of tasks and of the event's track waits for the looks to be rated, rather than cover the one being judged.
        if (GameTaskNotificationStackSystem.HasInstance)
        {
            GameTaskNotificationStackSystem.Instance.HoldFor(this);
        }
    }

    // The stars and the brief button are bound once, when the page is built, and a page that is not on show takes no taps, so
    // there are no handlers to take off here.
    protected override void OnDisabled()
    {
        Tween.Kill(this);
        if (GameTaskNotificationStackSystem.HasInstance)
        {
            GameTaskNotificationStackSystem.Instance.Release(this);
        }

        _ratingService.onTimerUpdate -= ResetTimerLabel;
        _ratingService.onResetTimerEventRaised -= DisableTimerLabel;
    }

    private void OnStarClicked(int stars)
    {
        if (_data is null)
        {
            return;
        }

        // The first to rate a look is its whole community. The score is not written back into the look: a rating that fails
        // does not count, and a second try must show its own stars.
        var score = _data.CommunityScore > 0 ? _data.CommunityScore : stars;
        _averageCommunityRatingLabel.Text =
            LocalizedTexts.LOOK_RATER_COMMUNITY_RATING.ToString(score.ToString("f2", CultureInfo.CurrentCulture));
        _averageCommunityRatingLabel.TweenAlpha(1, ScoreSeconds).OwnedBy(this);
        _question.Alpha = 0;
        ScoreButtonClicked?.Invoke(_data.EntryId, stars);
    }

    private void ResetTimerLabel(TimeSpan remaining)
    {
        _resetTimerLabel.Text = LocalizedTexts.LOOK_RATER_RESET_TIME.ToString(DurationToStringHelper.GetTime(remaining).ToLowerInvariant());
        _resetCountdownContainer.Active = _ratingService.Tier >= FirstTierWithCountdown;
    }

    private void DisableTimerLabel() => _resetCountdownContainer.Active = false;
}
