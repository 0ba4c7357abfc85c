/*
 * Covers the open chapter from loading to its last pin: which panel or dialogue it starts, what
 * its articles and banner show, and which faults are reported. Some tests drive the stages service
 * alone on chapter 7 of the shared table; others build the whole chapter service over their own
 * small JSON and load the map first. In both cases the server's answer for the player's progress
 * must be set up before the chapter is loaded, because loading fetches it. The claim and skip
 * tests of this class use the same table, service and Open helper.
 */
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.ui.components;

namespace com.kelvo.tests.narrative;

public sealed partial class ChapterServiceTests : BackendTest
{
    /// <summary>
    /// Pin 1 can be skipped for 50 and pin 2 names no cost. The editorial pin mixes sections that
    /// can be shown with ones that cannot; its two buttons differ just in ctaStyle.
    /// </summary>
    private const string Table = """
        {"chapters": [{"id": 7, "name": "Seven", "prizePins": [
          {"id": 1, "skippingCost": [0, 50], "stages": [{"id": 1, "stageType": "tasks"}, {"id": 2, "stageType": "reward"}]},
          {"id": 2, "stages": [{"id": 1, "stageType": "tasks", "taskIds": [20]}]}],
          "editorialPins": [{"id": 3, "coordinates": [120, 300], "sections": [
            {"type": "paragraph"}, {"type": "carousel"}, {"type": "catalogueItems"},
            {"type": "cta", "ctaLabel": "Go", "ctaAlignment": "left"},
            {"type": "cta", "ctaLabel": "Go", "ctaAlignment": "left", "ctaStyle": "dark"}]}]}]}
        """;

    private const string SkipRoute = "POST /api/v1/chapters/7/me/skip-task";

    /// <summary>
    /// Parsed anew for each test, as xUnit builds a new instance of the class for each.
    /// </summary>
    private readonly ChapterJson _chapter = Newtonsoft.Json.JsonConvert.DeserializeObject<ChaptersData>(Table)!.chapters[0];
    private readonly BrandedChaptersStagesService _stages = new(new(new()), new());

    [Fact]
    public void AStartedRewardShowsThePanelOfThePlayersCurrentPin()
    {
        (GameData.instance ?? new GameData()).jsonData.gameTaskData = new() { tasks = [new GameTaskCMS { Id = 20, Amount = 5 }] };
        // The progress says pin 2 while the stage started below names pin 1; the panel has to
        // follow the progress.
        Server.On("GET /api/v1/chapters/7/me", """{"chapterId": 7, "currentPinId": 2, "currentStageId": 1}""");
        Await(_stages.UpdateCurrentChapter(_chapter));
        List<string> heard = [];
        _stages.OnShowTask.AddListener(task => heard.Add($"pin {task.PinId} {task.State}"));

        _stages.StartStage(new ChapterRewardStage(7, StageId: 2, PinId: 1, GiftboxId: 0, PlayerRewardId: "r"));

        Assert.Equal(["pin 2 READY_TO_CLAIM"], heard);
    }

    [Fact]
    public void ACompletedChapterOpensOnItsLastPinsPanelAndStartsNothing()
    {
        (GameData.instance ?? new GameData()).jsonData.gameTaskData = new() { tasks = [new GameTaskCMS { Id = 20, Amount = 5 }] };
        // The player still stands on a task stage here, yet the completed flag wins and no task is
        // started.
        Server.On("GET /api/v1/chapters/7/me", """{"chapterId": 7, "currentPinId": 2, "currentStageId": 1, "completed": true}""");
        Await(_stages.UpdateCurrentChapter(_chapter));
        List<string> heard = [];
        _stages.OnShowTask.AddListener(task => heard.Add($"task {task.State}"));
        _stages.OnPinNavigate.AddListener(pin => heard.Add($"map to {pin}"));

        Await(_stages.ProcessCurrentStage());
        // Gives a late map move or second panel time to show itself, if one were wrongly under
        // way.
        Run(1);

        Assert.Equal(["task CLAIMED"], heard);
    }

    [Fact]
    public void AnArticleLeavesOutSectionsThatCannotBeShown()
    {
        var pin = _chapter.EditorialPins[0];

        // Of five sections two remain. The paragraph stays even without text, and just one of the
        // two buttons does.
        Assert.Equal([typeof(EditorialTextData), typeof(EditorialCTAData)],
            pin.ToEditorialScreenData().Sections.Select(tile => tile.GetType()));
        // The table's y of 300 becomes -300 in the position on the image.
        Assert.Equal(new(120, -300), pin.ToEditorialPinData(Rgba.White, Rgba.Black).PositionRelatedToImage);
    }

    /// <summary>
    /// The chapter unlocks at tutorial section 12, so 11 or no section keeps it locked. A locked
    /// chapter can still be marked as opened, but its banner does not change.
    /// </summary>
    [Theory]
    [InlineData("12", BannerState.UNLOCKED, BannerState.OPENED)]
    [InlineData("11", BannerState.LOCKED, BannerState.LOCKED)]
    [InlineData("", BannerState.LOCKED, BannerState.LOCKED)]
    public void TheBannerFollowsTheTutorialAndTheFirstVisit(string section, BannerState before, BannerState after)
    {
        Configure("ChapterLockTutorialSection", 12);
        Player.playerProfile.tutorialSectionCompleted = section;
        var locks = new BrandedChaptersLockCheckService();

        Assert.Equal(before, locks.GetChapterBannerState(7, []));
        Assert.True(locks.TryMarkChapterAsOpened(7));
        // A second visit is not a first one, so the mark is refused.
        Assert.False(locks.TryMarkChapterAsOpened(7));
        Assert.Equal(after, locks.GetChapterBannerState(7, []));
    }

    [Fact]
    public void APinReachingItsRewardOnTheMapIsAnnouncedWithTheChapterAlreadyReady()
    {
        Configure("ChapterLockTutorialSection", 1);
        Player.playerProfile.tutorialSectionCompleted = "1";
        ServiceLocator.Register<IPopupsService>(new PopupsService());
        ServiceLocator.Register<IDialogueService>(new DialogueService());
        var chapter = Newtonsoft.Json.JsonConvert.DeserializeObject<ChaptersData>("""
            {"chapters": [{"id": 7, "mapImageVersion": -1, "prizePins": [{"id": 1, "pinImageVersion": -1, "stages": [
              {"id": 1, "stageType": "dialog", "layoutType": "MAP_PANE"}, {"id": 2, "stageType": "reward"}]}]}]}
            """)!.chapters[0];
        Server.On("GET /api/v1/chapters/7/me", """{"chapterId": 7, "currentPinId": 1, "currentStageId": 1}""");
        Server.On("POST /api/v1/chapters/7/me/stages/1/completed",
            """{"id": 2, "pinId": 1, "stageType": "reward", "playerRewardId": "r"}""");
        var service = new BrandedChaptersService(new DummyVideoService());
        Action? endPane = null;
        service.OnMapPane.AddListener(done => endPane = done);
        List<string> heard = [];
        // The banner is read inside each listener, so an event raised before the chapter counts as
        // ready would leave another state in the list.
        service.OnPinReadyToClaim.AddListener(pin => heard.Add($"pin {pin}: {service.GetCurrentChapterBannerState()}"));
        service.OnChapterReadyToClaim.AddListener(id => heard.Add($"chapter {id}: {service.GetCurrentChapterBannerState()}"));

        Await(service.LoadMapScreenData(chapter));
        Await(service.ProcessCurrentStage());
        // Ending the pane completes stage 1, and the server's answer brings the reward stage. The
        // action is null unless processing the stage has raised OnMapPane, so that call must come
        // first.
        endPane!();
        RunUntil(() => heard.Count == 2);

        Assert.Equal(["pin 1: READY_TO_CLAIM", "chapter 7: READY_TO_CLAIM"], heard);
    }

    /// <summary>
    /// Stage 2 is a dialogue in the table too, but its MAP_PANE layout does not count as one; nor
    /// does stage 1 once the chapter is completed.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(3, false, false)]
    [InlineData(1, true, false)]
    public void OnlyAStageThatShowsADialogueIsWaitedForAsOne(short stageId, bool completed, bool isDialogue)
    {
        var chapter = Newtonsoft.Json.JsonConvert.DeserializeObject<ChaptersData>("""
            {"chapters": [{"id": 7, "mapImageVersion": -1, "prizePins": [{"id": 1, "pinImageVersion": -1, "stages": [
              {"id": 1, "stageType": "dialog", "layoutType": "FULLSCREEN"}, {"id": 2, "stageType": "dialog", "layoutType": "MAP_PANE"},
              {"id": 3, "stageType": "tasks"}]}]}]}
            """)!.chapters[0];
        Server.On("GET /api/v1/chapters/7/me", Newtonsoft.Json.JsonConvert.SerializeObject(
            new { chapterId = 7, currentPinId = 1, currentStageId = stageId, completed }));
        ServiceLocator.Register<IPopupsService>(new PopupsService());
        var service = new BrandedChaptersService(new DummyVideoService());

        Await(service.LoadMapScreenData(chapter));

        Assert.Equal(isDialogue, service.IsCurrentStageADialogue());
    }

    [Fact]
    public void AnArticleMissingFromTheMapIsAnsweredWithNothingAndNoError()
    {
        ServiceLocator.Register<IPopupsService>(new PopupsService());
        var chapter = Newtonsoft.Json.JsonConvert.DeserializeObject<ChaptersData>("""
            {"chapters": [{"id": 7, "mapImageVersion": -1, "editorialPins": [{"id": 3, "pinImageVersion": -1}]}]}
            """)!.chapters[0];
        Server.On("GET /api/v1/chapters/7/me", """{"chapterId": 7}""");
        var service = new BrandedChaptersService(new DummyVideoService());
        Await(service.LoadMapScreenData(chapter));
        // Drops whatever loading wrote, so that the check below judges the two lookups alone.
        Journal.Clear();

        Assert.Equal((short)3, service.GetEditorialPinData(3)?.Id);
        Assert.Null(service.GetEditorialPinData(9));
        Assert.DoesNotContain(Breadcrumbs, line => line.Contains("Editorial pin"));
    }

    [Fact]
    public void AVideoServiceThatIsMissingIsReportedAndPlaysNothing()
    {
        var videos = new BrandedChaptersVideoService(null);

        // Neither call may throw without a video service, and no frontend event may go out, even
        // after the run that follows.
        videos.ProcessVideo(7, new EditorialVideoData { Id = 4, PinId = 3, VideoVersion = 1, VideoFormat = "mp4" });
        videos.OnChaptersVideoFinished(new VideoData());
        Run(1);

        Assert.Contains(Breadcrumbs, line => line.Contains("Video service is null."));
        Assert.Empty(Server.RequestsTo("POST /api/v2/frontend-events"));
    }

    /// <summary>
    /// No chapter is opened, so each call meets missing progress. A row with false asserts that its
    /// text stays out of the breadcrumbs.
    /// </summary>
    [Theory]
    [InlineData("process", "Try to process pin and stage, but the player chapter data is null.", true)]
    [InlineData("stage", "Try to get current stage, but player tasks not found or chapter data is null.", true)]
    [InlineData("task", "Try to trigger task stage, but player tasks not found or chapter data is null.", false)]
    [InlineData("skip", "Try to skip current task, but player tasks not found or chapter data is null.", false)]
    [InlineData("map", "Try to get map Data, but chapter data is null.", false)]
    public void OnlyTheFaultsThatKeepAStageFromStartingReachTelemetry(string call, string error, bool reported)
    {
        switch (call)
        {
            case "process":
                Await(_stages.ProcessCurrentStage());
                break;
            case "stage":
                _stages.GetCurrentStage();
                break;
            case "task":
                _stages.TriggerTaskEvent(new ChapterTaskStage(7, 1, 1, [], []));
                break;
            case "skip":
                Await(_stages.SkipCurrentTask());
                break;
            default:
                _stages.GetMapData();
                break;
        }

        Assert.Equal(reported, Breadcrumbs.Any(line => line.Contains(error, StringComparison.Ordinal)));
    }

    private void Open()
    {
        // Starts the player on pin 1, stage 1, with no waiting reward. The route is answered first
        // because the update fetches it.
        Server.On("GET /api/v1/chapters/7/me", """{"chapterId": 7, "currentPinId": 1, "currentStageId": 1}""");
        Await(_stages.UpdateCurrentChapter(_chapter));
    }
}
