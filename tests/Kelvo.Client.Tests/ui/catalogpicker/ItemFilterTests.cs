/*
 * Runs ItemFilter over item tables and compares the entries it returns. An entry is an array that
 * starts with the item id and, for hair, goes on with a shade. Some tests use the wardrobe's own
 * table through Matches, while others build a small table, load it into GameData.instance and only
 * then create the filter. Each test that filters first fills the shared _filter with its
 * conditions.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using com.kelvo.gamedata;
using com.kelvo.tests.avatar;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.catalogpicker;

public sealed class ItemFilterTests : WardrobeTest
{
    private readonly FilterProperty _filter = new();

    /// <summary>
    /// Matches counts Shirt and Trousers as owned and Shirt as worn. Of the three allowed items,
    /// owned and unworn together leave Trousers, and unowned leaves Dress.
    /// </summary>
    [Theory]
    [InlineData(FilterOwnedStatus.OWNED, FilterWornStatus.NONE, new int[] { Shirt, Trousers })]
    [InlineData(FilterOwnedStatus.UNOWNED, FilterWornStatus.NONE, new int[] { Dress })]
    [InlineData(FilterOwnedStatus.OWNED, FilterWornStatus.UNWORN, new int[] { Trousers })]
    [InlineData(FilterOwnedStatus.NONE, FilterWornStatus.WORN, new int[] { Shirt })]
    public void OwnershipAndWearNarrowTheAllowedItems(FilterOwnedStatus owned, FilterWornStatus worn, int[] expected)
    {
        _filter.AssignSpecificItemIds([Shirt, Trousers, Dress]);
        (_filter.filterOwnedStatus, _filter.filterWornStatus) = (owned, worn);

        Assert.Equal(expected, Matches().Select(entry => entry[0]));
    }

    [Fact]
    public void ACategoryKeepsOnlyItsOwnItems()
    {
        // The category is read from the coat's own record, so the test depends on the coat being
        // alone in its category.
        _filter.AssignParam(FilterProperty.CATEGORY_KEY, (int)Item(Coat).CategoryId);

        Assert.Equal([Coat], Matches().Select(entry => entry[0]));
    }

    [Fact]
    public void AnAttributeThatNoRecordHasMatchesNothing()
    {
        // A condition on an attribute missing from the records rules out all items. It is not
        // skipped.
        _filter.AssignListParam<int>("MoodIds", [1]);

        Assert.Empty(Matches());
    }

    [Fact]
    public void AModelIsKnownByTheFirstRecordWithItsIdWhereIdsAreNotPositions()
    {
        var filter = LoadWithTheLastTwoIdsSwapped("Models", _ => new ItemStruct());

        // After the swap, id 2 is the model and id 1 the top. A lookup by position would call 1 a
        // model and 2 not, the reverse of what is expected. Id 3 has no record and counts as no
        // model.
        Assert.Equal([true, false, false], new[] { 2, 1, 3 }.Select(filter.IsAModelId));
    }

    [Fact]
    public void HairIsExpandedByTheColoursOfItsOwnRecordWhereIdsAreNotPositions()
    {
        var filter = LoadWithTheLastTwoIdsSwapped("Hair", cms => new ItemStruct { HairColorIds = cms.Shorts(5, 6, 7) });
        _filter.AssignSpecificItemIds([1, 2]);
        _filter.AssignParam(FilterProperty.UNAVAILABLE_ITEMS_KEY, new List<int[]> { new[] { 2, 6 }, new[] { 1 } });

        // The hair record now carries id 2 and the top id 1: the hair keeps its shades but the unavailable one, and the top,
        // though listed as unavailable as a whole, is no hair and stays.
        Assert.Equal([[2, 5], [2, 7], [1]], filter.FilteredItemIds(_filter, [], []));
    }

    [Fact]
    public void AnItemOfACategoryMissingFromTheTableIsReportedAndKeptOutOfAllowedCategories()
    {
        const short clothing = 1, tops = 2, missing = 9;
        var cms = new CmsFile();
        // The path "Clothing|Tops" puts tops under clothing. That is why item 1, in category 2,
        // passes when only category 1 is allowed. The record with id 0 fills the first position,
        // so that ids match positions.
        cms.Add(cms.Category(clothing, "Clothing")).Add(cms.Category(tops, "Clothing|Tops"))
            .Add(new ItemStruct { Id = 0 })
            .Add(new ItemStruct { Id = 1, CategoryId = tops })
            .Add(new ItemStruct { Id = 2, CategoryId = missing });
        var game = GameData.instance;
        Assert.Equal(GameErrorCodes.NONE, game.binaryData.LoadBinaryFromBytesData(cms.ToBytes()));
        _filter.AssignParam(FilterProperty.ALLOWED_CATEGORY_KEY, new int[] { clothing });

        var entries = new ItemFilter(game.binaryData, game.categoriesRepository).FilteredItemIds(_filter, [], []);

        Assert.Equal([1], entries.Select(entry => entry[0]));
        // The comma in the searched text ends the number, so an id that merely starts with 9 would
        // not match. The category must be reported exactly once.
        Assert.Single(Breadcrumbs, crumb => crumb.Contains($"category of id: {missing},"));
    }

    [Fact]
    public void AnEmptyItemTableGivesNothingYetStillReportsAnUnknownCategory()
    {
        const short clothing = 1, missing = 9;
        var cms = new CmsFile();
        // Only a category is added and no items, so the report of the unknown category cannot come
        // from walking the records.
        cms.Add(cms.Category(clothing, "Clothing"));
        var game = GameData.instance;
        Assert.Equal(GameErrorCodes.NONE, game.binaryData.LoadBinaryFromBytesData(cms.ToBytes()));
        _filter.AssignParam(FilterProperty.CATEGORY_KEY, (int)missing);
        _filter.filterOwnedStatus = FilterOwnedStatus.UNOWNED;

        var entries = new ItemFilter(game.binaryData, game.categoriesRepository).FilteredItemIds(_filter, [], []);

        Assert.Empty(entries);
        Assert.Single(Breadcrumbs, crumb => crumb.Contains($"category of id: {missing},"));
    }

    /// <summary>Loads the file with the ids of its last two items swapped, so that neither stands at the position of its id.</summary>
    /// <summary>
    /// A table of three records: none, one of the named category (category 1) and a top (category 2), loaded with the last
    /// two ids swapped, so that ids are no longer positions.
    /// </summary>
    private static ItemFilter LoadWithTheLastTwoIdsSwapped(string category, Func<CmsFile, ItemStruct> second)
    {
        var cms = new CmsFile();
        // Id and category are set over whatever the caller built, so the caller supplies only the
        // fields its test is about.
        var record = second(cms) with { Id = 1, CategoryId = 1 };
        cms.Add(cms.Category(1, category)).Add(cms.Category(2, "Clothing|Tops"))
            .Add(new ItemStruct { Id = 0 })
            .Add(record)
            .Add(new ItemStruct { Id = 2, CategoryId = 2 });
        var file = cms.ToBytes();
        // The start of the item records is read from the file itself, at byte 208. A change to the
        // layout of the file header would break this helper.
        var itemsAt = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(208));
        var size = Unsafe.SizeOf<ItemStruct>();
        // The id is written over the first two bytes of a record, which relies on Id being a short
        // at the start of ItemStruct. Position 1 gets id 2 and position 2 gets id 1. Their
        // categories stay in place, so id 2 now belongs to category 1.
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(itemsAt + size), 2);
        BinaryPrimitives.WriteInt16LittleEndian(file.AsSpan(itemsAt + (2 * size)), 1);
        var game = GameData.instance;
        Assert.Equal(GameErrorCodes.NONE, game.binaryData.LoadBinaryFromBytesData(file));
        game.categoriesRepository.SyncCategoriesIdOnce();
        return new ItemFilter(game.binaryData, game.categoriesRepository);
    }

    /// <summary>
    /// The first list holds the owned items and the second the worn ones. The filter is created on
    /// each call, from the data loaded at that time.
    /// </summary>
    private List<int[]> Matches() =>
        new ItemFilter(GameData.instance.binaryData!, GameData.instance.categoriesRepository!)
            .FilteredItemIds(_filter, [Shirt, Trousers], [Shirt]);
}
