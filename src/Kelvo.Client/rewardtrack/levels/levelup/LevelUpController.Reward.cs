using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.rewardtrack;

public sealed partial class LevelUpController
{
    private const string RewardsEarnedText = "Rewards Earned";
    private const float PauseAfterPopup = 0.2f;

    private int[] _currencyRewards = [];

    private IEnumerable<Wait> ClaimRewardOf(PlayerProfile profile)
    {
        if (profile.levelUpRewards?.Find(candidate => candidate.levelId == profile.level) is not { } reward)
        {
            EndWithoutReward();
            yield break;
        }

        var claim = GiftBoxManager.Instance.ClaimReward(reward.id);
        yield return Wait.Until(() => claim.IsCompleted);
        UISignals.UPDATE_PLAYER_LEVEL.Dispatch();
        if (claim is { IsCompletedSuccessfully: true, Result: { Data: not null } result })
        {
            _currencyRewards = reward.currencyReward;
            GiftBoxManager.onAllRewardTaken += OnAllRewardsTaken;
            GiftBoxManager.Instance.Initialize(result);
        }
        else
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Level_Up, $"Failed to claim giftbox {reward.id}");
            EndWithoutReward();
        }
    }

    private void EndWithoutReward()
    {
        _view.Node.Active = false;
        CompleteLevelUpSequence();
    }

    private void OnAllRewardsTaken()
    {
        GiftBoxManager.onAllRewardTaken -= OnAllRewardsTaken;
        _view.Node.Active = false;
        PayCurrencies(GiftBoxManager.Instance.WalletReload).Forget();
    }

    // The reloaded balances hold the level's currencies already. They are taken out again, for the popups to count them in.
    private async Task PayCurrencies(Task<bool> walletReload)
    {
        var isReloaded = await walletReload;
        if (IsDestroyed)
        {
            return;
        }

        var wallet = PlayerWalletService.Instance;
        if (isReloaded)
        {
            wallet.SetRunWalletAnimations(false);
            wallet.DeductWalletAmount(new CurrencyValues(_currencyRewards));
        }

        wallet.SetRunWalletAnimations(true);
        Run(ShowCurrencyPopups(_currencyRewards));
    }

    private static IEnumerable<Wait> ShowCurrencyPopups(int[] amounts)
    {
        foreach (var (index, amount) in amounts.Index().Where(entry => entry.Item > 0))
        {
            var isShowing = true;
            PopupManager.Instance.ShowRewardPopup(RewardsEarnedText, amount, (InGameCurrencies)index, onDismiss: () => isShowing = false);
            yield return Wait.Until(() => !isShowing);
            yield return Wait.Seconds(PauseAfterPopup);
        }

        CompleteLevelUpSequence();
    }
}
