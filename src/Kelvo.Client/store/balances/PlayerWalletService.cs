using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.store;

/// <summary>Loads the server's balances into the wallet, and tells those who wait for the first load.</summary>
/// <remarks>It lives in the store's namespace, as every file of the client takes the namespace of its feature's folder.</remarks>
public sealed class PlayerWalletService : GenericSingletonScene<PlayerWalletService>, IPlayerWalletService
{
    private const int SetPassesIndex = 3;

    private readonly AccountApi _accountApi = new();
    private readonly UserWallet _wallet = UserWallet.Shared;
    private readonly TaskCompletionSource<bool> _walletInitilized = new();
    private readonly TaskCompletionSource<bool> _walletFirstInitAttemptComplete = new();

    /// <summary>Raised after every load that got a reply, usable or not.</summary>
    public event Action? OnWalletUpdated;

    /// <summary>Whether the balance widgets may count; every successful load allows it again.</summary>
    /// <remarks>An auto-property in place of a field and its reader: only this service writes it.</remarks>
    public bool AllowWalletAnimations { get; private set; } = true;

    public void SetRunWalletAnimations(bool runWalletAnimations) => AllowWalletAnimations = runWalletAnimations;

    public Task<bool> IsWalletInitilized() => _walletInitilized.Task;

    public Task<bool> IsWalletFirstInitAttemptComplete() => _walletFirstInitAttemptComplete.Task;

    public void DeductWalletAmount(CurrencyValues currencyRewardValues) => _wallet.DeductWalletAmount(currencyRewardValues);

    /// <summary>A failed request fails the task and leaves the wallet as it was.</summary>
    public async Task UpdateBalances()
    {
        try
        {
            if (await _accountApi.CheckUserBalances() is { currencyValues: { } amounts })
            {
                Apply(amounts);
            }
        }
        finally
        {
            _walletFirstInitAttemptComplete.TrySetResult(true);
        }

        OnWalletUpdated?.Invoke();
    }

    /// <summary>For callers that can do without: a failure is logged, and the next reload puts the wallet right.</summary>
    public async Task TryUpdateBalances()
    {
        try
        {
            await UpdateBalances();
        }
        catch (Exception failure) when (failure is HttpRequestError or JsonException)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Networking, $"The balances could not be reloaded: {failure.Message}");
        }
    }

    private void Apply(int[] amounts)
    {
        // What a popup is yet to count in stays out, or the popup would count it a second time.
        var balances = _wallet.OnItsWay.GetDeductedValuesFrom(new CurrencyValues(amounts));
        _wallet.ResetWalletAmount();
        _wallet.InitWallet(balances.KelvoDollars, balances.StyleCredits, amounts.ElementAtOrDefault(SetPassesIndex), balances.Gems);
        AllowWalletAnimations = true;
        _walletInitilized.TrySetResult(true);
    }
}
