/*
 * Drives the article page and its section views without a server: data is handed to SetData,
 * frames are stepped by hand, and the result is read from labels, breadcrumbs and the scroll
 * offset. Navigation signals decide when an article is closed, and the kind of each record decides
 * which section view may show it. StraySection plays the record that no view accepts.
 */
using com.kelvo.narrative;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.narrative;

public sealed class ArticlePageTests : ClientTest
{
    [Fact]
    public void OnlyTheArticleOnScreenIsClosedByOpeningTheMap()
    {
        var page = Stage.Add(new BrandedChaptersEditorialScreenView());
        page.SetData(5, new EditorialScreenData(3, [new EditorialTextData("The torn page", "", "")]));
        // Steps a frame before looking, so that a change made by the preceding navigation has
        // reached the node tree.
        bool Shows()
        {
            Step();
            return page.Node.Descendants().Any(node => node.Get<Label>()?.Text == "The torn page");
        }


        // Left for the feed, the page is put away with its article.
        page.Node.Active = false;
        NavigationUtils.GoTo(PagesNames.BrandedChapter);
        Assert.True(Shows());

        page.Node.Active = true;
        // Going to the feed with the page active leaves the article in place; only the following
        // move to the chapter page clears it.
        NavigationUtils.GoTo(PagesNames.Feed);
        Assert.True(Shows());
        NavigationUtils.GoTo(PagesNames.BrandedChapter);
        Assert.False(Shows());
    }

    /// <summary>
    /// The reported name is not always the type's name: EditorialCTASection reports itself as
    /// EditorialButtonSection.
    /// </summary>
    [Theory]
    [InlineData(typeof(EditorialTextSection), "EditorialTextSection")]
    [InlineData(typeof(EditorialSingleImageSection), "EditorialSingleImageSection")]
    [InlineData(typeof(EditorialVideoSection), "EditorialVideoSection")]
    [InlineData(typeof(EditorialCTASection), "EditorialButtonSection")]
    [InlineData(typeof(EditorialItemsSection), "EditorialItemsSection")]
    public void ASectionHandedAnotherKindOfRecordSaysSoAndShowsNothingOfIt(Type kind, string name)
    {
        var section = Stage.Add((EditorialSectionCellView)Activator.CreateInstance(kind)!);
        // A fresh section may already hold texts of its own, so the test compares before and after
        // instead of expecting none.
        var before = Texts(section.Node);

        section.SetData(new StraySection());

        Assert.Contains(Breadcrumbs, line => line.EndsWith($"{name} received data of type: {nameof(StraySection)}"));
        Assert.Equal(before, Texts(section.Node));
    }

    [Fact]
    public void OnceEverySectionHasShownTheArticleGoesBackToItsTop()
    {
        var page = Stage.Add(new BrandedChaptersEditorialScreenView());
        var body = string.Join(' ', Enumerable.Repeat("A long paragraph about the season's colours.", 20));
        List<BaseTileData> Parts() => [.. Enumerable.Range(0, 8).Select(i => new EditorialTextData($"Part {i}", "", body))];
        // The stray record never gets a view, so the article never counts as completely shown and
        // the offset stays at 300. The second article has only showable parts, and there the same
        // offset returns to 0 within three frames.
        page.SetData(5, new EditorialScreenData(3, [.. Parts(), new StraySection()]));
        var scroller = page.Node.Descendants().Select(node => node.Get<ScrollView>()).OfType<ScrollView>().First();
        Step();
        scroller.Offset = 300;
        Step(3);
        Assert.Equal(300, scroller.Offset);
        Assert.Contains(Breadcrumbs, line => line.EndsWith($"No cell view found for data type: {nameof(StraySection)}"));

        page.SetData(5, new EditorialScreenData(4, Parts()));
        Step();
        scroller.Offset = 300;
        Step(3);
        Assert.Equal(0, scroller.Offset);
    }

    private static List<string> Texts(Node node) =>
        [.. node.Descendants().Select(child => child.Get<Label>()?.Text).OfType<string>()];

    private sealed class StraySection : BaseTileData;
}
