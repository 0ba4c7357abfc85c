using com.kelvo.network;

namespace com.kelvo.store;

/// <summary>The backend's exchange of gems for another currency.</summary>
public sealed class CurrencyConversionAPI
{
    public const string URL_CURRENCY_CONVERSION = "/api/v1/store/currency-convert";

    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Out_Of_Currency;

    /// <summary>Gives null on any failure.</summary>
    public async Task<CurrencyConversionResposeData?> ConvertCurrency(CurrencyConversionRequestData request)
    {
        try
        {
            // An exchange pays in gems, so it goes as one action of the player: a try that got no answer is sent again under its
            // key, which the backend answers as it did the first time without taking the gems twice.
            var body = await Backend.Act(KelvoHttpVerbs.Post, URL_CURRENCY_CONVERSION, BackendJson.Write(request));
            if (body.Length == 0)
            {
                KelvoLogger.LogError(Feature, "Received null response");
                return null;
            }

            KelvoLogger.Log(Feature, $"{EnvironmentSelector.KelvoURL}{URL_CURRENCY_CONVERSION}: {LogSafe.Body(body)}");
            return BackendJson.Read<CurrencyConversionResposeData>(body);
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, $"Error received:  {error}");
            return null;
        }
    }

    /// <summary>An amount of one currency to give for another.</summary>
    /// <remarks>
    /// Its three values are read-only properties set when it is made, written to JSON in the order they are declared here:
    /// a request is never changed once built.
    /// </remarks>
    public sealed class CurrencyConversionRequestData(InGameCurrencies from, InGameCurrencies to, int amount)
    {
        public string convertFrom { get; } = AddSAtTheEnd(from.ToString());

        public string convertTo { get; } = AddSAtTheEnd(to.ToString());

        public int inputAmount => amount;

        public override string ToString() => $"convertFrom: {convertFrom}, convertTo: {convertTo}, inputAmount: {inputAmount}";

        private static string AddSAtTheEnd(string name) => name.EndsWith('s') ? name : name + 's';
    }

    /// <summary>What the exchange did to each balance.</summary>
    public sealed class CurrencyConversionResposeData
    {
        public int[] currencyChanges = [];

        public override string ToString() =>
            string.Concat(currencyChanges.Select((change, index) => $"{(InGameCurrencies)index}: {change}\n"));
    }
}
