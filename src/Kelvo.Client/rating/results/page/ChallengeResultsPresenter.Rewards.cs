using com.kelvo.challenges;
using com.kelvo.popups;
using com.kelvo.social;

namespace com.kelvo.rating;

public sealed partial class ChallengeResultsPresenter
{
    private PlayerProfile _previousProfile = new();

    // Made on first use, which is the first enabling, rather than with the presenter, so that building the page asks nothing
    // of the service registry.
    private ChallengeRewardsAnimationController RewardsAnimation => field ??= new(Popups);

    public void OnBonusStarsStartToFill(bool bonusWon) =>
        Popups.Show(new BonusRequirementsPopupData(
            bonusWon, ServiceLocator.Require<IChallengeRequirementsService>().GetBonusValue(), ShowOnBottom: true));

    /// <summary>The popup credits the dollars; the claim follows when it has gone.</summary>
    public void OnRewardsCollected()
    {
        // The profile from before the claim is taken here rather than when the result arrived: the page has fetched it
        // afresh since, so the experience bar starts from the server's figures and not from a profile that may lag.
        _previousProfile = GlobalPlayer.Instance.playerProfile;
        PopupManager.Instance.ShowRewardPopup(
            LocalizedTexts.CHALLENGE_REWARD_EARNED,
            _currentChallengeRatedData?.Dollars ?? 0,
            InGameCurrencies.KelvoDollars,
            onDismiss: OnRewardPopupDismissed);
    }

    public void ShowChallengeRewards(bool isLevelUp, float rating, float multiplier, float totalScore)
    {
        if (!GameFeature.Instance.IsFeatureEnabled(FeatureFlags.FEATURE_LEVELUP_UPCOMING_REWARDS))
        {
            view.Run(view.ShowRewardsWithLevelRewardsDeactivated(isLevelUp));
            return;
        }

        var dramaLevel = _currentChallengeRatedData is { } data ? DramaLevelOf(data) : 0;
        RewardsAnimation.ShowChallengeRewards(new(isLevelUp, rating, multiplier, totalScore, dramaLevel, _previousProfile));
        view.RedirectBackToInbox();
    }

    public void OnChallengeAnimationCompleted() => UpdateProfileAndDisableChallengeResultsInteraction().Forget();

    // The bonus signal is heard while the page shows rather than from its creation on: its hub is static, and a listener that
    // is never taken off would hold a destroyed page in it for good.
    private void ListenForRewards()
    {
        ChallengeResultsUISignals.OnBonusStarsStartToFill.AddListener(OnBonusStarsStartToFill);
        view.OnRatingShown += ShowChallengeRewards;
        view.OnRewardsCollected += OnRewardsCollected;
        RewardsAnimation.OnAnimationCompleted += OnChallengeAnimationCompleted;
    }

    private void StopListeningForRewards()
    {
        ChallengeResultsUISignals.OnBonusStarsStartToFill.RemoveListener(OnBonusStarsStartToFill);
        view.OnRatingShown -= ShowChallengeRewards;
        view.OnRewardsCollected -= OnRewardsCollected;
        RewardsAnimation.OnAnimationCompleted -= OnChallengeAnimationCompleted;
    }

    private void OnRewardPopupDismissed()
    {
        if (_currentChallengeRatedData is { IsTutorial: true })
        {
            UpdateProfileAndDisableChallengeResultsInteraction().Forget();
            view.CheckForLevelUpThenTriggerEvent().Forget();
        }
        else
        {
            view.AssignRewards().Forget();
        }
    }

    private async Task UpdateProfileAndDisableChallengeResultsInteraction()
    {
        KelvoLogger.Log(Feature, "update profile and disable challenge results view interaction");
        view.ForceScreenBlock = true;
        var update = GlobalPlayer.Instance.UpdatePlayerDetail(skipLevelUpSequence: false);
        view.HideButtons();
        try
        {
            await update;
        }
        finally
        {
            view.ForceScreenBlock = false;
        }
    }
}
