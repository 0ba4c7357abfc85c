/*
 * Measures sections through the store list itself: Show wraps the products as section data and
 * gives it to a StoreListDelegate, and Measure reads the size of its cell 0. The expected heights
 * are built from the views' own constants, so they follow a change of tile size, while a change in
 * how tiles are grouped into rows makes them fail. The constructor registers the event service and
 * fetches the available product ids before a list is made.
 */
using com.kelvo.rewardtrack;
using com.kelvo.store;

namespace com.kelvo.tests.store;

/// <summary>How tall the store list makes a section, from the tiles' fixed sizes and the section's spacing.</summary>
public sealed class StoreSectionSizeTests : StorefrontTest
{
    private const float Header = StoreSectionCellView.HeaderHeight;
    private const float Gap = StoreSectionCellView.SpacingY;
    private const float Margins = StoreSectionCellView.TopMargin + StoreSectionCellView.BottomMargin;

    /// <summary>
    /// A height is the header, the margins, each row of tiles and one gap fewer than there are
    /// rows. The pack, pass and two offers make four rows and three gaps, with the kit taking an
    /// offer's row. In the last case an offer stands between the packs, which still share one row.
    /// </summary>
    public static TheoryData<string, UIType[], float> Sections => new()
    {
        // Three packs fit in a row, so five take two rows and one gap between them.
        { "five packs", [.. Enumerable.Repeat(UIType.CURRENCY, 5)], Header + Margins + 2 * StoreItemView.Height + Gap },
        { "three packs", [.. Enumerable.Repeat(UIType.CURRENCY, 3)], Header + Margins + StoreItemView.Height },
        // Each pass and offer is a row of its own, and the packs share theirs.
        {
            "a pack, a pass and two offers", [UIType.CURRENCY, UIType.VIP_PASS, UIType.OFFER, UIType.EXTENDER_KIT],
            Header + Margins + StoreItemView.Height + Gap + StoreVIPPassCellView.Height + 2 * (Gap + StoreOfferCellView.Height)
        },
        {
            "two packs and an offer", [UIType.CURRENCY, UIType.OFFER, UIType.CURRENCY],
            Header + Margins + StoreItemView.Height + Gap + StoreOfferCellView.Height
        },
    };

    public StoreSectionSizeTests()
    {
        ServiceLocator.Register<ISpecialEventService>(new DummySpecialEventService());
        // The ids have to cover those that Products hands out, 1 to 5 for the longest case.
        Fetch("""{"availableProductIds":[1,2,3,4,5]}""");
    }

    [Theory]
    [MemberData(nameof(Sections))]
    public void ASectionIsAsTallAsItsRowsOfTiles(string section, UIType[] tiles, float height) =>
        Assert.True(height == Measure(Products(tiles)), $"{section}: {Measure(Products(tiles))}, not {height}");

    [Fact]
    public void ASectionWithNothingLeftToShowIsItsHeaderLessOneGap()
    {
        var ended = Products([UIType.CURRENCY, UIType.VIP_PASS]);
        // The ids stay in the fetched list, so the date alone empties the section.
        ended.ForEach(product => product.PurchasableTo = Clock.UtcNow.AddDays(-1));

        Assert.Equal(Header - Gap, Measure(ended));
    }

    [Fact]
    public void WithNoEventRunningASectionOfAPassIsNotListed()
    {
        var list = Show(Products([UIType.VIP_PASS, UIType.OFFER]));

        Assert.Equal(0, list.GetNumberOfCells());
    }

    [Fact]
    public void ACarouselOfOffersIsItsCardsHeightWhateverItHolds() =>
        Assert.Equal(StoreSectionCellView.CarouselSectionHeight, Measure(Products([.. Enumerable.Repeat(UIType.OFFER, 4)])));

    private static List<StoreProduct> Products(UIType[] tiles) => [.. tiles.Select((tile, index) => Product((short)(index + 1), tile))];

    private float Measure(List<StoreProduct> products) => Show(products).GetCellViewSize(0);

    private StoreListDelegate Show(List<StoreProduct> products)
    {
        var section = new StoreSection { Id = 1, Name = "Offers", AvailableTo = DateTime.MaxValue };
        var shown = products.ConvertAll(product => new StoreProductData(product));
        var list = Scene.AddChild(new StoreListDelegate());
        // Packs go in as carousel data too, yet measure as plain rows, so the height follows the
        // tiles and not the type of the data.
        list.SetData([new StoreCarouselSectionData(section, shown)], keepPosition: false);
        return list;
    }
}
