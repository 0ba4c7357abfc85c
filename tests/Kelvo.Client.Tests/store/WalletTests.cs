/*
 * Checks the wallet's arithmetic and change events, the text of prices and the inventory's slots.
 * _announced keeps the whole amount at each event, as dollars, gems and credits, so a test sees
 * both how often listeners were called and what they found. The listener is added after
 * InitWallet, so the opening balance is not recorded.
 */
using com.kelvo.localization;
using com.kelvo.store;

namespace com.kelvo.tests.store;

public sealed class WalletTests : ClientTest
{
    private readonly UserWallet _wallet = new();
    private readonly List<int[]> _announced = [];

    public WalletTests()
    {
        LocalizationManager.InitializeLocalization();
        _wallet.InitWallet(kelvoDollars: 4, styleCredit: 1, setPasses: 9, gems: 5);
        _wallet.walletUpdateEvent.AddListener(() => _announced.Add(_wallet.GetAmount()));
    }

    [Fact]
    public void APriceIsPaidWholeOrNotAtAll()
    {
        // 10 dollars against 4 held leaves 6 missing. The 2 gems are covered but must stay, or the
        // next price would not leave 3.
        Assert.False(_wallet.TryDeduct(new CurrencyValues(10, 2, 0), out var missing));
        Assert.Equal([6, 0, 0], missing.GetCurrenciesInArray());

        Assert.True(_wallet.TryDeduct(new CurrencyValues([4, 2]), out _));
        Assert.Equal([[0, 3, 1]], _announced);
    }

    [Fact]
    public void ListenersHearOfEveryChangeButAResetOrNothingOfOneCurrency()
    {
        _wallet.IncrementWalletAmount(InGameCurrencies.Gem, 0);
        // This deduction does not stop at zero: 4 - 10 = -6.
        _wallet.DeductWalletAmount(InGameCurrencies.KelvoDollars, 10);
        _wallet.ResetWalletAmount();
        _wallet.IncrementWalletAmount(new CurrencyValues());

        // Four calls give two entries, and the zeros come once although both of the last calls
        // leave the wallet at zero.
        Assert.Equal([[-6, 5, 1], [0, 0, 0]], _announced);
    }

    /// <summary>
    /// Gems are shown only above zero but credits also below it: -1 gem gives way to the dollars,
    /// while -3 credits is printed.
    /// </summary>
    [Theory]
    [InlineData(5, 15, 2, "<sprite=1> 15")]
    [InlineData(5, 0, -3, "<sprite=2> -3")]
    [InlineData(1500, -1, 0, "<sprite=0> 1500")]
    [InlineData(0, 0, 0, "<sprite=0> 0")]
    public void APriceLabelShowsGemsBeforeCreditsBeforeDollars(int dollars, int gems, int credits, string expected) =>
        Assert.Equal(expected, new CurrencyValues(dollars, gems, credits).GetPriceTextWithIcon());

    [Fact]
    public void AMixedPriceListsGemsFirstAndSkipsWhatIsZero() => Assert.Matches(
        @"^<nobr><sprite=5>\s+3</nobr>   <nobr><sprite=4>\s+100</nobr>   $",
        new CurrencyValues(100, 3, 0).GetMultipleCurrencyStringWithSprite(isWhite: true));

    [Fact]
    public void AnInventorySlotGoesOnlyWhenItIsEmptiedExactly()
    {
        var inventory = new Inventory();
        inventory.AddItem(7, 2);
        inventory.AddItem(9, 1);
        inventory.AddItem(7, 2);

        // Both adds of item 7 share one slot of 4, so taking 5 is refused and leaves the 4 for the
        // next call.
        Assert.False(inventory.RemoveItem(7, 5));
        Assert.True(inventory.RemoveItem(7, 4));
        Assert.Equal([new ItemSlot(9, 1)], inventory.items);
    }
}
