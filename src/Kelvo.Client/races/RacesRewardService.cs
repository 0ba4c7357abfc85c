using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.store;

namespace com.kelvo.races;

/// <summary>Pays a race's prize: its gift box first, then its currency, so that the wallet ends at the server's balance.</summary>
public sealed class RacesRewardService(IRacesService racesService)
{
    private readonly IRacesService _racesService = racesService;

    // Each payout keeps its own reply, row and callbacks. Were they fields that the next payout overwrote, a claim still
    // awaited when the player tapped again would finish with the other payout's callbacks.
    private Payout? _awaitingWallet;

    // The wallet is a singleton of the game scene, while this service is made at start-up and outlives scenes: it is asked
    // for at each use, so that it is never one that a scene load has destroyed.
    private static PlayerWalletService _playerWalletService => PlayerWalletService.Instance;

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

        var payout = new Payout(raceDetailsResponse, row, playerId, OnSuccess);
        if (row.HasReward())
        {
            Claim(row.Reward!.Id!, payout, OnError).Forget();
        }
        else
        {
            GiveCurrencyReward(payout);
        }
    }

    private async Task Claim(string rewardId, Payout payout, Action<string>? onError)
    {
        var answer = await GiftBoxManager.Instance.ClaimReward(rewardId);
        _racesService.OnRewardsClaimed.Dispatch();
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
                _playerWalletService.OnWalletUpdated -= OnWalletUpdated;
                _playerWalletService.OnWalletUpdated += OnWalletUpdated;
                GiftBoxManager.Show(answer, onRewardTaken: static () => { });
                break;
            case { currencyValues: { } amounts } when amounts.Any():
                GiveCurrencyReward(payout);
                break;
        }
    }

    // The balances that follow the box hold the race's currency already: it is quietly taken out, for the popups to fly it in.
    private void OnWalletUpdated()
    {
        _playerWalletService.OnWalletUpdated -= OnWalletUpdated;
        if (_awaitingWallet is not { } payout)
        {
            return;
        }

        _awaitingWallet = null;
        PerformLocalCurrencyAdjustment(payout);
        GiveCurrencyReward(payout);
    }

    private void PerformLocalCurrencyAdjustment(Payout payout)
    {
        if (_racesService.GetRaceCMSData(payout.Reply.RaceId) is not { } race
            || !race.TryGetRewardForRank(payout.Ranking.GetRank(), out var prize)
            || prize.Currency.Length == 0)
        {
            return;
        }

        var amounts = new CurrencyValues(prize.Currency);
        if (amounts.HasAnyCurrency)
        {
            _playerWalletService.SetRunWalletAnimations(false);
            _playerWalletService.DeductWalletAmount(amounts);
            _playerWalletService.SetRunWalletAnimations(true);
        }
    }

    /// <summary>The amounts come from the race's tier for the final rank, never from the claim's answer.</summary>
    /// <remarks>A race that the game data no longer defines has no tier to pay, so it ends the payout as one without a prize
    /// rather than failing on the missing definition.</remarks>
    private void GiveCurrencyReward(Payout payout)
    {
        if (!payout.Reply.TryGetPlayerRanking(payout.PlayerId, out var row)
            || row.HasCollectedResults()
            || _racesService.GetRaceCMSData(payout.Reply.RaceId) is not { } race
            || !row.HasRank()
            || !race.TryGetRewardForRank(row.GetRank(), out var prize))
        {
            payout.OnSuccess?.Invoke();
            return;
        }

        if (prize.Currency.Length == 0)
        {
            RacesLog.Error($"Couldn't find any associated currency reward for rank: {row.GetRank()}");
            payout.OnSuccess?.Invoke();
            return;
        }

        var amounts = new CurrencyValues(prize.Currency);
        if (!amounts.HasAnyCurrency)
        {
            payout.OnSuccess?.Invoke();
            return;
        }

        PopupManager.Instance.ShowRewardPopupsInSequence(
            amounts, RewardPopupBaseLegacy.ClaimType.RaceReward, showShadow: false, isVIPPass: false, sequenceCompleted: payout.OnSuccess);
    }

    private sealed record Payout(RaceDetailsResponse Reply, RaceRankingResponse Ranking, string PlayerId, Action? OnSuccess);
}
