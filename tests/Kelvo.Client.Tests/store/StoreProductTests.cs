/*
 * Parses small pieces of product JSON and checks what the product works out from them: its layout,
 * whether it is free, its currencies, its item count and its picture paths. A separate table
 * covers the conversion of real prices to whole currency units. Nearly every case passes through
 * the Product helper, which wraps the given members in a product with id 12.
 */
using com.kelvo.gamedata;
using com.kelvo.store;

namespace com.kelvo.tests;

public sealed class StoreProductTests : ClientTest
{
    /// <summary>
    /// An unknown layout falls back to CURRENCY, and the capitalised key is read as well. An event
    /// id makes a pass of an offer without changing its layout.
    /// </summary>
    [Theory]
    [InlineData(""" "layoutType":"DEFAULT" """, UIType.CURRENCY, false)]
    [InlineData(""" "layoutType":"CAROUSEL" """, UIType.CURRENCY, false)]
    [InlineData(""" "LayoutType":"VIP_PASS" """, UIType.VIP_PASS, true)]
    [InlineData(""" "layoutType":"OFFER","RewardTrackEventId":4 """, UIType.OFFER, true)]
    public void TheLayoutOrAnEventMakesAVipPass(string members, UIType layout, bool isPass)
    {
        var product = Product(members);

        Assert.Equal((layout, isPass), (product.UIType, product.IsValidVIPPass()));
    }

    /// <summary>
    /// A missing cost or one with only two zeroes is not free, so incomplete data cannot give a
    /// product away. A daily reward must be free and also repeat.
    /// </summary>
    [Theory]
    [InlineData(""" "paymentType":"InGame","cost":[0,0,0] """, true, false)]
    [InlineData(""" "paymentType":"InGame","cost":[0,0,0],"repeatEveryMinutes":1440 """, true, true)]
    [InlineData(""" "paymentType":"InGame","cost":[0,0],"repeatEveryMinutes":1440 """, false, false)]
    [InlineData(""" "paymentType":"Barter","cost":[0,0,0] """, false, false)]
    [InlineData(""" "paymentType":"InGame" """, false, false)]
    public void OnlyThreeZeroesInGameAreFree(string members, bool free, bool daily)
    {
        var product = Product(members);

        Assert.Equal((free, daily), (product.IsFree, product.IsDailyReward));
    }

    [Fact]
    public void CurrenciesAreComparedByAmountOrByHowManyKindsThereAre()
    {
        var product = Product(""" "currencies":[100,0,0] """);

        // Each side has one kind of currency above zero, so the kinds match though the amounts
        // differ.
        Assert.True(product.HasEqualCurrenciesInvolved([0, 5, 0]));
        Assert.False(product.HasRequiredAmountOfCurrencies([0, 5, 0]));
        Assert.True(product.HasRequiredAmountOfCurrencies([100, 0, 0]));
        // A list that is too short gives false, not an index error.
        Assert.False(product.HasRequiredAmountOfCurrencies([100]));
    }

    [Fact]
    public void OnlyActiveItemsAreCounted()
    {
        new CmsFile().Add(new ItemStruct { Id = 1, Status = Status.Active }).Add(new ItemStruct { Id = 2, Status = Status.Draft }).Load();

        // Item 2 is a draft and item 40 does not exist, which leaves one.
        Assert.Equal(1, Product(""" "itemIDs":[1,2,40] """).ItemsCount);
    }

    [Fact]
    public void APictureNeedsAVersion()
    {
        Assert.Equal(("", ""), Product(""" "productImageVersion":0 """).GetImageURLAndSavePath(256));
        // Id 12, version 3 and size 256 all appear in the file name; only the download path has
        // folders for the id and version.
        Assert.Equal(
            ("/products/12/3/pr_12_v3_x256.png", "/products/pr_12_v3_x256.png"),
            Product(""" "productImageVersion":3 """).GetImageURLAndSavePath(256));
    }

    /// <summary>
    /// The rows fit a price rounded to two decimals, halves to even, then scaled and cut to a whole
    /// number. So 1.275 and 1.285 KWD both become 1.28 and give 1280, while 1.33 MGA times 5 is
    /// 6.65 and gives 6. Results too large for an int stop at its maximum, and NaN gives 0.
    /// </summary>
    [Theory]
    [InlineData(4.99f, "KWD", 4990)]
    [InlineData(4.99f, "kwd", 4990)]
    [InlineData(0.99f, "USD", 99)]
    [InlineData(0.29f, "EUR", 29)]
    [InlineData(12.5f, "CNY", 125)]
    [InlineData(19900f, "IRR", 19900)]
    [InlineData(12345.67f, "IRR", 12345)]
    [InlineData(12345678f, "IRR", 12345678)]
    [InlineData(123456.78f, "USD", 12345678)]
    [InlineData(1.33f, "MGA", 6)]
    [InlineData(1.275f, "KWD", 1280)]
    [InlineData(1.285f, "KWD", 1280)]
    [InlineData(2.675f, "USD", 268)]
    [InlineData(3e7f, "KWD", int.MaxValue)]
    [InlineData(1e30f, "USD", int.MaxValue)]
    [InlineData(float.PositiveInfinity, "USD", int.MaxValue)]
    [InlineData(float.NaN, "USD", 0)]
    public void ARealMoneyPriceIsReportedInWholeUnitsOfItsCurrency(float price, string currency, int units) =>
        Assert.Equal(units, HardCurrencyHelper.ToBasicUnits(price, currency));

    /// <summary>
    /// The members are padded with spaces because a raw string cannot have a quote right next to
    /// its delimiters.
    /// </summary>
    private static StoreProduct Product(string members) => ProductData.ParseJSON($$"""{"products":[{"id":12,{{members}}}]}""").products[0];
}
