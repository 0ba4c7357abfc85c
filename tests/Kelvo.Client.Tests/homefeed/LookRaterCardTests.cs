/*
 * Checks where a tap on a look rater card leads, by recording the navigation calls it makes, and
 * that a strip of such cards has one cell of fixed width per entry.
 */
using com.kelvo.social;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.homefeed;

public sealed class LookRaterCardTests : ClientTest
{
    private readonly List<(PagesNames Page, string Data, bool SendAnalytics)> _opened = [];

    /// <summary>
    /// Records navigation calls in order, so one list covers several taps.
    /// </summary>
    public LookRaterCardTests() => NavigationUtils.OnGoTo += (page, data, sendAnalytics) => _opened.Add((page, data, sendAnalytics));

    /// <summary>
    /// Without an entry the data is empty, and with "E7" it is "id=E7". Changing lookRaterPath
    /// swaps the page from Discover to Store but keeps the entry from the last SetData.
    /// </summary>
    [Fact]
    public void ATapOpensTheCardsPageWithItsEntryWhenItHasOne()
    {
        var card = new LookRaterCardView();
        card.SetData(new LookRaterCardData { UserName = "Ada" });
        card.OnButtonClicked();
        card.SetData(new LookRaterCardData { EntryId = "E7" });
        card.OnButtonClicked();
        card.lookRaterPath = new FullPathUIState(PagesNames.Store);
        card.OnButtonClicked();

        Assert.Equal([(PagesNames.Discover, "", true), (PagesNames.Discover, "id=E7", true), (PagesNames.Store, "id=E7", true)], _opened);
    }

    /// <summary>
    /// Zero entries must give zero cells. Names count from 0, so three cards end at "LookRater 2".
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void AStripHasOneRowOfTheCardWidthPerCardNamedByItsPlace(int count)
    {
        var strip = new LookRaterScroller();
        strip.UpdateData([.. Enumerable.Range(0, count).Select(index => new LookRaterCardData { UserName = "Player" + index })]);

        var rows = Enumerable.Range(0, strip.GetNumberOfCells())
            .Select(index => (strip.GetCellViewSize(index), strip.GetCellView(new Recycler(Axis.Horizontal), index).Node.Name));

        Assert.Equal(Enumerable.Range(0, count).Select(index => (173f, "LookRater " + index)), rows);
    }
}
