/*
 * Asks the catalogue source for hair styles by id alone, with no shade, and counts the warnings
 * this logs. The constructor loads a table with one hair category and two styles. Both ways of
 * asking must return nothing and log the same number of warnings.
 */
using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.ui;

public sealed class HairWithoutColourTests : ClientTest
{
    private const short Hair = 3, Bob = 104, RetiredBob = 105;

    public HairWithoutColourTests()
    {
        var cms = new CmsFile();
        cms.Add(cms.Category(Hair, "Hair"))
            .Add(Style(Bob, uint.MaxValue) with { HairColorIds = cms.Shorts(1, 2, 3) })
            .Add(Style(RetiredBob, 1) with { HairColorIds = cms.Shorts(1, 2) });
        cms.Load();
    }

    /// <summary>
    /// Bob can show in three shades and gives three warnings. RetiredBob has two shades, but its
    /// sale has ended and it is not owned, so it gives none.
    /// </summary>
    [Theory]
    [InlineData(Bob, 3)]
    [InlineData(RetiredBob, 0)]
    public void AHairStyleAskedForWithoutAColourIsReportedForEachShadeThatCouldShowAndListsNone(short style, int warnings)
    {
        var source = Stage.Add(new CatalogDataSource());

        Assert.Empty(source.GetSpecificItems([[style]], isSelected: false));
        Assert.Equal(warnings, Warnings());

        // The log is emptied so that the second call is counted from zero.
        Logged.Clear();
        Assert.Empty(source.ListSpecificItems([[style]]));
        Assert.Equal(warnings, Warnings());
    }

    // Off sale since the start of the calendar and never owned, it cannot show.
    private static ItemStruct Style(short id, long purchasableTo) =>
        new() { Id = id, CategoryId = Hair, Status = Status.Active, AvailableTo = uint.MaxValue, PurchasableTo = purchasableTo };

    private int Warnings() =>
        Logged.Count(entry => entry.Kind == LogKind.Warning && entry.Message.Contains("Expected hair item with variation color"));
}
