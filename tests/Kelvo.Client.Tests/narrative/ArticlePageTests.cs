using com.kelvo.narrative;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.narrative;

public sealed class ArticlePageTests : ClientTest
{
    [Fact]
    public void OnlyTheArticleOnScreenIsClosedByOpeningTheMap()
    {
        var page = Stage.Add(new BrandedChaptersEditorialScreenView());
        page.SetData(5, new EditorialScreenData(3, [new EditorialTextData("The torn page", "", "")]));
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
        NavigationUtils.GoTo(PagesNames.Feed);
        Assert.True(Shows());
        NavigationUtils.GoTo(PagesNames.BrandedChapter);
        Assert.False(Shows());
    }
}
