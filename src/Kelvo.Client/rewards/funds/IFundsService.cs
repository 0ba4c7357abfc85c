using com.kelvo.store;

namespace com.kelvo.rewards;

/// <summary>The savings pots that fill as the player submits looks and can then be bought whole.</summary>
public interface IFundsService
{
    /// <summary>Raised when the server has confirmed that a fund is ready to buy.</summary>
    Signal OnFashionFundUpdated { get; }

    IReadOnlyList<FashionFundData> GetFashionFunds();

    bool IsFundUnlocked(int playerLevel);

    void LoadFundsAssets();

    void SuccessfullySubmittedAChallenge();

    /// <summary>Whether a submission waits to be turned into a fill.</summary>
    bool HasSubmittedChallenge();

    /// <summary>What the next fill would add; null for a fund that is not loaded.</summary>
    CurrencyValues? GetFillAmountForFund(int fundId);

    void AddFillValueToFund(int fundId);

    /// <summary>True once the fund is paid for.</summary>
    Task<bool> PurchaseFund(int fundId);

    /// <summary>False when the server did not answer.</summary>
    Task<bool> FetchAndUpdateFundsProgress();

    bool TryGetFundIdByStoreProductId(string storeProductId, out int fundId);
}
