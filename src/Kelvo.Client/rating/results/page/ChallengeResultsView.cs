using com.kelvo.analytics;
using com.kelvo.social;

namespace com.kelvo.rating;

/// <summary>The results page: the look on a polaroid, the reveal of its score, and the buttons that follow.</summary>
/// <remarks>It lives in the ratings' namespace rather than one of screens, as every client file is in its feature folder's.</remarks>
public sealed partial class ChallengeResultsView : Component
{
    private const float BUTTON_FADE_OUT_DURATION = 0.2f;
    private const float BUTTON_FADE_IN_DURATION = 0.25f;
    private const float BUTTON_APPEAR_DELAY = 0.25f;
    private const float MULTIPLIER_APPEAR_DELAY = 0.5f;
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Level_Up;

    private ChallengeRatedData _challegeRatedData = null!;
    private int _dramaLevel;
    private float _currentMultiplier;
    private int _starsToUpdate;
    private bool _screenBlockActive;
    private Routine? _reveal;

    /// <summary>The result had been read before the page opened, so its bonus star is not shown again.</summary>
    public bool isPastChallengeView;

    /// <summary>Holds the blocker up whatever else releases it.</summary>
    public bool ForceScreenBlock
    {
        get;
        set
        {
            field = value;
            SetInteractionBlockerActive(_screenBlockActive);
        }
    }

    /// <summary>The object of the collect and re-rate buttons.</summary>
    public Node ButtonParentObject => _reRatingPanelControls.Node;

    private static BackendAnalyticsService Analytics => BackendAnalyticsService.Instance;

    private string ChallengeId => $"{_challegeRatedData.ChallengeModel.Id}";

    /// <summary>Reveals a fresh result.</summary>
    public void ShowView(ChallengeRatedData data, float multiplier, int dramaLevel)
    {
        Present(data, multiplier, dramaLevel);
        CheckShowBonusBar(dramaLevel, isInitilizing: true);
        if (data.IsTutorial)
        {
            SaveLevelUpSeqState().Forget();
        }
        else
        {
            GlobalPlayer.Instance.UpdatePlayerDetail(skipLevelUpSequence: false).Forget();
        }

        AnnounceRevealToTutorial();
        _animator.Play(EntranceState);
        _reveal?.Stop();
        _reveal = Run(RevealRating(data));
    }

    /// <summary>Shows a result with nothing left to collect, as its reveal left it.</summary>
    public void ShowFinalView(ChallengeRatedData data, int multiplier, int dramaLevel)
    {
        Present(data, Math.Max(1, multiplier), dramaLevel);
        CheckShowBonusBar(dramaLevel, isInitilizing: false);
        _reRatingPanelControls.Node.Active = false;
        _continueButton.Node.Active = _ratingOnPoloride.Active = true;
        _starsToUpdate = (int)data.FinalRating;

        // The panel is shown with its stars filled, label and figure: a settled result still shows its score, and stars filled
        // in a hidden panel would show none.
        _ratePanelView.FillNow(data.FinalRating, data.BonusRatingAmount);
        _challengeResultsNavigatorHandler.SkipAnimation();
    }

    // The page goes out of sight with its data, so that the last result's look and score never show under the next one while
    // it loads; showing a result brings the page back.
    public void ResetData()
    {
        _ratePanelView.EmptyStars();
        (isPastChallengeView, _ratedImage.Sprite, _mainPage.Active) = (false, null, false);
    }

    public void ResetView()
    {
        _bonusBarReward.Active = _ratingOnPoloride.Active = true;
        _reRatingPanelControls.Node.Active = false;
        _ratePanelView.Hide();
        _ratePanelView.HideCommunityRating();
        _ratePanelView.SetStarsBackToNormal();
    }

    public void SetInteractionBlockerActive(bool isActive) =>
        (_screenBlockActive, _blocker.Active) = (isActive, isActive || ForceScreenBlock);

    public void SetButtonsVisible(bool isVisible) => _reRatingPanelControls.Node.Alpha = isVisible ? 1 : 0;

    public void HideButtons() =>
        _reRatingPanelControls.Node.TweenAlpha(0, BUTTON_FADE_OUT_DURATION).OwnedBy(this).OnComplete(() =>
        {
            _ratePanelView.Hide();
            (_reRatingPanelControls.Node.Active, _ratingOnPoloride.Active, _bonusBarReward.Alpha) = (false, true, 0);
            SetInteractionBlockerActive(false);
        });

    public void ShowBonusBarPopup()
    {
        _bonusBarPopup.Show();
        _bonusBarPopup.Star.SetData((int)_currentMultiplier, _dramaLevel);
    }

    protected override void OnEnabled()
    {
        _reRatingPanelControls.RemoveAllButtonListeners();
        _reRatingPanelControls.AddButtonListeners(CollectReward, () => ReRateChallenge().Forget());
        _ratePanelView.SetStarsBackToNormal();
    }

    protected override void OnDisabled()
    {
        Tween.Kill(this);
        Tween.Kill(_ratePanelView);
        _reRatingPanelControls.RemoveAllButtonListeners();
        RemoveTutorialHooks();
        ClearStarCeremony();
        // Hidden rather than made clear: it only ever shows as the opaque ground under a level-up, and a clear one shown there
        // later would let the page through.
        _whiteBackground.Active = false;
        ResetData();
    }

    private void Present(ChallengeRatedData data, float multiplier, int dramaLevel)
    {
        (_challegeRatedData, _currentMultiplier, _dramaLevel) = (data, multiplier, dramaLevel);
        (_challengeName.Text, _challengeShortBrief.Text) = (data.ChallengeModel.Name, data.ShortBrief);
        _finalRating2.Text = $"{data.FinalRating:N2}";
        _ratePanelView.SetNumber(data.FinalRating);
        _ratePanelView.EnableAllStars();
        _reRatingPanelControls.SetData(data);
        ShowPicture(data);
        ResetDefaultValues();
    }

    private void ShowPicture(ChallengeRatedData data)
    {
        if (data.IsTutorial && Tutorial.CanShowPhotoshootRender() && _challengeRenderTexture is { } render)
        {
            render.Name = $"challengeRenderTexture id {ChallengeId}";
            _ratedImage.Texture = render;
            return;
        }

        // Fresh or settled, the picture is the record's own, which it began to load when it was made: a second download
        // through the image cache would fetch the same look again.
        _ratedImage.Sprite = null;
        data.GetSprite(sprite => _ratedImage.Sprite = data == _challegeRatedData ? sprite : _ratedImage.Sprite);
    }

    // The page is not put back at the left of its parent here: the navigator places it, and may slide it in while a result with
    // its photo at hand is already being shown, so a jump to the left would cut the slide short.
    private void ResetDefaultValues()
    {
        _mainPage.Active = _reRatingPanelControls.Node.Active = true;
        _continueButton.Node.Active = _ratingOnPoloride.Active = false;
        _reRatingPanelControls.CollectButtonInteractable = _reRatingPanelControls.ReRateButtonInteractable = false;
        SetButtonsVisible(false);
        SetInteractionBlockerActive(false);
        _ratePanelView.Hide();
        _ratePanelView.HideNumber();
    }

    private void CheckShowBonusBar(int dramaLevel, bool isInitilizing)
    {
        _dramaLevel = dramaLevel;
        var canShow = !isPastChallengeView && _challegeRatedData.ChallengeModel.CanShowBonusBar();
        KelvoLogger.Log(Feature, $"Show bonus bar: {canShow} {_currentMultiplier} drama level : {_dramaLevel}");
        _bonusBarReward.Active = canShow && _currentMultiplier > 1;
        _bonusBarReward.Alpha = _bonusBarReward.Active && !isInitilizing ? 1 : 0;
        _bonusMultiplier.SetData((int)_currentMultiplier, _dramaLevel);
    }

    private IEnumerable<Wait> RevealRating(ChallengeRatedData data)
    {
        yield return Wait.Until(IsUserResponded);
        _ratePanelView.Show();
        yield return Wait.EndOfFrame;
        SetInteractionBlockerActive(true);
        yield return Wait.For(_ratePanelView.FillSequence(data.FinalRating, data.BonusRatingAmount, data.HasBonusRating));

        if (data.FinalRating >= 1)
        {
            Analytics.LogStarAnimationCompleted(ChallengeId);
            AnalyticsSignals.ChallengeResult.STAR_ANIMATION_COMPLETED.Dispatch();
            Celebrate(data.FinalRating);
        }
        else
        {
            // A score below one star fills no star and sets no number; the buttons still come, so that the page has a way on.
            _ratePanelView.communityRatingView.ShowNumber(BUTTON_FADE_IN_DURATION);
        }

        if (_currentMultiplier > 0)
        {
            _bonusBarReward.TweenAlpha(1, BUTTON_FADE_IN_DURATION).Delayed(MULTIPLIER_APPEAR_DELAY).OwnedBy(this);
        }

        var buttonsShown = _reRatingPanelControls.Node.TweenAlpha(1, BUTTON_FADE_IN_DURATION).Delayed(BUTTON_APPEAR_DELAY).OwnedBy(this);
        yield return Wait.For(buttonsShown);
        _reRatingPanelControls.CollectButtonInteractable = _reRatingPanelControls.ReRateButtonInteractable = true;
        SetInteractionBlockerActive(false);
    }
}
