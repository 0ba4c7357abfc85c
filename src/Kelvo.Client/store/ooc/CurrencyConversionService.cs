using com.kelvo.gamedata;
using Newtonsoft.Json;

namespace com.kelvo.store;

/// <summary>Prices dollars and style credits in gems, and buys them through the backend.</summary>
public sealed class CurrencyConversionService(UserWallet userWallet)
{
    public const string OOC_MIN_GEMS_CONVERSION_KEY = "OOCMinGemsConversion";

    private const string RatesKey = "GEM_CONVERSION_RATES";
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Out_Of_Currency;

    private readonly UserWallet _userWallet = userWallet;

    /// <summary>What one gem buys of each currency; empty when the configuration has no usable table.</summary>
    private readonly int[] _gemsConverstionRates = ReadRates();

    /// <summary>None without a rate table, as such a service converts nothing.</summary>
    private readonly CurrencyConversionAPI? _currencyConversionAPI = GameData.TryGet(RatesKey, out string? _) ? new() : null;

    /// <summary>Whether the rate table was read and found sound; a service without one prices nothing.</summary>
    /// <remarks>Worked out from the table rather than kept beside it, so that the two can never disagree.</remarks>
    private bool _isInitialized => _gemsConverstionRates.Length > 0;

    private int Gems => _userWallet.GetAmount(InGameCurrencies.Gem);

    /// <summary>Deals gems out in rounds: largest ratio first, each taking its ratio rounded up.</summary>
    public static int[] GetDividedRemainingGems(float[] dividedGemsRatio, int remainingGems)
    {
        var dealt = new int[dividedGemsRatio.Length];
        if (!dividedGemsRatio.TryGetIndexOfLargestValue(0, out _))
        {
            return dealt;
        }

        var round = dividedGemsRatio.Copy();
        while (remainingGems > 0)
        {
            if (!round.TryGetIndexOfLargestValue(0, out var index))
            {
                round = dividedGemsRatio.Copy();
                round.TryGetIndexOfLargestValue(0, out index);
            }

            var gems = Math.Min((int)MathF.Ceiling(round[index]), remainingGems);
            dealt[index] += gems;
            remainingGems -= gems;
            round[index] = 0;
        }

        return dealt;
    }

    public int GetGemConversionRate(InGameCurrencies currency) => _gemsConverstionRates[(int)currency];

    public int CurrencyToGems(InGameCurrencies currency, int amount) => (int)MathF.Ceiling((float)amount / GetGemConversionRate(currency));

    public int GemsToCurrency(InGameCurrencies currency, int gems) => gems * GetGemConversionRate(currency);

    public CurrencyValues GetDeductedValuesFromWalet(CurrencyValues values) => values.GetDeductedValuesFromWallet(_userWallet);

    /// <summary>Prices an amount in whole gems, which may buy a little more, and says whether the player has them.</summary>
    public bool TryGetGemsToCurrency(InGameCurrencies currency, int amount, out int gemsRequired, out int currencyAmountForGems)
    {
        (gemsRequired, currencyAmountForGems) = (0, 0);
        if (!CheckInitialized())
        {
            return false;
        }

        gemsRequired = CurrencyToGems(currency, amount);
        currencyAmountForGems = GemsToCurrency(currency, gemsRequired);
        return Gems >= gemsRequired;
    }

    /// <summary>Prices several amounts at no less than the configured minimum; the gems added to reach it buy more.</summary>
    public bool TryGetGemsToCurrency(CurrencyValues values, out int gemsRequired, out CurrencyValues currencyValuesForGems)
    {
        (gemsRequired, currencyValuesForGems) = (0, new CurrencyValues());
        if (!CheckInitialized())
        {
            return false;
        }

        var minimum = ReadMinimum();
        if (minimum > 0 && Gems < minimum)
        {
            return false;
        }

        int[] shares = [.. Enum.GetValues<InGameCurrencies>()
            .Select(type => CurrencyToGems(type, Math.Max(0, values.GetCurrencyAmount(type))))];
        shares = RaisedTo(minimum, shares);
        gemsRequired = shares.Sum();
        currencyValuesForGems = new CurrencyValues([.. shares.Select((gems, index) => GemsToCurrency((InGameCurrencies)index, gems))]);
        return Gems >= gemsRequired;
    }

    /// <summary>Takes the gems from the wallet; crediting what they bought is left to the caller.</summary>
    public async Task<bool> ConvertGemsToCurrency(InGameCurrencies currency, int amount)
    {
        if (!TryGetGemsToCurrency(currency, amount, out var gems, out _))
        {
            return false;
        }

        KelvoLogger.Log(Feature, $"Converting Gems to currency: Gems {gems} currency amount: {currency}");
        if (_currencyConversionAPI is null
            || await _currencyConversionAPI.ConvertCurrency(new(InGameCurrencies.Gem, currency, gems)) is not { } reply)
        {
            KelvoLogger.LogError(Feature, $"Got null response while trying to convert {gems} gems to {currency}");
            return false;
        }

        KelvoLogger.Log(Feature, reply.ToString());
        _userWallet.DeductWalletAmount(InGameCurrencies.Gem, gems);
        return true;
    }

    /// <summary>Converts one currency after another. Those before a failure stay converted, and the next balance load shows them.</summary>
    public async Task<bool> ConvertGemsToCurrency(CurrencyValues values, bool addCurrenciesToUserWallet)
    {
        if (!TryGetGemsToCurrency(values, out _, out var currencyValuesForGems))
        {
            return false;
        }

        foreach (var value in values.GetCurrencyValuesWithAmount())
        {
            if (!await ConvertGemsToCurrency(value.CurrencyType, value.Amount))
            {
                return false;
            }
        }

        if (addCurrenciesToUserWallet)
        {
            _userWallet.IncrementWalletAmount(currencyValuesForGems);
        }

        return true;
    }

    private static int[] RaisedTo(int minimum, int[] shares)
    {
        var total = shares.Sum();
        if (total == 0 || total >= minimum)
        {
            return shares;
        }

        var extra = GetDividedRemainingGems(Array.ConvertAll(shares, share => (float)share).NormalizeMinToOne(), minimum - total);
        return [.. shares.Zip(extra, (share, more) => share + more)];
    }

    private static int ReadMinimum()
    {
        if (GameData.TryGet(OOC_MIN_GEMS_CONVERSION_KEY, out int minimum))
        {
            KelvoLogger.Log(Feature, $"{OOC_MIN_GEMS_CONVERSION_KEY} : {minimum}");
        }

        return minimum;
    }

    private static int[] ReadRates()
    {
        if (!GameData.TryGet(RatesKey, out string? text))
        {
            return NoRates("CurrencyConversionService not found");
        }

        try
        {
            var rates = JsonConvert.DeserializeObject<int[]>(text);
            if (rates?.Length != CurrencyValues.NumberOfCurrencies)
            {
                return NoRates($"{RatesKey} value length is not {CurrencyValues.NumberOfCurrencies}");
            }

            // A rate of 0 would divide by zero when a shortfall is priced, so such a table prices nothing.
            rates[CurrencyValues.GEM_INDEX] = 1;
            return rates.All(rate => rate > 0) ? rates : NoRates($"{RatesKey} holds a rate below 1");
        }
        catch (JsonException error)
        {
            return NoRates($"CurrencyConversionService parsing error: {error.Message}");
        }
    }

    private static int[] NoRates(string reason)
    {
        KelvoLogger.LogError(Feature, reason);
        return [];
    }

    private bool CheckInitialized()
    {
        if (!_isInitialized)
        {
            KelvoLogger.LogError(Feature, "CurrencyConversionService not initialized");
        }

        return _isInitialized;
    }
}
