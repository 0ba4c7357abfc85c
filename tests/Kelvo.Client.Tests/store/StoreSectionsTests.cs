/*
 * Builds sections from game data and checks the list that CachedStoreSections returns. A test puts
 * products in the product table with AddProducts, adds sections that name them by id to _sections,
 * and calls Listed. _sections is the same list that the game data holds, so what a test adds
 * reaches the code under test without a further step. AddProducts numbers its products from 4, and
 * the sections have to use those ids.
 */
using com.kelvo.gamedata;
using com.kelvo.rewardtrack;
using com.kelvo.store;

namespace com.kelvo.tests.store;

/// <summary>Which sections the store lists from the game data, in which order, and how each lays out what it shows.</summary>
public sealed class StoreSectionsTests : StorefrontTest
{
    private readonly List<StoreSection> _sections;

    public StoreSectionsTests()
    {
        _sections = GameData.instance.jsonData.storeSectionList.storeSections = [];
        ServiceLocator.Register<ISpecialEventService>(new DummySpecialEventService());
        // Ids 4 to 6 leave room for the three products of the longest layout case.
        Fetch("""{"availableProductIds":[1,2,3,4,5,6]}""");
    }

    /// <summary>
    /// One offer is centered and two make a carousel, but a pack in front gives FLOW_CURRENCY even
    /// with two offers behind it.
    /// </summary>
    public static TheoryData<string, UIType[], SectionLayoutTypes> Layouts => new()
    {
        { "one offer", [UIType.OFFER], SectionLayoutTypes.FLOW_CENTERED },
        { "two offers", [UIType.OFFER, UIType.OFFER], SectionLayoutTypes.CAROUSEL },
        { "a kit before a pack", [UIType.EXTENDER_KIT, UIType.CURRENCY], SectionLayoutTypes.CAROUSEL },
        { "a pack before offers", [UIType.CURRENCY, UIType.OFFER, UIType.OFFER], SectionLayoutTypes.FLOW_CURRENCY },
    };

    [Fact]
    public void OnlyOpenSectionsWithSomethingToShowAreListedByPriorityAndTableOrder()
    {
        // One reading of the clock sets both limits: a section that starts at this instant is
        // listed, one that ends at it is not.
        var now = Clock.UtcNow;
        AddProducts(UIType.OFFER, UIType.OFFER);
        _sections.AddRange(
        [
            Section("Starting now", 1, 4).Also(it => it.AvailableFrom = now),
            Section("Ending now", 0, 4).Also(it => it.AvailableTo = now),
            Section("Starting soon", 0, 4).Also(it => it.AvailableFrom = now.AddSeconds(1)),
            Section("First", 0, 5, 4),
            Section("Unknown products", 0, 98, 99),
            Section("Second", 0, 4),
        ]);

        var sections = Listed();

        // "Starting now" comes last for its priority of 1, while the two of priority 0 keep their
        // table order.
        Assert.Equal(["First", "Second", "Starting now"], sections.Select(section => section.name));
        // The section's own id order wins over the product table's, which is 4, then 5.
        Assert.Equal([5, 4], sections[0].products.Select(data => (int)data.product.Id));
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void ASectionIsLaidOutByWhatItShowsFirstAndHowMuch(string section, UIType[] tiles, SectionLayoutTypes layout)
    {
        AddProducts(tiles);
        _sections.Add(Section(section, 0, [.. tiles.Select((_, index) => (short)(index + 4))]));

        var listed = Assert.Single(Listed());

        Assert.Equal(layout, listed.GetLayoutType());
        Assert.Equal(layout == SectionLayoutTypes.CAROUSEL, listed is StoreCarouselSectionData);
    }

    [Fact]
    public void AnOfferThatEndsTurnsACarouselBackIntoARow()
    {
        var ending = AddProducts(UIType.OFFER, UIType.OFFER)[1];
        _sections.Add(Section("Offers", 0, 4, 5));
        Assert.IsType<StoreCarouselSectionData>(Assert.Single(Listed()));

        // The end is exclusive, so the offer with id 5 is gone at once and a single one remains.
        ending.PurchasableTo = Clock.UtcNow;
        var listed = Assert.Single(Listed());

        Assert.Equal(SectionLayoutTypes.FLOW_CENTERED, listed.GetLayoutType());
        Assert.IsNotType<StoreCarouselSectionData>(listed);
    }

    private static StoreSection Section(string name, short priority, params short[] products) =>
        new() { Name = name, Priority = priority, ProductIDs = products, AvailableTo = DateTime.MaxValue };

    /// <summary>Puts products of these kinds on sale, with ids from 4 on, after the three that every store here has.</summary>
    private static StoreProduct[] AddProducts(params UIType[] tiles)
    {
        StoreProduct[] products = [.. tiles.Select((tile, index) => Product((short)(index + 4), tile))];
        GameData.instance.jsonData.productData.products.AddRange(products);
        return products;
    }

    private static List<StoreSectionData> Listed()
    {
        // A new cache for each call lets a second call in a test see what has changed since the
        // first.
        var sections = new CachedStoreSections();
        sections.FetchStoreSections();
        return sections.GetStoreSections();
    }
}
