/*
 * Checks how CatalogDataSource derives an item's renewal price from its dollar price and the
 * "RenewMultiplier" entry of the game economy. Each test builds a small catalogue in a CmsFile,
 * loads it, and asks the source for items while the economy entry is changed between requests,
 * which shows when the multiplier is read and that it is then kept.
 */
using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.ui;

public sealed class RenewalPriceTests : ClientTest
{
    private const short Dresses = 2, Dress = 101, Gown = 102;

    /// <summary>
    /// The dress costs 101: times 1.5 is 151.5, rounded up to 152, and the text "2" is read as a
    /// number, giving 202. "twice" and null fall back to a multiplier of 1, so the price stays 101.
    /// </summary>
    [Theory]
    [InlineData(1.5, 152)]
    [InlineData("2", 202)]
    [InlineData("twice", 101)]
    [InlineData(null, 101)]
    public void TheRenewalPriceIsTheDollarPriceTimesTheEconomysMultiplierRoundedUpAndAValueThatIsNoNumberLeavesItAtOne(
        object? multiplier, int renewal)
    {
        var cms = new CmsFile();
        cms.Add(cms.Category(Dresses, "Dresses"))
            .Add(Item(Dress) with { Price = cms.Ints(101) })
            .Add(Item(Gown) with { Price = cms.Ints(300, 25) });
        var game = cms.Load();
        game.jsonData.gameEconomyData.gameEconomys = [new() { key = "RenewMultiplier", value = multiplier }];
        var source = Stage.Add(new CatalogDataSource());

        Assert.Equal(renewal, source.GetSpecificItem(Dress, isSelected: false)?.RenewGem);

        // The multiplier is looked up once: a value that arrives later is not read.
        game.jsonData.gameEconomyData.gameEconomys = [new() { key = "RenewMultiplier", value = 10 }];
        var gown = source.GetSpecificItem(Gown, isSelected: false)!;
        // The gown gives only two prices; the third, in style credits, comes out as 0.
        Assert.Equal((300, 25, 0), (gown.PriceDollars, gown.PriceGem, gown.PriceStyleCredits));
        Assert.Equal(renewal, source.GetSpecificItem(Dress, isSelected: false)?.RenewGem);
    }

    [Fact]
    public void TheMultiplierIsLookedUpByTheFirstViewModelMadeNotByAnEarlierRequestThatMadeNone()
    {
        var cms = new CmsFile();
        cms.Add(cms.Category(Dresses, "Dresses"))
            .Add(Item(Dress) with { Price = cms.Ints(101) })
            .Add(Item(Gown) with { Status = Status.Draft });
        var game = cms.Load();
        var source = Stage.Add(new CatalogDataSource());

        // Neither request yields a view model: the first asks for no items, the second for a
        // draft. The multiplier set afterwards is therefore still picked up, and 101 × 1.5 gives
        // 152.
        Assert.Empty(source.GetSpecificItems(new List<int[]>(), isSelected: false));
        Assert.Null(source.GetSpecificItem(Gown, isSelected: false));
        game.jsonData.gameEconomyData.gameEconomys = [new() { key = "RenewMultiplier", value = 1.5 }];

        Assert.Equal(152, source.GetSpecificItem(Dress, isSelected: false)?.RenewGem);
    }

    private static ItemStruct Item(short id) =>
        new() { Id = id, CategoryId = Dresses, Status = Status.Active, AvailableTo = uint.MaxValue, PurchasableTo = uint.MaxValue };
}
