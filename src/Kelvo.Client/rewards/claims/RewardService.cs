using com.kelvo.popups;
using com.kelvo.social;
using com.kelvo.store;

namespace com.kelvo.rewards;

/// <summary>Claims a reward, and puts up the gift box or the popup that suits what it brought.</summary>
public sealed class RewardService(IPopupsService popupsService) : IRewardService
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Reward;
    private const int MultiClaimPauseMilliseconds = 500;

    private readonly RewardAPI rewardAPI = new();

    public async Task ClaimReward(string playerReward, Action? onSuccess, Action? onError)
    {
        var claim = await rewardAPI.ClaimReward(playerReward);
        if (!claim.Success)
        {
            KelvoLogger.LogError(Feature, $"Failed to claim reward : {playerReward}.");
            onError?.Invoke();
            return;
        }

        if (claim.Data is { giftboxId: > 0 } box)
        {
            KelvoLogger.Log(Feature, $"Start claiming gift id: {box.giftboxId}.");
            GiftBoxManager.Show(claim, onSuccess);
            return;
        }

        KelvoLogger.Log(Feature, $"Success claim non giftbox reward : {playerReward}.");
        await GlobalPlayer.Instance.UpdatePlayerDetail(skipLevelUpSequence: false);

        // The caller goes first, so that its screen is up to date behind the popup.
        var announce = Announcement(claim.Data);
        onSuccess?.Invoke();
        announce?.Invoke();
    }

    public async Task MultiClaimReward(List<string> playerRewards, Action? onSuccess, Action? onError)
    {
        var reply = await rewardAPI.MultiClaimRewards(playerRewards);
        await Clock.Delay(MultiClaimPauseMilliseconds);

        var ids = string.Join(", ", playerRewards);
        if (reply is not { errors.Count: 0 })
        {
            KelvoLogger.LogError(Feature, $"Failed to claim rewards : {ids}.");
            onError?.Invoke();
        }

        // A reply that refused every reward it was asked for is a failure, not a partial success: telling the caller that it
        // succeeded would have it show rewards that were never granted.
        if (reply is { errors.Count: 0 } or { playerRewards.Count: > 0 })
        {
            KelvoLogger.Log(Feature, $"Success to claim rewards : {ids}.");
            onSuccess?.Invoke();
        }
    }

    /// <summary>Logs what the claim brought and gives the popup that shows it, if any.</summary>
    private Action? Announcement(RewardClaimResultJson? reward)
    {
        switch (reward)
        {
            case { currencyValues: [_, ..] amounts }:
                var currencies = new CurrencyValues(amounts);
                KelvoLogger.Log(Feature, $"Showing currency reward view : {currencies.GetMainCurrencyAmount()}.");
                return () => PopupManager.Instance.ShowRewardPopup(LocalizedTexts.REWARD_EARNED_POPUP_TEXT, currencies, showShadow: true);
            case { experience: > 0 and var stars }:
                KelvoLogger.Log(Feature, $"Showing experience reward view : {stars}.");
                return () => popupsService.Show(new ExperienceRewardPopupData(stars));
            // An item, an unlock, a charge or event points alone have no popup of their own, but the claim did succeed: the caller
            // is told so, as for a reply without a record, or its claim button would wait for an answer that never comes.
            default:
                KelvoLogger.Log(Feature, "Got other type of reward. Sent callback directly.");
                return null;
        }
    }
}
