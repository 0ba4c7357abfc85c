/*
 * Builds item tiles directly in a scene, lets time run so that they lay out and load, and then
 * reads the visible labels, rectangles and pictures back from the node tree. The purchase case
 * goes through the real tap path and a scripted server reply, so tile, popup and wallet are
 * checked together. The other cases bind a single tile to a view model and vary one property of
 * it.
 */
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.store;
using com.kelvo.tests.store;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.narrative;

/// <summary>Item tiles outside the dressing room: an article's row, and the lists of a look's pieces.</summary>
public sealed class ArticleItemsTests : ShopperTest
{
    [Fact]
    public void APieceBoughtFromAnArticleSaysItIsOwnedAndOnlyAConsumableCountsCharges()
    {
        // The balance covers the dress at 300 and leaves the 200 that the last assertion expects.
        Hold(500, 0, 0);
        Server.On("POST /api/v1/purchases", """{"ownerships":[{"itemId":1}]}""");
        var items = Scene.AddChild(new EditorialItemsSection());
        items.SetData(new EditorialItemsData([Dress, Lipstick]));
        var section = items.Node;
        Run(1);
        var tiles = Lines(section);
        Assert.Contains(tiles, line => line.EndsWith("300", StringComparison.Ordinal));
        // Two tiles are shown but only one "0", so just one of the two pieces carries a charges
        // count. The same check after the purchase shows that owning the dress adds none.
        Assert.Single(tiles, line => line == "0");

        this.Tap(section.Descendants(includeInactive: false).First(node => node.Name == "ItemTile"));
        // The buy button belongs to what the tile's tap opens, so it has to be on screen before it
        // can be tapped.
        RunUntil(() => Shows("BuyItem"));
        Run(1);
        Tap("BuyItem");
        RunUntil(() => Lines(section).Contains("OWNED"));

        Assert.DoesNotContain(Lines(section), line => line.Contains("300", StringComparison.Ordinal));
        Assert.Single(Lines(section), line => line == "0");
        Assert.Equal([200, 0, 0], Wallet.GetAmount());
    }

    /// <summary>
    /// Tier 0 means the piece has no charges to show. With tier 1 the tile prints the count, which
    /// is "0" because none are held.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AnOwnedPieceInAListShowsChargesOnlyWhenItHasSome(short consumableTier, bool showsCharges)
    {
        var tile = Scene.AddChild(new ItemAndCurrenciesWithFixedSize());
        tile.SetData(
            new CatalogItemViewModel { Id = Dress, Name = "Slip dress", PriceDollars = 300, consumableTierId = consumableTier },
            itemsAreOwned: true);
        Run(1);

        Assert.Equal(showsCharges, Lines(tile.Node).Contains("0"));
    }

    [Theory]
    [InlineData(ItemAndCurrenciesWithFixedSize.Width)]
    [InlineData(104)]
    public void ATilesSeasonNeverRunsIntoItsChargesBadgeHoweverNarrowTheTile(float width)
    {
        var tile = Scene.AddChild(new ItemAndCurrenciesWithFixedSize().Sized(width, ItemAndCurrenciesWithFixedSize.Height));
        tile.SetData(
            new CatalogItemViewModel { Id = Dress, Name = "Slip dress", PriceDollars = 300, consumableTierId = 1, SeasonTag = "Winter" },
            itemsAreOwned: true);
        Run(1);

        // Positions are read after the run, once the tile has been laid out. The width check
        // matters as well: a tile that grew to fit both parts would avoid the overlap without
        // proving anything.
        var (season, badge) = (Shown(tile.Node, "Winter"), tile.Node.Find("Charges")!);
        Assert.True(badge.ActiveInTree);
        Assert.Equal(width, tile.Node.Size.X);
        Assert.False(season.WorldRect.Overlaps(badge.WorldRect));
    }

    /// <summary>A look's piece comes with its catalogue address, which already names the asset host.</summary>
    [Theory]
    [InlineData(-1, "tn_7_v2_x256.png")]
    [InlineData(3, "tn_7_v2_x256_c3.png")]
    public void APieceOfALookShowsItsPictureAndAHairStyleTheShadeItIsWornIn(int hairColorId, string picture)
    {
        new CmsFile().Add(new ItemStruct { Id = 7, ThumbnailVersion = 2 }).Load();
        using var white = Texture.Solid(4, 4, Rgba.White);
        // Only this one route is answered with the picture, so an address with the host put on
        // twice, or with the wrong shade suffix, leaves the sprite null. Shade -1 adds no suffix
        // and shade 3 adds _c3.
        Server.On($"GET /assets/thumbnails/7/2/{picture}", white.EncodePng());
        var piece = new CatalogItemViewModel { Id = 7, Name = "Box Braids", PriceDollars = 180, HairColorId = hairColorId };
        piece.UseThumbnail(2, 256);
        var tile = Scene.AddChild(new ItemAndCurrenciesWithFixedSize());

        tile.SetData(piece, itemsAreOwned: false);
        var image = tile.Node.Descendants().Select(node => node.Get<DownloadableImage>()).OfType<DownloadableImage>().Single();
        Run(1);

        Assert.NotNull(image.Picture.Sprite);
        // The saved copy lies directly under thumbnails, without the /7/2/ folders of the server
        // address.
        Assert.True(File.Exists($"{DataFolder}/assets/thumbnails/{picture}"));
    }

    /// <summary>
    /// Ignores case, so a tag that the tile shows in capitals is still found. First throws when no
    /// visible label matches, which fails the test at the lookup.
    /// </summary>
    private static Node Shown(Node section, string text) =>
        section.Descendants(includeInactive: false)
            .First(node => string.Equals(node.Get<Label>()?.PlainText?.Trim(), text, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Collects the trimmed text of the labels that are visible; nodes without a label yield null
    /// and are dropped by OfType. Hidden prices and badges therefore do not count.
    /// </summary>
    private static List<string> Lines(Node section) =>
        [.. section.Descendants(includeInactive: false).Select(node => node.Get<Label>()?.PlainText?.Trim()).OfType<string>()];
}
