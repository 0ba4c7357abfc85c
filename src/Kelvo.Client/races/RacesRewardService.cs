using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.store;

namespace com.kelvo.races;

/// <summary>Pays a race's prize: its gift box first, then its currency, so that the wallet ends at the server's balance.</summary>
public sealed class RacesRewardService(IRacesService racesService)
{
    private Payout? _awaitingWallet;

    private static PlayerWalletService Wallet => PlayerWalletService.Instance;

    public void RewardPlayer(
        RaceDetailsResponse raceDetailsResponse, string playerId, Action? OnSuccess, Action<string>? OnError, Action? OnFailed)
    {
        if (raceDetailsResponse.IsRaceInProgress)
        {
            RacesLog.Error("The race is still in progress. Cannot reward player.");
            OnFailed?.Invoke();
            return;
        }

        if (!raceDetailsResponse.TryGetPlayerRanking(playerId, out var row) || row.HasCollectedResults())
        {
            OnSuccess?.Invoke();
            return;
        }

        var payout = new Payout(CurrencyFor(raceDetailsResponse.RaceId, row), OnSuccess);
        if (row.Reward?.Id is { Length: > 0 } rewardId)
        {
            Claim(rewardId, payout, OnError).Forget();
        }
        else
        {
            GiveCurrencyReward(payout);
        }
    }

    private static void GiveCurrencyReward(Payout payout)
    {
        if (payout.Currency.HasAnyCurrency)
        {
            PopupManager.Instance.ShowRewardPopupsInSequence(
                payout.Currency, RewardPopupBaseLegacy.ClaimType.RaceReward, sequenceCompleted: payout.OnSuccess);
        }
        else
        {
            payout.OnSuccess?.Invoke();
        }
    }

    private CurrencyValues CurrencyFor(int raceId, RaceRankingResponse row)
    {
        if (!row.HasRank()
            || racesService.GetRaceCMSData(raceId) is not { } race
            || !race.TryGetRewardForRank(row.GetRank(), out var prize))
        {
            return new();
        }

        if (prize.Currency.Length == 0)
        {
            RacesLog.Error($"Couldn't find any associated currency reward for rank: {row.GetRank()}");
        }

        return new(prize.Currency);
    }

    private async Task Claim(string rewardId, Payout payout, Action<string>? onError)
    {
        var answer = await GiftBoxManager.Instance.ClaimReward(rewardId);
        racesService.OnRewardsClaimed.Dispatch();
        if (answer is null)
        {
            onError?.Invoke("Failed while getting the callback from the giftbox claim.");
            return;
        }

        // A claim that failed answers without data: the presenter's refetch then finds the prize still waiting.
        switch (answer.Data)
        {
            case null:
                break;
            case { giftboxId: > 0 }:
                _awaitingWallet = payout;
                Wallet.OnWalletUpdated -= OnWalletUpdated;
                Wallet.OnWalletUpdated += OnWalletUpdated;
                GiftBoxManager.Show(answer, onRewardTaken: null);
                break;
            case { currencyValues: { } amounts } when amounts.Any():
                GiveCurrencyReward(payout);
                break;
        }
    }

    // The balances that follow the box hold the race's currency already: it is quietly taken out, for the popups to fly it in.
    private void OnWalletUpdated()
    {
        Wallet.OnWalletUpdated -= OnWalletUpdated;
        if (_awaitingWallet is not { } payout)
        {
            return;
        }

        _awaitingWallet = null;
        if (payout.Currency.HasAnyCurrency)
        {
            Wallet.SetRunWalletAnimations(false);
            Wallet.DeductWalletAmount(payout.Currency);
            Wallet.SetRunWalletAnimations(true);
        }

        GiveCurrencyReward(payout);
    }

    private sealed record Payout(CurrencyValues Currency, Action? OnSuccess);
}
