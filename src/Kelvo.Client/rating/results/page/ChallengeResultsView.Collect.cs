using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.tutorial;
using com.kelvo.ui.navigation;

namespace com.kelvo.rating;

public sealed partial class ChallengeResultsView
{
    private const float RedirectDelay = 0.1f;
    private const int GiftBoxPollMilliseconds = 200;
    private const string ReRatePopupName = "re_rate_popup";

    // The re-rating service is not held from the view's creation but looked up at the tap: the registry may replace an
    // instance, and a held one would then be the old.
    private readonly ChallengeScoreMapper _challengeScoreMapper = new();
    private bool _isGiftBoxSequenceCompleted;

    /// <summary>Raised once the reward is claimed and seen, with: is it a level-up, the rating, its multiplier, the experience.</summary>
    public event Action<bool, float, float, float>? OnRatingShown;

    public event Action? OnRewardsCollected;

    /// <summary>Fetches and installs the player's profile, and says whether its level is a new one.</summary>
    public static async Task<bool> IsLevelUp()
    {
        var player = GlobalPlayer.Instance;
        try
        {
            if (await player.playerRepository.GetCurrentPlayer() is not { } fetched)
            {
                return false;
            }

            KelvoLogger.Log(
                Feature, $"Checking Level up. Current player level {player.playerProfile.level}. New player level {fetched.level}");
            // Against the last level celebrated rather than the held profile's: another refresh may have installed the new
            // level already, and it must still be celebrated once.
            return player.TakeLevelOf(fetched);
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, $"Failed to get player profile and check level up. {error.Message}");
            return false;
        }
    }

    /// <summary>Claims the reward that the popup has just credited, and opens its gift box.</summary>
    public async Task AssignRewards()
    {
        var data = _challegeRatedData;
        try
        {
            // A refused claim paid nothing: the dollars that the popup credited are taken back, and no rewards are played
            // for it, so that the wallet and the sequence tell the truth.
            if (!await _challengeResultsNavigatorHandler.CollectReward())
            {
                TakeBackReward(data);
                return;
            }

            await ShowOtherCurrencies(data);
            var isLevelUp = await IsLevelUp();
            KelvoLogger.Log(Feature, "RewardStarsSequence1");
            await SeeGiftBox();

            KelvoLogger.Log(Feature, $"Begin Challenge Result Flow. Level up: {isLevelUp}");
            var experience = _challengeScoreMapper.GetMultipliedRating(data.FinalRating, data.BonusMultiplier);
            OnRatingShown?.Invoke(isLevelUp, data.FinalRating, data.BonusMultiplier, experience);
            KelvoLogger.Log(Feature, "ChallengeResultsWidget: Reward to be given 2");
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(
                Feature, $"Failed to assign challenge rewards for Challenge {ChallengeId} Entry {data.ChallengeEntryId}. {error}");

            // The buttons are gone and the blocker is up by now, so a page left as it is could not be left at all.
            SetInteractionBlockerActive(false);
            RedirectBackToInbox();
        }
    }

    public void ContinuePressed() => CheckThanRedirectPlayer();

    /// <summary>Until the tutorial's mandatory part is done, this leads home instead.</summary>
    public void RedirectBackToInbox(float delay = RedirectDelay) => Tween.After(delay, Leave, this).Unscaled();

    private static void Leave()
    {
        var isGuided = !Tutorial.IsMandatoryPartTutorialDone();
        if (isGuided)
        {
            TutorialManager.RaiseAndSend(GameEvent.ON_REWARD_PROCESS_COMPLTED);
            Tutorial.ChangeTopBarInteractibility(needInteraction: true);
        }

        // The inbox's results and the home feed are named pages of the navigator rather than paths wired in a scene.
        NavigationUtils.GoTo(isGuided ? PagesNames.Feed : PagesNames.Rewards);
        KelvoLogger.Log(Feature, "Clear the saved data as we are done with al steps and user is redirecting to home");
        Tutorial.ClearChallengeEntry();
    }

    /// <summary>
    /// The popup before the claim shows and credits only the dollars. The gems and style credits of a high score would
    /// otherwise arrive unseen, so once the claim has paid them each has a popup of its own, which counts it in as the
    /// dollars were counted.
    /// </summary>
    private static async Task ShowOtherCurrencies(ChallengeRatedData data)
    {
        var paid = new CurrencyValues(data.Rewards);
        foreach (var (type, amount) in new[] { (InGameCurrencies.Gem, paid.Gems), (InGameCurrencies.StyleCredit, paid.StyleCredits) })
        {
            if (amount > 0)
            {
                var shown = new TaskCompletionSource();
                PopupManager.Instance.ShowRewardPopup(LocalizedTexts.CHALLENGE_REWARD_EARNED, amount, type, onDismiss: shown.SetResult);
                await shown.Task;
            }
        }
    }

    private void CheckThanRedirectPlayer()
    {
        Analytics.LogInboxReturnButtonTapped(ChallengeId);
        AnalyticsSignals.ChallengeResult.RESULT_RETURN_BUTTON_TAPPED.Dispatch();
        RedirectBackToInbox();
    }

    private void CollectReward()
    {
        PutButtonsAway();
        if (_challegeRatedData.IsTutorial)
        {
            Tutorial.NeedBlockerToAvoidClick(true);
            OnRewardsCollected?.Invoke();
            _canFireTutorialEvent = true;
        }
        else if (_challengeResultsNavigatorHandler.CanClaimReward())
        {
            KelvoLogger.Log(Feature, $"Reward to be given :{_challegeRatedData.ToJson()}");
            OnRewardsCollected?.Invoke();
        }
        else
        {
            SetInteractionBlockerActive(false);
            SettleUnclaimable().Forget();
        }

        Analytics.LogResultRewardButtonTapped(ChallengeId);
        AnalyticsSignals.ChallengeResult.RESULT_REWARD_BUTTON_TAPPED.Dispatch();
    }

    private async Task ReRateChallenge()
    {
        PutButtonsAway();
        var isAccepted = await ServiceLocator.Require<IReRatingService>().SendChallengeForReRating(_challegeRatedData.ChallengeEntryId);
        SetInteractionBlockerActive(false);
        SetButtonsVisible(true);
        if (isAccepted)
        {
            PopupManager.Instance.ShowCancelablePopup(
                LocalizedTexts.RE_RATE_CONFIRMATION_TITLE,
                LocalizedTexts.RE_RATE_CONFIRMATION_MESSAGE,
                cancelButtonLabel: null,
                LocalizedTexts.RE_RATE_CONFIRMATION_BUTTON,
                onClose: () => RedirectBackToInbox(),
                analyticsDescription: ReRatePopupName);
        }
    }

    /// <summary>A result with nothing to claim is only marked read; the page may still be there afterwards.</summary>
    private async Task SettleUnclaimable()
    {
        await _challengeResultsNavigatorHandler.MarkResultMessageAsRead();
        _reRatingPanelControls.CollectButtonInteractable = true;
    }

    private void PutButtonsAway()
    {
        SetInteractionBlockerActive(true);
        SetButtonsVisible(false);
        _canFireTutorialEvent = false;
    }

    private void TakeBackReward(ChallengeRatedData data)
    {
        UserWallet.Shared.DeductWalletAmount(InGameCurrencies.KelvoDollars, data.Dollars);

        // The claim may have been paid and only its reply lost.
        PlayerWalletService.Instance.TryUpdateBalances().Forget();
        InboxService.Instance.UpdateChallengeEntryResults(bForce: true).Forget();
        SetInteractionBlockerActive(false);
        ErrorPopupManager.Instance.ShowError(forceQuit: false, GameErrorCodes.CLAIM);
    }

    private async Task SeeGiftBox()
    {
        // A box that cannot be shown ends before the call returns, so the listener has to be there first.
        _isGiftBoxSequenceCompleted = false;
        GiftBoxManager.onAllRewardTaken += onAllRewardTaken;
        if (_challengeResultsNavigatorHandler.CheckThanTriggerTriggerGiftBox())
        {
            KelvoLogger.Log(Feature, "Gift Box sequence started");
            while (!_isGiftBoxSequenceCompleted && IsLive)
            {
                await Clock.Delay(GiftBoxPollMilliseconds);
            }

            KelvoLogger.Log(Feature, "Gift Box sequence completed");
        }

        GiftBoxManager.onAllRewardTaken -= onAllRewardTaken;
    }

    private void onAllRewardTaken()
    {
        KelvoLogger.Log(Feature, "onAllRewardTaken");
        _isGiftBoxSequenceCompleted = true;
    }
}
