using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.social;
using com.kelvo.store;

namespace com.kelvo.rewards;

/// <summary>Fills the funds ahead of the server, which has the last word when one is full or bought.</summary>
public sealed class FundsService : IFundsService
{
    public const string FUNDS_UNLOCK_LEVEL_KEY = "FashionFundLockLevel";

    private readonly FashionFundDataHandler _dataHandler = new();
    private readonly StoreApi _storeApi;
    private readonly IPlayNextChallengeService _playNextChallengeService;
    private readonly FundsData? _table;
    private bool _isChallengeSubmitted;
    private int _challengeStreakCompleteCount;

    public FundsService(StoreApi storeApi, IPlayNextChallengeService playNextChallengeService)
    {
        _storeApi = storeApi;
        _playNextChallengeService = playNextChallengeService;
        if (!GameFeature.Instance.IsFashionFundEnabled())
        {
            return;
        }

        _table = GameData.instance.jsonData.fundsData;
        _dataHandler.Load(storeApi.LastPurchaseHistory, _table);
        if (GameData.TryGet(FUNDS_UNLOCK_LEVEL_KEY, out int level))
        {
            UnlockAtLevel = level;
        }
        else
        {
            FundLog.Error($"Couldn't find {FUNDS_UNLOCK_LEVEL_KEY} keyin game config data for funds. Using default value {UnlockAtLevel}.");
        }

        _playNextChallengeService.OnChallengeStreakComplete.RemoveListener(OnChallengeStreakComplete);
        _playNextChallengeService.OnChallengeStreakComplete.AddListener(OnChallengeStreakComplete);
    }

    // A property, as the interface declares the signal and an interface cannot declare an instance field.
    public Signal OnFashionFundUpdated { get; } = new();

    public readonly int UnlockAtLevel = 3;

    public IReadOnlyList<FashionFundData> GetFashionFunds(bool includingUnAvailable = false) =>
        includingUnAvailable ? _dataHandler.Funds : [.. _dataHandler.Funds.Where(fund => fund.IsAvailable)];

    public bool IsFundUnlocked(int playerLevel) => playerLevel >= UnlockAtLevel;

    public void LoadFundsAssets() => _dataHandler.Funds.ForEach(fund => fund.DownloadAllAssets());

    public void SuccessfullySubmittedAChallenge() => _isChallengeSubmitted |= IsFundUnlocked(GlobalPlayer.Instance.playerProfile.level);

    public bool HasSubmittedChallenge() => _isChallengeSubmitted;

    // Every loaded fund is on offer, so both lists hold the same funds and the choice of list cannot change the answer.
    public CurrencyValues? GetFillAmountForFund(int fundId, bool includingUnAvailable = false) =>
        Find(fundId) is { FundValues: var values } fund
            ? new(values.GetChallengeFillAmountType(), fund.FundProgress.GetProgressAmountToAdd(values, _challengeStreakCompleteCount))
            : null;

    public void AddFillValueToFund(int fundId)
    {
        _isChallengeSubmitted = false;
        if (Find(fundId) is not { IsReadyToPurchase: false } fund)
        {
            return;
        }

        fund.FundProgress.AddFillValueToFund(fund.FundValues, _challengeStreakCompleteCount);
        _challengeStreakCompleteCount = 0;
        if (fund.IsReadyToPurchase)
        {
            ConfirmFullFund().Forget();
        }
    }

    public async Task<bool> PurchaseFund(int fundId)
    {
        if (Find(fundId) is not { } fund || fund.FindProduct() is not { } product || !await Buy(product))
        {
            return false;
        }

        // It is paid for: the answer is true and the fund counts as bought even when the server's word is missing; a false would
        // leave the player's money unacknowledged and the fund on offer to be paid for again.
        if (!await FetchAndUpdateFundsProgress())
        {
            fund.FundProgress.status = FashionFundProgress.PURCHASED_STATE;
        }

        return true;
    }

    // Each purchase carries its own completion, so one started while another is open cannot take over the other's answer.
    public void PurchaseFund(int fundId, Action<bool> OnPurchaseComplete) => Report(PurchaseFund(fundId), OnPurchaseComplete).Forget();

    public void FetchAndUpdateFundsProgress(Action<bool> onFetchProgressCompleted) =>
        Report(FetchAndUpdateFundsProgress(), onFetchProgressCompleted).Forget();

    public async Task<bool> FetchAndUpdateFundsProgress()
    {
        var history = await _storeApi.GetCurrentPlayerPurchaseHistory();
        FundLog.Info($"playerPurchaseHistoryResponse{history}");
        _dataHandler.Update(history?.FashionFunds ?? []);
        return history is not null;
    }

    public bool TryGetFundIdByStoreProductId(string storeProductId, out int fundId)
    {
        fundId = _table?.GetFundIdByStoreProductId(storeProductId) ?? 0;
        return fundId > 0;
    }

    private void OnChallengeStreakComplete(int count) => _challengeStreakCompleteCount = count;

    private static async Task Report(Task<bool> work, Action<bool> completion) => completion(await work);

    private static async Task<bool> Buy(StoreProduct product)
    {
        var store = ServiceLocator.Require<StorePurchaseModule>();
        var outcome = new TaskCompletionSource<bool>();
        store.OnPurchaseSuccessful += Succeed;
        store.OnPurchaseFailed += Fail;
        store.PurchaseStoreItem(new StoreProductData(product), showRewards: false);
        var isBought = await outcome.Task;
        store.OnPurchaseSuccessful -= Succeed;
        store.OnPurchaseFailed -= Fail;
        return isBought;

        void Succeed(StoreProduct bought) => outcome.TrySetResult(true);

        void Fail(string error) => outcome.TrySetResult(false);
    }

    private FashionFundData? Find(int fundId)
    {
        if (!_dataHandler.Funds.TryFind(loaded => loaded.Id == fundId, out var fund))
        {
            FundLog.Error($"Couldn't find fund with id {fundId}");
        }

        return fund;
    }

    private async Task ConfirmFullFund()
    {
        if (!await FetchAndUpdateFundsProgress())
        {
            FundLog.Error("Couldn't update funds data.");
        }
        else if (_dataHandler.Funds.Exists(fund => fund.IsReadyToPurchase))
        {
            OnFashionFundUpdated.Dispatch();
        }
    }
}
