/*
 * Holds one signed amount per currency and offers it by property, by currency type, by index or as
 * an array. The constructors that take amounts go through AddCurrency, whose overloads end in the
 * one that takes three numbers. Labels rest on MainCurrency, which picks a single currency out of
 * the three. For a shortfall, GetDeductedValuesFrom makes a new object, which RemovePositiveValues
 * and InvertNegativeValues then change in place, in that order.
 */
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.store;

/// <summary>An amount of each currency: a price, a reward, or a difference, whose amounts may be negative.</summary>
/// <remarks>It lives in the store's namespace, as every type in its folder does.</remarks>
public sealed partial class CurrencyValues
{
    public const int KELVO_DOLLAR_INDEX = (int)InGameCurrencies.KelvoDollars;
    public const int GEM_INDEX = (int)InGameCurrencies.Gem;
    public const int STYLE_CREDIT_INDEX = (int)InGameCurrencies.StyleCredit;

    /// <summary>
    /// Enum.GetValues sorts by value, which sets the order for index lookups and for the lists of
    /// amounts. GetCurrencyType reads by position while GetCurrencyIndex casts the value, so the
    /// two agree only while the enum's values run from 0 without gaps.
    /// </summary>
    private static readonly InGameCurrencies[] Currencies = Enum.GetValues<InGameCurrencies>();

    public CurrencyValues()
    {
    }

    public CurrencyValues(int kelvoDollars, int gems, int styleCredits) => AddCurrency(kelvoDollars, gems, styleCredits);

    public CurrencyValues(InGameCurrencies type, int value) => AddCurrency(type, value);

    /// <summary>Amounts given in currency order, as far as they reach.</summary>
    /// <remarks>
    /// It takes any list of amounts rather than only an array, since some records keep theirs in a list (a daily task's skip
    /// costs).
    /// </remarks>
    public CurrencyValues(IReadOnlyList<int>? values) => AddCurrency(values);

    public CurrencyValues(CatalogItemViewModel item) => AddCurrency(item.PriceDollars, item.PriceGem, item.PriceStyleCredits);

    public static int NumberOfCurrencies => Currencies.Length;

    public int KelvoDollars { get; set; }

    public int Gems { get; set; }

    public int StyleCredits { get; set; }

    public bool HasDollars => KelvoDollars > 0;

    public bool HasGems => Gems > 0;

    public bool HasStyleCredits => StyleCredits > 0;

    public bool HasAnyCurrency => HasDollars || HasGems || HasStyleCredits;

    /// <summary>
    /// Zero and negative amounts don't count: 5 dollars, 0 gems and -2 style credits give 1.
    /// </summary>
    public int CurrenciesInvolved => Currencies.Count(currency => GetCurrencyAmount(currency) > 0);

    public bool IsAnyValueBelowZero => KelvoDollars < 0 || Gems < 0 || StyleCredits < 0;

    /// <summary>The one currency that a label shows: gems before style credits before dollars.</summary>
    public InGameCurrencies MainCurrency
    {
        get
        {
            if (HasGems)
            {
                return InGameCurrencies.Gem;
            }

            if (StyleCredits != 0)
            {
                return InGameCurrencies.StyleCredit;
            }

            // Nothing is thrown when there is no amount to show: the warning is logged and dollars
            // are returned, so a label still gets a currency, with the amount 0.
            if (KelvoDollars == 0)
            {
                KelvoLogger.LogWarning(KelvoLoggerFeatureTypes.Common, "CurrencyValues: MainCurrency is null");
            }

            return InGameCurrencies.KelvoDollars;
        }
    }

    /// <summary>
    /// An index outside the range logs an error and yields dollars, so GetCurrencyAmount(int) then
    /// returns the dollar amount and not 0.
    /// </summary>
    public static InGameCurrencies GetCurrencyType(int index)
    {
        if (index >= 0 && index < NumberOfCurrencies)
        {
            return Currencies[index];
        }

        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, "CurrencyValues: GetCurrencyType - currencyIndex is out of range");
        return InGameCurrencies.KelvoDollars;
    }

    public static int GetCurrencyIndex(InGameCurrencies type) => (int)type;

    public static string GetCurrencyName(InGameCurrencies type) => type.ToString();

    public static int[] GetCurrenciesInArray(InGameCurrencies type, int amount) => new CurrencyValues(type, amount).GetCurrenciesInArray();

    public int[] GetCurrenciesInArray() => [KelvoDollars, Gems, StyleCredits];

    public float[] GetCurrenciesInFloatArray() => [KelvoDollars, Gems, StyleCredits];

    public int GetMainCurrencyAmount() => GetCurrencyAmount(MainCurrency);

    public int GetCurrencyAmount(int index) => GetCurrencyAmount(GetCurrencyType(index));

    public int GetCurrencyAmount(InGameCurrencies type) => type switch
    {
        InGameCurrencies.KelvoDollars => KelvoDollars,
        InGameCurrencies.Gem => Gems,
        InGameCurrencies.StyleCredit => StyleCredits,
        _ => 0,
    };

    /// <summary>
    /// The entries come in enum order and are new objects, so changing one leaves these amounts as
    /// they were.
    /// </summary>
    public CurrencyValue[] GetCurrencyValuesWithAmount() =>
        [.. Currencies.Select(currency => new CurrencyValue(currency, GetCurrencyAmount(currency))).Where(value => value.Amount > 0)];

    public bool TryGetFirstAvaiableCurrency(out InGameCurrencies type, out int amount)
    {
        // With no amount above zero, the blank CurrencyValue stands in: the method returns false,
        // the amount is 0 and the type is the enum's default, so callers should read the type only
        // on true.
        var first = GetCurrencyValuesWithAmount().FirstOrDefault(new CurrencyValue());
        (type, amount) = (first.CurrencyType, first.Amount);
        return amount > 0;
    }

    /// <summary>
    /// Adds to what is there and doesn't replace it; negative arguments subtract, and nothing stops
    /// a total at zero.
    /// </summary>
    public void AddCurrency(int kelvoDollars, int gems, int styleCredits)
    {
        KelvoDollars += kelvoDollars;
        Gems += gems;
        StyleCredits += styleCredits;
    }

    public void AddCurrency(InGameCurrencies type, int amount) => AddCurrency(
        type == InGameCurrencies.KelvoDollars ? amount : 0,
        type == InGameCurrencies.Gem ? amount : 0,
        type == InGameCurrencies.StyleCredit ? amount : 0);

    /// <summary>Adds amounts given in currency order, as far as they reach.</summary>
    public void AddCurrency(IReadOnlyList<int>? values)
    {
        if (values is null)
        {
            KelvoLogger.LogWarning(KelvoLoggerFeatureTypes.Common, "CurrencyValues: values is null");
            return;
        }

        // A list too short for an index adds 0 for that currency, and entries at other indexes are
        // ignored.
        AddCurrency(
            values.ElementAtOrDefault(KELVO_DOLLAR_INDEX),
            values.ElementAtOrDefault(GEM_INDEX),
            values.ElementAtOrDefault(STYLE_CREDIT_INDEX));
    }

    /// <summary>What is left of <paramref name="other"/> once these amounts are taken from it.</summary>
    public CurrencyValues GetDeductedValuesFrom(CurrencyValues other) =>
        new(other.KelvoDollars - KelvoDollars, other.Gems - Gems, other.StyleCredits - StyleCredits);

    /// <summary>
    /// Leaves only the shortfalls. A price of 100 dollars and 5 gems taken from a purse of 130
    /// dollars gives 30 and -5, which becomes 0 and -5 here, and 0 and 5 after
    /// InvertNegativeValues.
    /// </summary>
    public void RemovePositiveValues() => ChangeEach(amount => Math.Min(amount, 0));

    /// <summary>
    /// Amounts already positive stay as they are, so without RemovePositiveValues first, a surplus
    /// would look like a shortfall. Math.Abs throws an OverflowException on int.MinValue.
    /// </summary>
    public void InvertNegativeValues() => ChangeEach(Math.Abs);

    public override string ToString() => $"KelvoDollars: {KelvoDollars}, Gems: {Gems}, StyleCredits: {StyleCredits}";

    /// <summary>
    /// The three results are worked out before any is assigned, so if the change throws, the
    /// amounts stay untouched.
    /// </summary>
    private void ChangeEach(Func<int, int> change) =>
        (KelvoDollars, Gems, StyleCredits) = (change(KelvoDollars), change(Gems), change(StyleCredits));
}
