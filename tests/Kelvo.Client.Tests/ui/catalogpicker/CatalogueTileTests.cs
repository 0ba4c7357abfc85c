/*
 * Puts catalogue tiles on a test stage, taps them and checks what they show and which events they
 * raise. Each test creates a GameData before the tile, because the tile's code reads it through
 * GameData.instance. ShowTile then hands the tile its model and steps one frame, so assertions see
 * a tile that has been laid out. GarmentOnSale supplies a base item that a test alters through a
 * callback. Parts of the tile are found by node name, so renaming a node breaks these tests.
 */
using com.kelvo.gamedata;
using com.kelvo.localization;
using com.kelvo.store;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.ui;

public sealed class CatalogueTileTests : ClientTest
{
    [Fact]
    public void WithoutTheCategoriesATileStillOpensItsVariationsAndSaysWhy()
    {
        var game = new GameData();
        var tile = ShowTile(new CatalogItemViewModel
        {
            Id = 3,
            CatalogViewVariations = [new(5, "Slim", IsDefault: true), new(7, "Curvy", IsDefault: false)],
        });
        // Each raise of the event stores whether exactly one breadcrumb existed at that moment.
        // The expected [true] therefore proves two things: the event came once, and the line was
        // written before it.
        var toldAfterTheLine = new List<bool>();
        tile.OnVariationPickerShow += (_, _) => toldAfterTheLine.Add(Breadcrumbs.Count == 1);
        // The repository is taken away only after the tile is shown, so the tap is the first thing
        // to meet the null.
        game.categoriesRepository = null!;

        this.Tap(tile.Node);
        Run(0.6);

        Assert.Equal([true], toldAfterTheLine);
        Assert.Contains("GameData.instance.categoriesRepository is null", Assert.Single(Breadcrumbs));
        Assert.Contains(tile.Node.Descendants(), node => node.Get<CatalogVariationPicker>() is not null);
    }

    /// <summary>
    /// The lock lies on the tile, yet a tap on it counts as no tile click in either row. Only the
    /// picked item responds, by showing its offer.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    public void TheKitLockOfAnItemWithChargesActsOnlyOnceTheItemIsPicked(bool isSelected, int tileTaps, bool offersCharges)
    {
        _ = new GameData();
        var tile = ShowTile(new CatalogItemViewModel
        {
            Id = 3,
            isLockedByDefault = true,
            LinkedProductIds = [5],
            consumableTierId = 1,
            ChargeCount = 2,
            selected = isSelected,
        });
        var taps = 0;
        tile.OnClicked += (_, _) => taps++;

        this.Tap(tile.Node.Find("KitLock")!);
        Step();

        Assert.Equal((tileTaps, offersCharges), (taps, tile.Node.Find("Offer")!.ActiveInTree));
    }

    /// <summary>
    /// Zero is included because a free item must still show a price rather than an empty footer.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void AnItemOnSaleShowsItsPriceWhateverItCosts(int dollars)
    {
        _ = new GameData();
        var tile = ShowTile(GarmentOnSale(item => item.PriceDollars = dollars));

        var price = new CurrencyValues(InGameCurrencies.KelvoDollars, dollars).GetPriceTextWithIcon();
        Assert.Contains(tile.Node.Find("Footer")!.Descendants(), node => node.ActiveInTree && node.Get<Label>()?.Text == price);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void ALockedItemSaysSoBesideThePriceOfTheChargesThatItCanStillBeWornWith(int charges, bool showsPrice)
    {
        _ = new GameData();
        var tile = ShowTile(GarmentOnSale(item =>
        {
            (item.isLockedByDefault, item.isVisibleWhilelockedAndUnknowned) = (true, true);
            (item.consumableTierId, item.ChargeCount, item.PriceGem) = (1, charges, 5);
        }));

        // OfType drops nodes without a label or with null text, and ActiveInTree drops labels that
        // exist but are hidden.
        var shown = tile.Node.Find("Footer")!.Descendants()
            .Where(node => node.ActiveInTree).Select(node => node.Get<Label>()?.Text).OfType<string>().ToList();
        var price = new CurrencyValues(InGameCurrencies.Gem, 5).GetPriceTextWithIcon();
        Assert.Equal((true, showsPrice), (shown.Contains(LocalizedTexts.CATALOG_LOCKED.ToString()), shown.Contains(price)));
    }

    [Theory]
    [InlineData(CatalogItemTypes.Garment, true)]
    [InlineData(CatalogItemTypes.Model, false)]
    public void APickedItemRunsItsLongNameAcrossTheTileButAPickedModelDoesNot(CatalogItemTypes type, bool runs)
    {
        _ = new GameData();
        const string name = "An evening gown of many layers and a very long name";
        var tile = ShowTile(GarmentOnSale(item => (item.Type, item.Brand, item.Name, item.selected) = (type, name, name, true)));

        Run(0.5);

        // Brand and name hold the same text, so a garment can show two copies without running.
        // Only a third active copy counts as running for it, while for a model a second one would.
        var copiesShown = tile.Node.Descendants().Count(node => node.ActiveInTree && node.Get<Label>()?.Text == name);
        Assert.Equal(runs, copiesShown > (type == CatalogItemTypes.Model ? 1 : 2));
    }

    /// <summary>
    /// Both rows carry the same linked product and kit name, so the item type alone decides whether
    /// the kit node is active.
    /// </summary>
    [Theory]
    [InlineData(CatalogItemTypes.Garment, true)]
    [InlineData(CatalogItemTypes.Model, false)]
    public void OnlyAnItemTileNamesTheKitThatItComesIn(CatalogItemTypes type, bool namesTheKit)
    {
        _ = new GameData();
        var tile = ShowTile(GarmentOnSale(item => (item.Type, item.LinkedProductIds, item.ImageTag) = (type, [5], "Summer kit")));

        Assert.Equal(namesTheKit, tile.Node.Find("Kit")!.ActiveInTree);
    }

    /// <summary>A garment that can be worn and bought for as long as the test runs, as the test sets it further.</summary>
    private static CatalogItemViewModel GarmentOnSale(Action<CatalogItemViewModel> set)
    {
        // The callback runs after these defaults, so a test can override any of them, as the model
        // rows do with Type.
        var item = new CatalogItemViewModel
        {
            Id = 3,
            Type = CatalogItemTypes.Garment,
            isActive = true,
            AvailableTo = DateTime.MaxValue,
            PurchasableTo = DateTime.MaxValue,
        };
        set(item);
        return item;
    }

    /// <summary>A tile of the usual width, showing the item, one frame after it was given it.</summary>
    private CatalogItemView ShowTile(CatalogItemViewModel item)
    {
        var tile = Stage.Add(new CatalogItemView(new ThumbnailShelf()));
        tile.Node.Sized(120, CatalogItemView.Height);
        tile.SetData(item);
        Step();
        return tile;
    }
}
