/*
 * Drives the chapter map's presenter by signals and page changes, then reads back the current
 * page, the popups shown and the addresses opened. The constructor registers the dummy chapter
 * service, starts listening for popups and opens the scene before it builds the presenter, which
 * nothing here keeps a reference to. The short runs after a dispatch give the page change time to
 * finish.
 */
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.tests.navigation;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.narrative;

public sealed class ChapterPresenterTests : GameSceneTest
{
    private readonly DummyBrandedChaptersService _service = new();
    private readonly List<string?> _shown = [];

    public ChapterPresenterTests()
    {
        ServiceLocator.Register<IBrandedChaptersService>(_service);
        // Takes the popup to be a ClaimAllPopupData; another kind would make the cast throw.
        ServiceLocator.Get<IPopupsService>()!.OnPopupReadyToShow.AddListener(popup => _shown.Add(((ClaimAllPopupData)popup).Header));
        Open();
        _ = new BrandedChaptersPresenter(Stage.Add(new BrandedChaptersScreenView()), new());
    }

    [Fact]
    public void AChapterThatRunsOutOnAnotherPageIsShownOnTheFeedAndOnlyTheLastOfThem()
    {
        GoTo(PagesNames.Store);
        _service.OnTimeRunsOut.Dispatch(Ended(7));
        _service.OnTimeRunsOut.Dispatch(Ended(8));
        GoTo(PagesNames.Profile);
        Assert.Empty(_shown);

        // Chapter 8 has replaced chapter 7 as the one waiting, and the step to a further page
        // would bring out a second popup if 7 were still queued.
        GoTo(PagesNames.Feed);
        GoTo(PagesNames.BrandedChapter);

        Assert.Equal(["Chapter 8"], _shown);
    }

    [Theory]
    [InlineData("", PagesNames.BrandedChapter, null)]
    [InlineData("https://example.com/look", PagesNames.Editorial, "https://example.com/look")]
    [InlineData("file:///etc/hosts", PagesNames.Editorial, null)]
    public void AnArticleButtonGoesBackToTheMapWithoutAnAddressAndOpensOnlyAWebAddress(
        string url, PagesNames page, string? opened)
    {
        GoTo(PagesNames.Editorial);

        BrandedChaptersUISignals.OnEditorialButtonClicked.Dispatch(url);
        Run(0.5);

        Assert.Equal(page, NavigationUtils.CurrentPage);
        // SingleOrDefault gives null when nothing was opened and throws if one click opened two
        // addresses.
        Assert.Equal(opened, Host.OpenedUrls.SingleOrDefault()?.ToString());
    }

    [Fact]
    public void TheGoButtonWithoutAPinScrollsTheFeedToTheTopAndOpensIt()
    {
        var scrolled = 0;
        UISignals.SCROLL_HOME_FEED_TO_TOP.AddListener(() => scrolled++);
        GoTo(PagesNames.BrandedChapter);

        // The map has no pin 7, so there is no article to open and the player stays on the map.
        BrandedChaptersUISignals.OnGoClicked.Dispatch(7);
        Run(0.5);
        Assert.Equal((PagesNames.BrandedChapter, 0), (NavigationUtils.CurrentPage, scrolled));

        BrandedChaptersUISignals.OnGoClicked.Dispatch(0);
        Run(0.5);
        Assert.Equal((PagesNames.Feed, 1), (NavigationUtils.CurrentPage, scrolled));
    }

    private static BrandedChaptersEndOfEventData Ended(short chapterId) =>
        new(chapterId, RewardPinId: 0, new ClaimAllPopupData { Header = $"Chapter {chapterId}" });
}
