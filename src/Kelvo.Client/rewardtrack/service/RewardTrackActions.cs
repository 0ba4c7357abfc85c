using com.kelvo.analytics;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.store;
using com.kelvo.tutorial;

namespace com.kelvo.rewardtrack;

/// <summary>What tiles, popups and the page do alike: offer the pass, and show what a single claim has brought.</summary>
internal static class RewardTrackActions
{
    public static void OfferVipPass(this ISpecialEventService service)
    {
        BackendAnalyticsService.Instance.LogEventVipButtonTapped();
        PopupManager.Instance.ShowVipPassPurchasePopup(service.GetVIPPopupDetails());
    }

    /// <summary>The id under which a reward is claimed; null, with an error logged, when it has none.</summary>
    public static string? ClaimIdOf(RewardItemData? reward)
    {
        if (reward is { RewardId: { Length: > 0 } id })
        {
            return id;
        }

        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Reward_Track, "Reward Id not valid", sendTelemetry: true);
        return null;
    }

    /// <summary>
    /// Flies a claimed tier's reward in. A piece that the player owned already pays its price instead, with the claim's
    /// currencies: the card says that it is in the wardrobe, and what came in its place follows it.
    /// </summary>
    public static void ShowClaimed(RewardItemData reward, RewardClaimResultJson result)
    {
        var standIn = new CurrencyValues(result.currencyValues);
        if (reward.Type == ClaimRewardTypes.Currency || !standIn.HasAnyCurrency)
        {
            PopupManager.Instance.ShowSingleRewardScreenView(reward);
            return;
        }

        // The balances are loaded again as the claim is told, with this price in them; the popup after the card counts it in.
        UserWallet.Shared.Expect(standIn);
        PopupManager.Instance.ShowSingleRewardScreenView(reward, ownedAlready: true,
            () => PopupManager.Instance.ShowRewardPopup(LocalizedTexts.REWARD_EARNED_POPUP_TEXT, standIn, showShadow: true));
    }

    /// <summary>
    /// Opens the claim's gift box, or else shows the reward in the caller's way, and tells everybody who listens. A caller that
    /// gives its own handler for the end of the box's reveal removes it there and tells the tutorial itself.
    /// </summary>
    public static void Celebrate(
        this ISpecialEventService service,
        RewardItemData reward,
        RewardClaimResultJson result,
        Action showReward,
        Action? allRewardTaken = null)
    {
        var onRevealed = allRewardTaken ?? AllRewardTaken;
        RemoteAnalyticsManager.Instance.SpecialEventRewardClaimed(
            service.GetCurrentRewardTrackEvent()?.Id ?? 0, reward.Tier, result, reward.rewardTypeGA);
        if (result.playerGiftbox is null)
        {
            showReward();
            service.FireTutorialEvent();
        }
        else
        {
            // Removed first, so that a caller's handler left by a reveal that never ended does not hear this one twice. The
            // handler of this method is made anew for every claim, so removing it here removes nothing.
            GiftBoxManager.onAllRewardTaken -= onRevealed;
            GiftBoxManager.onAllRewardTaken += onRevealed;
            GiftBoxManager.Instance.Initialize(result);
        }

        SpecialEventService.OnDataChanged?.Invoke([reward.RewardId ?? result.id]);

        void AllRewardTaken()
        {
            GiftBoxManager.onAllRewardTaken -= AllRewardTaken;
            service.FireTutorialEvent();
        }
    }

    public static void FireTutorialEvent(this ISpecialEventService service) =>
        TutorialManager.RaiseAndSend(GameEvent.REWARD_TRACK_ITEM_CLAIMED, canSkip: service.IsPremiumEnabled());
}
