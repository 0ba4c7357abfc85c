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

    // Set by the gift box manager's all-rewards-taken event once the cards of the box being revealed have all been taken.
    private bool _allRewardsTaken;

    /// <summary>
    /// Pays every level reached whose reward is still unclaimed, lowest first: a jump of several levels at once pays each of them,
    /// and so does the next level-up for one whose claim failed. Their boxes open one after another; their currencies then count
    /// up together, a popup a currency.
    /// </summary>
    private IEnumerable<Wait> ClaimRewardsOf(PlayerProfile profile)
    {
        var rewards = (profile.levelUpRewards ?? []).Where(reward => reward.levelId <= profile.level).OrderBy(reward => reward.levelId);
        var paid = new CurrencyValues();
        var claimed = new List<PlayerReward>();
        foreach (var reward in rewards.ToList())
        {
            yield return Wait.For(ClaimReward(reward, paid, claimed));
        }

        _view.Node.Active = false;

        // Whatever a claim paid, the sequence ends on the server's balances: a reward without currencies waits for them too.
        // It asks for a reload of its own rather than waiting for the one that the end of a box starts: a level without a box
        // starts none, and this one runs after any still on its way (see GiftBoxManager.UpdateWallet).
        if (claimed.Count > 0)
        {
            GiftBoxManager.Instance.UpdateWallet();
            var walletReload = GiftBoxManager.Instance.WalletReload;
            yield return Wait.Until(() => walletReload.IsCompleted);
            PayCurrencies(walletReload is { IsCompletedSuccessfully: true, Result: true }, paid);
            yield return Wait.For(ShowCurrencyPopups(paid.GetCurrenciesInArray()));
            UserWallet.Shared.ReleaseHeldBack();
        }

        CompleteLevelUpSequence();
    }

    /// <summary>
    /// Claims one level's reward and reveals its box; a claimed reward joins <paramref name="claimed"/> and what it pays in
    /// currencies is added to <paramref name="paid"/>.
    /// </summary>
    private IEnumerable<Wait> ClaimReward(PlayerReward reward, CurrencyValues paid, List<PlayerReward> claimed)
    {
        var claim = GiftBoxManager.Instance.ClaimReward(reward.id);
        yield return Wait.Until(() => claim.IsCompleted);
        UISignals.UPDATE_PLAYER_LEVEL.Dispatch();
        if (claim is not { IsCompletedSuccessfully: true, Result: { Data: not null } result })
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Level_Up, $"Failed to claim giftbox {reward.id}");
            yield break;
        }

        paid.AddCurrency(reward.currencyReward);
        claimed.Add(reward);

        // A level without a box has nothing to reveal, and leaves alone a box that the player has opened meanwhile.
        if (result.Data.giftboxId > 0)
        {
            _allRewardsTaken = false;
            GiftBoxManager.onAllRewardTaken -= OnAllRewardsTaken;
            GiftBoxManager.onAllRewardTaken += OnAllRewardsTaken;
            GiftBoxManager.Instance.Initialize(result);
            yield return Wait.Until(() => _allRewardsTaken);
            GiftBoxManager.onAllRewardTaken -= OnAllRewardsTaken;

            // Nothing is left of the promotion's clip to stop: it lasts under a second, and a box is opened and taken card by
            // card after it. Hiding the view is all that ends it, and the next level-up plays its own clip from the start.
            _view.Node.Active = false;
        }
        else
        {
            GiftBoxManager.Instance.UpdateInventory();
        }
    }

    private void OnAllRewardsTaken() => _allRewardsTaken = true;

    // The reloaded balances hold the level's currencies already. They are taken out again, for the popups to count them in.
    // A reload that failed left the balances without them, so nothing is taken out and the popups still count them in: the
    // sequence goes on to its end rather than waiting for balances that are not coming.
    private static void PayCurrencies(bool isReloaded, CurrencyValues paid)
    {
        var wallet = PlayerWalletService.Instance;
        if (isReloaded)
        {
            wallet.SetRunWalletAnimations(false);
            UserWallet.Shared.HoldBack(paid);
        }

        wallet.SetRunWalletAnimations(true);
    }

    private static IEnumerable<Wait> ShowCurrencyPopups(int[] amounts)
    {
        foreach (var (index, amount) in amounts.Index())
        {
            if (amount < 1)
            {
                yield return Wait.Frame;
                continue;
            }

            var isShowing = true;
            PopupManager.Instance.ShowRewardPopup(RewardsEarnedText, amount, (InGameCurrencies)index, onDismiss: () => isShowing = false);
            yield return Wait.Until(() => !isShowing);
            yield return Wait.Seconds(PauseAfterPopup);
        }
    }
}
