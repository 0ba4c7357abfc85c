using com.kelvo.social;
using com.kelvo.tutorial;

namespace com.kelvo.challenges;

/// <summary>The print of a submitted look, with its bonus star and the buttons that lead on.</summary>
public sealed partial class PolaroidView : Component
{
    private const float ButtonsInSeconds = 0.44f;
    private const float ButtonsDelayAfterStar = 0.16f;
    private const float StarFadeSeconds = 0.2f;
    private const float StarMoveSeconds = 0.75f;
    private const float StarMoveDelay = 0.15f;
    private const float StarLeaveDelay = 0.1f;
    private const float StarStartY = -190;
    private const float StarEndY = -310;
    private const float StarAsideX = 49;

    private static readonly ButtonSettings _buttonSettings = new(FadeDuration: 0.2f);
    private static readonly ShowSettings _showSettings = new(Duration: 0.6f);

    // The card leaves upwards, past the top of the screen.
    private static readonly HideSettings _hideSettings = new(Duration: 0.45f, EndPositionY: Display.Height);

    /// <summary>What the current showing shows and offers.</summary>
    private PolaroidData _data = null!;

    private static float ShowSeconds => _showSettings.Duration;

    /// <summary>The show sequence, to be played by its caller.</summary>
    /// <param name="data">What the showing shows and offers.</param>
    /// <param name="photo">The camera's picture of the look, which it draws anew for each submission rather than into a set target.</param>
    public Tween Show(PolaroidData data, Texture? photo)
    {
        Prepare(data, photo);
        return Tween.Sequence(this)
            .Call(PlaceCard)
            .Append(_card.TweenAlpha(1, ShowSeconds))
            .Join(_card.TweenScale(1, ShowSeconds).Eased(Ease.OutCubic))
            .Join(_card.TweenRotation(RestingTilt, ShowSeconds))
            .Join(_words.TweenAlpha(1, ShowSeconds))
            .Join(_heading.TweenAlpha(1, ShowSeconds / 2).Delayed(ShowSeconds / 2))
            .Append(ShowButtons(data));
    }

    // The photo and its frame are one print, with the words written on it, so the whole card leaves and comes back to its
    // starting place; the words fade as they go.
    public Tween Hide() =>
        Tween.Sequence(this)
            .Append(_bonusStar.Node.TweenAlpha(0, _buttonSettings.FadeDuration))
            .Join(_continueContainer.TweenAlpha(0, _buttonSettings.FadeDuration))
            .Join(_nextChallengeContainer.TweenAlpha(0, _buttonSettings.FadeDuration))
            .Join(_heading.TweenAlpha(0, _buttonSettings.FadeDuration))
            .Join(_card.TweenY(_hideSettings.EndPositionY, _hideSettings.Duration).Eased(Ease.InCubic))
            .Join(_words.TweenAlpha(0, _hideSettings.Duration))
            .Call(() => (_card.Alpha, _card.AnchoredPosition) = (0, new Vector2(0, _showSettings.YPosition)));

    protected override void OnDisabled() => _photo.Texture = null;

    /// <summary>The star flies in while the buttons fade in beside it; in the next-challenge layout the star then fades away.</summary>
    private Sequence ShowButtons(PolaroidData data)
    {
        var buttons = data.EnableNextChallengeButtonsContainer ? _nextChallengeContainer : _continueContainer;
        var sequence = Tween.Sequence(this).Call(EnableButtons);
        var startDelay = 0f;
        if (data.WithBonusStar)
        {
            var x = data is { EnableNextChallengeButtonsContainer: true, CanPlayNextChallenge: true } ? 0 : StarAsideX;
            sequence.Insert(0, _bonusStar.Node.TweenAlpha(1, StarFadeSeconds))
                .Insert(StarMoveDelay, _bonusStar.Node.TweenPosition(new Vector2(x, StarEndY), StarMoveSeconds));
            startDelay = ButtonsDelayAfterStar;
        }

        // The buttons answer once they are fully shown.
        sequence.Insert(startDelay, buttons.TweenAlpha(1, ButtonsInSeconds).OnComplete(() => buttons.BlocksInput = true));
        // The star leaves with the buttons, a moment after they start to come in: counted from their start rather than from
        // the start of the sequence, so that a star has fully come in before it goes.
        return data.EnableNextChallengeButtonsContainer
            ? sequence.Insert(startDelay + StarLeaveDelay, _bonusStar.Node.TweenAlpha(0, ButtonsInSeconds))
            : sequence;
    }

    private void Prepare(PolaroidData data, Texture? photo)
    {
        _data = data;
        var bar = data.BonusBarData;
        _photo.Texture = photo;
        _challengeNameText.Text = data.ChallengeName;
        _stylerNameText.Text = $"{LocalizedTexts.CHALLENGE_SUBMISSION_STYLED_BY} {GlobalPlayer.Instance.GetUsername}";
        _bonusStar.SetData((int)bar.GetStageMultiplier(bar.GetStageIndex()), bar.GetDramaLevel(bar.GetStageIndex()));
        (_bonusStar.Node.Alpha, _bonusStar.Node.AnchoredPosition) = (0, new Vector2(0, StarStartY));
        _continueContainer.Alpha = _nextChallengeContainer.Alpha = 0;
        StopInput();
        TutorialSceneReferenceHolder.Instance.SetSubmitToRatingButtonRef(
            (data.EnableNextChallengeButtonsContainer ? _backToHomeButton : _button).Node);
    }

    /// <summary>The card waits large and clear at its starting place, as its showing begins rather than when it is readied.</summary>
    private void PlaceCard()
    {
        Node.Active = true;
        (_card.AnchoredPosition, _card.Scale, _card.Rotation) = (new Vector2(0, _showSettings.YPosition), new Vector2(2), 0);
        _card.Alpha = _heading.Alpha = _words.Alpha = 0;
    }

    private void EnableButtons()
    {
        var data = _data;
        _bonusStar.Node.Active = true;
        _nextChallengeContainer.Active = data.EnableNextChallengeButtonsContainer;
        _continueContainer.Active = !data.EnableNextChallengeButtonsContainer;
        _nextChallengeButton.Node.Active = data.CanPlayNextChallenge;
        if (data.WithBonusStar)
        {
            _bonusStar.ShowContent();
            // The glints burst once, as the star appears: had they gone off when it was given its stage, the hidden view would
            // have spent them unseen.
            _bonusStar.PlayParticles();
        }
        else
        {
            _bonusStar.HideContent();
        }
    }

    private void StopInput() => _continueContainer.BlocksInput = _nextChallengeContainer.BlocksInput = false;

    private void OnSubmitToRatingScreenClicked()
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.FTUE, "OnSubmitToRatingScreenClicked");
        StopInput();
        ChallengeSubmissionUISignals.OnChallengeSubmitToRatingsButtonClicked.Dispatch();
    }

    private void OnNextChallengeClicked()
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.FTUE, "OnNextChallengeClicked");
        StopInput();
        ChallengeSubmissionUISignals.OnNextChallengeButtonClicked.Dispatch();
    }

    private sealed record ButtonSettings(float FadeDuration);

    private sealed record ShowSettings(float Duration, float YPosition = -131);

    private sealed record HideSettings(float Duration, float EndPositionY);
}
