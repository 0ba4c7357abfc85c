using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.ui;

/// <summary>What a catalogue view model takes from its record: the end of its sale and the ways it can be worn.</summary>
public sealed class CatalogRecordTermsTests : ClientTest
{
    private const short Dresses = 2, Countdown = 101, Plain = 102, Wrap = 103;
    private const uint SaleEnds = 4_000_000_000;

    private readonly CatalogDataSource _source;

    public CatalogRecordTermsTests()
    {
        var cms = new CmsFile();
        cms.Add(cms.Category(Dresses, "Dresses"))
            .Add(Item(Countdown) with { ShowPurchasableTimer = 1 })
            .Add(Item(Plain))
            .Add(Item(Wrap) with { ClothingVariationIds = cms.Shorts(1, 2, 3, 4, 5, -1, 99) })
            .Add(Way(1, cms.Text("\"\"")))
            .Add(Way(2, cms.Text("tied")))
            .Add(Way(3, default))
            .Add(Way(4, cms.Text("\"\"")) with { Status = Status.Draft })
            .Add(Way(5, cms.Text("\"\"")) with { UiChoice = 0 })
            .Load();
        _source = Stage.Add(new CatalogDataSource());
    }

    [Fact]
    public void ACountdownEndsAnHourBeforeTheSaleDoesAndOtherItemsAtTheSale()
    {
        var end = BinaryData.GetDateTime(SaleEnds);

        Assert.Equal(end.AddHours(-1), _source.GetSpecificItem(Countdown, isSelected: false)!.PurchasableTo);
        Assert.Equal(end, _source.GetSpecificItem(Plain, isSelected: false)!.PurchasableTo);
    }

    // Only live ways that the player may choose are offered, in the record's order; the default is the one whose prefix is
    // two double quotes, and a way without a prefix, or an id that the table lacks, is no default.
    [Fact]
    public void AnItemOffersItsLiveChosenWaysAndTheQuotedEmptyPrefixIsTheDefault()
    {
        var ways = _source.GetSpecificItem(Wrap, isSelected: false)!.CatalogViewVariations;

        Assert.Equal([(1, true), (2, false), (3, false)], ways.Select(way => (way.Id, way.IsDefault)));
    }

    private static ItemStruct Item(short id) =>
        new() { Id = id, CategoryId = Dresses, Status = Status.Active, AvailableTo = uint.MaxValue, PurchasableTo = SaleEnds };

    private static ClothingVariationStruct Way(short id, DataRange prefix) =>
        new() { Id = id, Status = Status.Active, UiChoice = 1, AssetPrefix = prefix };
}
