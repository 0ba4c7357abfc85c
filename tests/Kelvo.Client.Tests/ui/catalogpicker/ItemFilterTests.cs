using com.kelvo.gamedata;
using com.kelvo.tests.avatar;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.catalogpicker;

public sealed class ItemFilterTests : WardrobeTest
{
    private readonly FilterProperty _filter = new();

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
        _filter.AssignParam(FilterProperty.CATEGORY_KEY, (int)Item(Coat).CategoryId);

        Assert.Equal([Coat], Matches().Select(entry => entry[0]));
    }

    [Fact]
    public void AnAttributeThatNoRecordHasMatchesNothing()
    {
        _filter.AssignListParam<int>("MoodIds", [1]);

        Assert.Empty(Matches());
    }

    private List<int[]> Matches() =>
        new ItemFilter(GameData.instance.binaryData!, GameData.instance.categoriesRepository!)
            .FilteredItemIds(_filter, [Shirt, Trousers], [Shirt]);
}
