/*
 * Walks through real page navigation to see when the chapter page drops its pins, using one prize
 * pin as the marker.
 */
using com.kelvo.narrative;
using com.kelvo.tests.navigation;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.narrative;

public sealed class ChapterPageTests : GameSceneTest
{
    [Fact]
    public void GoingBackCleansTheChapterPageOnlyOnTheWayToTheFeedAndASecondLater()
    {
        var page = new BrandedChaptersScreenView();
        Open(scene => scene.AddPage(PagesNames.BrandedChapter, page), pageOfItsOwn: PagesNames.BrandedChapter);
        GoTo(PagesNames.BrandedChapter);
        page.SetData(new(Clock.UtcNow, Clock.UtcNow.AddDays(1), 1, Rgba.White, [], [new PrizePinData { Id = 3 }]));
        GoTo(PagesNames.Store);

        Tap("Back");
        // Waits longer than the cleaning takes on the way to the feed, so a cleaning started by
        // mistake would have removed the pin by now.
        Run(1.5);
        Assert.Equal(PagesNames.BrandedChapter, NavigationUtils.CurrentPage);
        Assert.True(HasPin());

        Tap("Back");
        Assert.Equal((PagesNames.Feed, true), (NavigationUtils.CurrentPage, HasPin()));
        Run(0.6);
        Assert.False(HasPin());

        // Looks through hidden nodes too, since a page that is merely hidden still holds its pin.
        bool HasPin() => page.Node.Descendants(includeInactive: true).Any(node => node.Name == "Prize pin 3");
    }
}
