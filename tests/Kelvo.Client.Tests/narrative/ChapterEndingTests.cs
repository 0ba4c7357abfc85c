/*
 * Follows chapters past their end: which ones are offered in a popup, what confirming does, and
 * how the watch over running chapters reports an ending. Chapter dates go into the shared game
 * data and the player's progress into scripted server replies, and then the clock is skipped
 * forward. LoadJsonData has to run after the chapters are set and before popups or the watch are
 * asked for. A second service instance plays the next launch and shows what was remembered from
 * the first.
 */
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.ui.components;

namespace com.kelvo.tests.narrative;

public sealed class ChapterEndingTests : BackendTest
{
    private readonly PopupsService _popups = new();
    private readonly List<ClaimAllPopupData> _shown = [];

    /// <summary>
    /// Popups are only recorded, not drawn; a test confirms one by calling its OnConfirm. The cast
    /// makes a popup of another type fail the test.
    /// </summary>
    public ChapterEndingTests()
    {
        ServiceLocator.Register<IPopupsService>(_popups);
        _popups.OnPopupReadyToShow.AddListener(popup => _shown.Add((ClaimAllPopupData)popup));
        Server.On("GET /api/v1/players/me", """{"id": "me"}""");
    }

    [Fact]
    public void EachEndedChapterIsOfferedOnceInTurnAndThenTheLiveOnesAreWatched()
    {
        // A negative number of days has already ended: 7 and 8 are over, while 9 runs for one more
        // day.
        Chapters((7, -1), (8, -1), (9, 1));
        Progress(7, reward: "r7");
        Progress(8, reward: null);
        Progress(9, reward: "r9");
        Server.On("POST /api/v1/rewards/r7/claim", """{"id": "r7", "claimed": true}""");
        var service = new BrandedChaptersService(new DummyVideoService());
        ServiceLocator.Register<IBrandedChaptersService>(service);
        service.LoadJsonData();
        var presenter = new BrandedChaptersPresenter(new(), new());
        List<short> runOut = [];
        service.OnTimeRunsOut.AddListener(data => runOut.Add(data.ChapterId));

        presenter.LookForRewards();
        Run(1);
        // Only chapter 7 is offered so far, although 8 has ended too; the next popup waits until
        // this one is confirmed.
        Assert.Equal([false], _shown.Select(popup => popup.IsEndedWithoutRewardsToClaim));

        // Confirming claims r7 on the server and then brings up chapter 8, whose missing reward id
        // makes it the popup without rewards.
        _shown[0].OnConfirm!();
        Run(1);
        Assert.Single(Server.RequestsTo("POST /api/v1/rewards/r7/claim"));
        Assert.Equal([false, true], _shown.Select(popup => popup.IsEndedWithoutRewardsToClaim));

        // One with nothing to claim goes on too, to the watch over the chapter that is still running.
        _shown[1].OnConfirm!();
        // One skipped day brings the clock to the end of chapter 9, and the run gives the watch
        // time to notice it.
        Skip(TimeSpan.FromDays(1));
        Run(2);
        Assert.Equal([9], runOut);

        presenter.UnSubscribeEvent();
        var nextLaunch = new BrandedChaptersService(new DummyVideoService());
        nextLaunch.LoadJsonData();

        // The watch leaves the chapter that it saw end to be offered at the next start.
        Assert.Equal([9], Await(nextLaunch.GetInitialEndOfEventPopups()).Select(popup => popup.ChapterId));
    }

    [Fact]
    public void AChapterLoadedWithoutAMapIsReportedAndNotEntered()
    {
        // The dummy service takes the place of the real one, and the chapter it reports as loaded
        // carries no map data.
        ServiceLocator.Register<IBrandedChaptersService>(new DummyBrandedChaptersService());
        var presenter = new BrandedChaptersPresenter(new(), new());

        BrandedChaptersLoadingAdapter.Instance.LoadedChapterFinished();
        Run(1);

        Assert.Contains("[Branded_Chapters] The loaded chapter has no map data, so its map is not shown.", Breadcrumbs);
        presenter.UnSubscribeEvent();
    }

    [Fact]
    public void AnEndedChapterThatCannotBeAskedAboutWaitsForTheNextStartWithoutHidingTheOthers()
    {
        Chapters((7, -1), (8, -1));
        // The failed reply leaves chapter 7 without an offer, and also without being marked as
        // offered.
        Server.On("GET /api/v1/chapters/7/me", "", status: 500);
        Progress(8, reward: "r8");
        var service = new BrandedChaptersService(new DummyVideoService());
        service.LoadJsonData();

        Assert.Equal([8], Await(service.GetInitialEndOfEventPopups()).Select(popup => popup.ChapterId));

        // The route now answers, replacing the 500. The next launch offers 7 but not 8, so the
        // record of offered chapters outlives the service object.
        Progress(7, reward: "r7");
        var nextLaunch = new BrandedChaptersService(new DummyVideoService());
        nextLaunch.LoadJsonData();
        Assert.Equal([7], Await(nextLaunch.GetInitialEndOfEventPopups()).Select(popup => popup.ChapterId));
    }

    [Fact]
    public void TheWatchGoesOnPastAnEndingThatCannotBeAskedAbout()
    {
        Chapters((7, 1), (8, 2));
        Server.On("GET /api/v1/chapters/7/me", "", status: 500);
        Progress(8, reward: "r8");
        var service = new BrandedChaptersService(new DummyVideoService());
        service.LoadJsonData();
        List<short> runOut = [];
        service.OnTimeRunsOut.AddListener(data => runOut.Add(data.ChapterId));

        service.StartTimeoutLoopCheck();
        // After 1.5 days chapter 7 has ended and its progress request fails, so nothing is raised.
        // A further day makes 2.5, past the end of chapter 8, which is raised only if the watch
        // survived the failure.
        Skip(TimeSpan.FromDays(1.5));
        Run(2);
        Skip(TimeSpan.FromDays(1));
        Run(2);

        Assert.Equal([8], runOut);
    }

    /// <summary>
    /// Replaces the whole chapter list in the shared game data, so a second call would not add to
    /// the first. The dates are taken from the clock at the moment of the call.
    /// </summary>
    private static void Chapters(params (short Id, int DaysLeft)[] chapters) =>
        ((GameData.instance ?? new GameData()).jsonData).chaptersData = new ChaptersData
        {
            chapters = [.. chapters.Select(chapter => new ChapterJson
            {
                Id = chapter.Id,
                Name = $"Chapter {chapter.Id}",
                Status = Status.Active,
                AvailableFrom = Clock.UtcNow.AddDays(-10),
                AvailableTo = Clock.UtcNow.AddDays(chapter.DaysLeft),
            })],
        };

    /// <summary>
    /// Scripts the player's progress in one chapter; a null reward means there is nothing to claim.
    /// Calling it again for the same chapter changes the answer.
    /// </summary>
    private void Progress(short chapterId, string? reward) =>
        Server.On($"GET /api/v1/chapters/{chapterId}/me", Newtonsoft.Json.JsonConvert.SerializeObject(
            new { chapterId, currentPinId = 1, currentStageId = 2, playerRewardId = reward }));
}
