/*
 * Checks what a shortage of currency costs in gems and what those gems buy. Service writes the
 * rates and the minimum into the configuration, puts 20 gems into the shared wallet and then
 * builds the converter under test.
 */
using com.kelvo.store;

namespace com.kelvo.tests.store;

public sealed class ConversionTests : ClientTest
{
    /// <summary>
    /// For the first case, 600 / 250 rounds up to 3 gems and 45 / 10 to 5. The minimum lifts 8 to
    /// 20, split 7 and 13, which buys 1750 and 130. A minimum that is no number adds nothing, and
    /// no shortfall costs nothing.
    /// </summary>
    [Theory]
    [InlineData("[250,1,10]", "20", 600, 45, 20, 1750, 130)]
    [InlineData("[250,1,10]", "8", 600, 45, 8, 750, 50)]
    [InlineData("[100,5,10]", "many", 101, 0, 2, 200, 0)]
    [InlineData("[100,1,10]", "20", 0, 0, 0, 0, 0)]
    public void AShortfallCostsWholeGemsAndTheMinimumBuysMore(
        string rates, string minimum, int dollars, int credits, int gems, int dollarsGiven, int creditsGiven)
    {
        Assert.True(Service(rates, minimum).TryGetGemsToCurrency(new(dollars, 0, credits), out var price, out var given));

        Assert.Equal((gems, dollarsGiven, creditsGiven), (price, given.KelvoDollars, given.StyleCredits));
    }

    [Fact]
    public void TheMinimumIsSharedInTheExactProportionOfTheShortfalls()
    {
        // 7 and 21 gems: three to one, which a rounded-up share of a hair above 3 would turn into four to one.
        var service = Service("[250,1,10]", "36");
        // Brings the gems to 40, enough for the minimum of 36, which splits into 9 and 27.
        UserWallet.Shared.IncrementWalletAmount(InGameCurrencies.Gem, 20);

        Assert.True(service.TryGetGemsToCurrency(new(1750, 0, 210), out var price, out var given));

        Assert.Equal((36, 2250, 270), (price, given.KelvoDollars, given.StyleCredits));
    }

    /// <summary>
    /// Two rates instead of three, unreadable rates and a zero rate are refused, as is a minimum of
    /// 21 with 20 gems held.
    /// </summary>
    [Theory]
    [InlineData("[100,1]", "0")]
    [InlineData("100 each", "0")]
    [InlineData("[0,1,10]", "0")]
    [InlineData("[100,1,10]", "21")]
    public void NothingIsOfferedWithoutSoundRatesOrBelowTheMinimum(string rates, string minimum) =>
        Assert.False(Service(rates, minimum).TryGetGemsToCurrency(new CurrencyValues(1, 0, 0), out _, out _));

    private static CurrencyConversionService Service(string rates, string minimum)
    {
        Configure("GEM_CONVERSION_RATES", rates);
        Configure("OOCMinGemsConversion", minimum);
        UserWallet.Shared.IncrementWalletAmount(InGameCurrencies.Gem, 20);
        return new CurrencyConversionService(UserWallet.Shared);
    }
}
