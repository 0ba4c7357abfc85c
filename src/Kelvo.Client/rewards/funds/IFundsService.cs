using com.kelvo.store;

namespace com.kelvo.rewards;

/// <summary>The savings pots that fill as the player submits looks and can then be bought whole.</summary>
public interface IFundsService
{
    /// <summary>Raised when the server has confirmed that a fund is ready to buy.</summary>
    Signal OnFashionFundUpdated { get; }

    /// <summary>With <paramref name="includingUnAvailable"/> the loaded list itself; else a new list of the funds on offer.</summary>
    IReadOnlyList<FashionFundData> GetFashionFunds(bool includingUnAvailable = false);

    bool IsFundUnlocked(int playerLevel);

    void LoadFundsAssets();

    void SuccessfullySubmittedAChallenge();

    /// <summary>Whether a submission waits to be turned into a fill.</summary>
    bool HasSubmittedChallenge();

    /// <summary>What the next fill would add; null for a fund that is not loaded.</summary>
    CurrencyValues? GetFillAmountForFund(int fundId, bool includingUnAvailable = false);

    void AddFillValueToFund(int fundId);

    /// <summary>True once the fund is paid for.</summary>
    Task<bool> PurchaseFund(int fundId);

    /// <summary>The same purchase for a caller that waits on a callback rather than the task.</summary>
    void PurchaseFund(int fundId, Action<bool> OnPurchaseComplete);

    /// <summary>False when the server did not answer.</summary>
    Task<bool> FetchAndUpdateFundsProgress();

    void FetchAndUpdateFundsProgress(Action<bool> onFetchProgressCompleted);

    bool TryGetFundIdByStoreProductId(string storeProductId, out int fundId);
}
