namespace com.kelvo.store;

/// <summary>The client's copy of the player's balances. The server owns them, so nothing here stops one from going negative.</summary>
/// <remarks>
/// It lives in the store's namespace, as every type in its folder does. The engine has no data assets to hand one wallet to
/// every service and component, so the one wallet is <see cref="Shared"/>, which the player's wallet names too; nor has it
/// events to wire in scene data, so the update event is a signal that code listens to.
/// </remarks>
public sealed class UserWallet
{
    private const string DollarsKey = "KD Balance";
    private const string GemsKey = "Gem Balance";
    private const string StyleCreditsKey = "SC Balance";

    /// <summary>The server holds no balance above it, and sells nothing whose proceeds would go past it.</summary>
    public const int MaxBalance = 1_000_000_000;

    private int _kelvoDollars;
    private int _gems;
    private int _styleCredit;
    private readonly int[] _onItsWay = new int[3];

    /// <summary>The player's wallet.</summary>
    public static UserWallet Shared { get; private set; } = new();

    /// <summary>Dispatched inside the call that changed the balances, after they are written.</summary>
    public readonly Signal walletUpdateEvent = new();

    /// <summary>The balances as of the latest <see cref="GetAmountAsDictionary"/>.</summary>
    public readonly Dictionary<string, object> walletBalanceDict = new() { [DollarsKey] = 0, [GemsKey] = 0, [StyleCreditsKey] = 0 };

    /// <summary>Silent, so that a reload from the server announces only the balances that follow it.</summary>
    public void ResetWalletAmount() => (_kelvoDollars, _gems, _styleCredit) = (0, 0, 0);

    public void InitWallet(int kelvoDollars, int styleCredit, int setPasses, int gems) => SetBalances(kelvoDollars, gems, styleCredit);

    public void IncrementWalletAmount(CurrencyValues amount)
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, $"IncrementWalletAmount: {amount}");
        Add(amount);
    }

    public void IncrementWalletAmount(InGameCurrencies type, int amount)
    {
        if (amount != 0)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, $"IncrementWalletAmount: {type} {amount}");
            Add(new CurrencyValues(type, amount));
        }
    }

    /// <summary>
    /// What the server has paid and a popup is yet to count in: taken out of the balances now, and out of every reload until
    /// <see cref="CountIn"/> brings it, so that a reload that lands while the popup is up does not count it a second time.
    /// </summary>
    public CurrencyValues OnItsWay => new(_onItsWay);

    public void HoldBack(CurrencyValues paid)
    {
        foreach (var (index, amount) in paid.GetCurrenciesInArray().Index())
        {
            _onItsWay[index] += Math.Max(amount, 0);
        }

        DeductWalletAmount(paid);
    }

    /// <summary>
    /// What the server has paid and a popup that is yet to come will count in, while the wallet does not hold it yet: every
    /// reload leaves it out until <see cref="CountIn"/> brings it.
    /// </summary>
    public void Expect(CurrencyValues paid)
    {
        foreach (var (index, amount) in paid.GetCurrenciesInArray().Index())
        {
            _onItsWay[index] += Math.Max(amount, 0);
        }
    }

    /// <summary>Counts in what a popup shows, and takes it off what was held back for it.</summary>
    public void CountIn(InGameCurrencies type, int amount)
    {
        var index = CurrencyValues.GetCurrencyIndex(type);
        _onItsWay[index] -= Math.Clamp(amount, 0, _onItsWay[index]);
        IncrementWalletAmount(type, amount);
    }

    /// <summary>Nothing is on its way any more: the sequence that held it back has ended.</summary>
    public void ReleaseHeldBack() => Array.Clear(_onItsWay);

    public void DeductWalletAmount(CurrencyValues values) =>
        SetBalances(_kelvoDollars - values.KelvoDollars, _gems - values.Gems, _styleCredit - values.StyleCredits);

    public void DeductWalletAmount(InGameCurrencies type, int amount) => IncrementWalletAmount(type, -amount);

    public bool TryDeduct(CurrencyValues price, out CurrencyValues missing)
    {
        if (!IsDeductible(price, out missing))
        {
            return false;
        }

        DeductWalletAmount(price);
        return true;
    }

    public bool IsDeductible(CurrencyValues price, out CurrencyValues missing)
    {
        missing = price.GetDeductedValuesFromWallet(this).KeepNegativeValuesAndInvert();
        return !missing.HasAnyCurrency;
    }

    /// <summary>Whether the balances take the amount whole, none of them going above the cap.</summary>
    public bool CanHold(CurrencyValues amount) =>
        (long)_kelvoDollars + amount.KelvoDollars <= MaxBalance && (long)_gems + amount.Gems <= MaxBalance
        && (long)_styleCredit + amount.StyleCredits <= MaxBalance;

    public int GetAmount(InGameCurrencies type) => new CurrencyValues(_kelvoDollars, _gems, _styleCredit).GetCurrencyAmount(type);

    public int[] GetAmount() => [_kelvoDollars, _gems, _styleCredit];

    public void GetAmount(out int kelvoDollars, out int gems, out int styleCredit) =>
        (kelvoDollars, gems, styleCredit) = (_kelvoDollars, _gems, _styleCredit);

    public Dictionary<string, object> GetAmountAsDictionary()
    {
        walletBalanceDict[DollarsKey] = _kelvoDollars;
        walletBalanceDict[GemsKey] = _gems;
        walletBalanceDict[StyleCreditsKey] = _styleCredit;
        return walletBalanceDict;
    }

    public override string ToString() => $"UserWallet: KelvoDollars={_kelvoDollars}, Gems={_gems}, StyleCredit={_styleCredit}";

    internal static void ResetStatics() => Shared = new UserWallet();

    private void Add(CurrencyValues amount) =>
        SetBalances(_kelvoDollars + amount.KelvoDollars, _gems + amount.Gems, _styleCredit + amount.StyleCredits);

    private void SetBalances(int kelvoDollars, int gems, int styleCredit)
    {
        (_kelvoDollars, _gems, _styleCredit) = (kelvoDollars, gems, styleCredit);
        walletUpdateEvent.Dispatch();
    }
}
