using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

/// <summary>What a collected result earned; <paramref name="totalScore"/> is its experience.</summary>
/// <remarks>
/// It and its controller live in the rating feature's namespace, as every client file is in its feature's namespace or one below
/// it. Its six values are the record's read-only properties rather than fields: the data is made whole for one showing and
/// copied, never changed in place, and nothing reads it by reflection.
/// </remarks>
public readonly record struct ChallengeRewardsAnimationData(
    bool isLevelUp, float rating, float multiplier, float totalScore, int dramaLevel, PlayerProfile previousProfile);

/// <summary>Shows a result's experience: the stars' popup, the bar of the levels screen and, when one is due, the level-up.</summary>
public sealed class ChallengeRewardsAnimationController(IPopupsService popupsService)
{
    private const float WhiteFadeInTime = 0.2f;
    private const float WhitePauseTime = 0.6f;
    private const float WhiteFadeOutTime = 0.2f;
    private const float LogoAppearDelay = 0.2f;
    private const float PopupDelay = 0.5f;
    private const float LevelUpDelay = 0.18f;
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Level_Up;

    private readonly IPopupsService _popupsService = popupsService;
    private readonly ChallengeScoreMapper _challengeScoreMapper = new();
    private bool _skipAnimation;
    private ChallengeRewardsAnimationData _animationData;
    private float _usersPreviousExpTotal;

    public event Action? OnAnimationCompleted;

    private static LevelsRewardsInstantiator Screen => LevelsRewardsInstantiator.Instance;

    public void ShowChallengeRewards(ChallengeRewardsAnimationData data)
    {
        (_animationData, _skipAnimation) = (data, false);
        _usersPreviousExpTotal = data.previousProfile.GetTotalExperience();
        Screen.Show(data.previousProfile);
        // Without its screen there is nothing to animate, and the page must still be told that the rewards are over.
        if (Screen.LevelsRewardsController is not { } levels)
        {
            OnAnimationCompleted?.Invoke();
            return;
        }

        levels.SetScrollerInteractive(false);
        levels.ProfileLogoExtended.SetData(
            isLevesRewardsView: true,
            LogoAppearDelay,
            (int)_usersPreviousExpTotal,
            data.previousProfile.GetCommulativeTargetExperienceForNextLevel());
        Tween.After(
            PopupDelay,
            () => AfterRewardCards(() => ShowExperienceRewardPopup(() => ShowRewardAnimationSequence(levels))),
            Screen).Unscaled();
    }

    public void SkipAnimations()
    {
        KelvoLogger.Log(Feature, "Challenge Reward animation skipped");
        _skipAnimation = true;
    }

    private void CountStarsIn(ChallengeRewardsAnimationData data, PlayerProfile current, LevelsRewardsController levels)
    {
        // The total that the backend reports sets the limit: the figure never runs ahead of what has arrived.
        var atMost = _usersPreviousExpTotal + MathF.Truncate(data.totalScore);
        var stars = Math.Max(0, Math.Min(atMost, current.GetTotalExperience()));
        var target = (int)data.previousProfile.GetCommulativeTargetExperienceForNextLevel();
        // The ring moves with the figure, or it would go on showing the experience from before the claim.
        levels.ProfileLogoExtended.profileLogo.UpdateRadialProgress(stars, target);
        levels.UpdateViewOnStarAnimationCompleted();
    }

    /// <summary>
    /// The result's currency card may still be up as the levels screen opens: the stars wait for it to fade, rather than come up
    /// on top of it so that neither reads.
    /// </summary>
    private static void AfterRewardCards(Action show)
    {
        if (PopupManager.Instance is not { IsDestroyed: false, IsRewardShowing: true } popups)
        {
            show();
            return;
        }

        popups.OnOpenPopupCountUpdate.AddListener(WhenGone);

        void WhenGone()
        {
            if (!popups.IsRewardShowing)
            {
                popups.OnOpenPopupCountUpdate.RemoveListener(WhenGone);
                show();
            }
        }
    }

    /// <summary><paramref name="onComplete"/> runs once: at the skip, or else when the popup has gone.</summary>
    private void ShowExperienceRewardPopup(Action onComplete)
    {
        var data = _animationData;
        PopupManager.Instance.SwitchToMainCamera();
        // Without a multiplier there is nothing to turn the rating into, so the popup shows at once the stars that arrive.
        var multiplied = _challengeScoreMapper.GetMultipliedRatingAsString(data.rating, data.multiplier);
        var popup = new MultiplierExperienceRewardPopupData(
            _challengeScoreMapper.HasMultiplier(data.multiplier) ? _challengeScoreMapper.GetRatingString(data.rating) : multiplied,
            data.multiplier,
            multiplied,
            data.dramaLevel);
        popup.OnCancel = () =>
        {
            popup.IsCancelling = true;
            SkipAnimations();
            var complete = onComplete;
            onComplete = () => { };
            complete();
        };
        _popupsService.Show(popup, () =>
        {
            if (!popup.IsCancelling)
            {
                onComplete();
            }
        });
    }

    private void ShowRewardAnimationSequence(LevelsRewardsController levels)
    {
        var data = _animationData;
        KelvoLogger.Log(Feature, $"Skip animation: {_skipAnimation}");
        var current = GlobalPlayer.Instance.GetCurrentPlayer();
        var sequence = Tween.Sequence(Screen).Call(() => CountStarsIn(data, current, levels));
        if (!_skipAnimation || data.isLevelUp)
        {
            var timings = new LevelRewardsProgressBarTimings(isFast: _skipAnimation);
            sequence.Append(levels.UpdateProgressBar(data.isLevelUp, data.previousProfile, current, timings))
                .Interval(timings.DelayBeforeChangingLevelView + timings.PauseDurationBeforeLevelUp + timings.LevelViewGrayedOutTime);
        }

        if (data.isLevelUp)
        {
            AppendLevelUp(sequence, levels);
            return;
        }

        // The skip goes out after the figures are set rather than before them: the screen leaves on it, and the flow's end that
        // follows must still reach the page.
        if (_skipAnimation)
        {
            sequence.Call(LevelsRewardsUISignals.OnSkipPressed.Dispatch);
        }
        else
        {
            sequence.Call(levels.ShowContinueButton);
        }

        sequence.Call(() => EndFlow(levels, isLevelUp: false));
    }

    private void AppendLevelUp(Sequence sequence, LevelsRewardsController levels)
    {
        LevelUpController.OnLevelUpSequenceCompleted += ShowContinueAfterLevelUp;
        sequence.Call(() => AutoFade.Instance.QuickFadeInAndFadeOut(Rgba.White, WhiteFadeInTime, WhitePauseTime, WhiteFadeOutTime))
            .Interval(LevelUpDelay)
            .Call(LevelUpController.Instance.StartSequence);

        void ShowContinueAfterLevelUp()
        {
            LevelUpController.OnLevelUpSequenceCompleted -= ShowContinueAfterLevelUp;
            levels.ShowContinueButton();
            EndFlow(levels, isLevelUp: true);
        }
    }

    private void EndFlow(LevelsRewardsController levels, bool isLevelUp)
    {
        levels.LevelsRewardsFlowEnded(isLevelUp, levels.ProfileLogoExtended.profileLogo);
        OnAnimationCompleted?.Invoke();
    }
}
