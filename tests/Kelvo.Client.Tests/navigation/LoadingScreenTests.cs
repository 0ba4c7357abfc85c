/*
 * Drives the loading screen through its photoshoot, rating results and chapter cards, and checks
 * when the card stands, what it says and when it leaves. The constructor puts one challenge and
 * one chapter into the shared game data and then opens the scene, so the tests can refer to both
 * by id. Services are swapped through ServiceLocator for Overriding proxies, which has to happen
 * before the step that asks them. The class also plays the photoshoot itself: handed to the
 * screen, it answers the screen's callback by running the artificial delays. Run and Await then
 * move the scene along between checks.
 */
using com.kelvo.analytics;
using com.kelvo.avatar;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.gamedata.data;
using com.kelvo.narrative;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.navigation;

public sealed class LoadingScreenTests : GameSceneTest, IPhotoshootScene
{
    private const short ChallengeId = 3;
    private const short ChapterId = 9;

    public LoadingScreenTests()
    {
        var cms = new CmsFile();
        cms.Add(new ChallengeStruct { Id = ChallengeId, Name = cms.Text("Opening Night") }).Load();
        GameData.instance.jsonData.chaptersData.chapters.Add(new ChapterJson { Id = ChapterId });
        // Comes last, so that the scene opens with the challenge and the chapter already in the
        // game data.
        Open();
    }

    private static LoadingScreen Screen => LoadingScreen.Instance;

    private Node Card => Scene.Find("LoadingCard")!;

    /// <summary>
    /// Implemented explicitly, so it is reached through the interface once Screen.Photoshoot is set
    /// to this object. The duration passed in is ignored; the screen's own delays decide how long
    /// the card stays.
    /// </summary>
    void IPhotoshootScene.FinishedInitialized(float loadingScreenDuration) => Screen.Run(Screen.ApplyArtificialDelays());

    /// <summary>
    /// The two times put the avatar on either side of the card's steps: at 0.1 seconds it is ready
    /// before them, at 5 long after them.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(5)]
    public void ThePhotoshootCardWaitsForItsStepsAndTheAvatarAndStartsTheChallengeOnce(double avatarSeconds)
    {
        List<short> started = [];
        // Added before the challenge is entered, so that a start raised at any point of the
        // loading is counted.
        AnalyticsSignals.CHALLENGE_STARTED.AddListener(challenge => started.Add(challenge.Id));
        AskForNothing();
        Screen.Photoshoot = this;
        Screen.ShowForPhotoshoot();
        ChallengeManager.Shared.EnterChallenge(ChallengeId);
        Screen.StartEnteringPhotoshoot();

        Run(avatarSeconds);
        Screen.OnInitialAvatarLoadingCompleted();
        // Tops the wait up to 1.3 seconds in total: after 0.1 there are 1.2 left to run, while 5
        // gives -3.7, which Max turns into 0.
        Run(Math.Max(0, 1.3 - avatarSeconds));
        Assert.Equal((true, 0), (Card.Active, Card.AnchoredPosition.X));
        Assert.Contains(Card.GetAllInChildren<Label>(), label => label is { Text: "Opening Night", Node.Alpha: 1 });
        Run(1.3);
        Assert.False(Card.Active);

        // A repeated report from the avatar must not start the challenge again; a second id in the
        // list would fail the comparison.
        Screen.OnInitialAvatarLoadingCompleted();
        Run(1.3);
        Assert.Equal([ChallengeId], started);
    }

    [Fact]
    public void TheNextChallengesCardLeavesEvenWhenItsLookFailsToGoOn()
    {
        var stage = new AvatarWorld();
        // The avatar setup is the part that matters here: it throws, so the reset fails while the
        // card is still up.
        var reset = new PhotoshootPlayNextController(
            ChallengeManager.Shared, stage, new Camera(), new AlmostExpiredPopup(new CancelablePopup()), new SubmissionCamera(stage),
            enableGameplayCamera: () => { }, takeOffAllGarmentsAndMakeup: () => { }, challengeTimeLeft: null,
            isChallengeAlmostExpired: () => false, setupAvatarToCurrentState: _ => throw new IOException("The hair did not load."),
            getCanvas: () => null);
        AskForNothing();
        Screen.Photoshoot = this;
        Screen.ShowForPhotoshoot();
        ChallengeManager.Shared.EnterChallenge(ChallengeId);
        Screen.StartEnteringPhotoshoot();

        // Kept as a task and not awaited, because awaiting would rethrow the failure before the
        // card could be checked.
        var resetting = reset.ResetLogicForNextChallenge();
        Run(2.6);

        // A failed task wraps its error in an AggregateException, so the IOException is found one
        // level down.
        Assert.IsType<IOException>(resetting.Exception?.InnerException);
        Assert.False(Card.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheResultsCardAnnouncesItsStartUnderItsTitleBeforeTheBarMovesAndItsEndBeforeItLeaves(bool cardWasSwitchedOff)
    {
        List<string> heard = [];
        Screen.OnLoadingStarted += () => heard.Add($"started under {Card.GetAllInChildren<Label>().First().Text}");
        Screen.OnLoadingFinished += () => heard.Add($"finished at {Card.AnchoredPosition.X}");
        // Bar steps go into the same list as the start and the end, so one comparison proves their
        // order as well as their number.
        LoadingProgressService.Shared.OnLoadProgressed += (_, fill, _, _) => heard.Add($"bar {fill:0.0}");
        // One case starts from a screen whose node is switched off, which showing the card has to
        // cope with.
        Screen.Node.Active = !cardWasSwitchedOff;

        Screen.ShowForRatingResults(new LoadingScreenData(new ChallengeModel { Name = "Opening Night" }, ""));
        Run(4.8);
        Assert.Equal(["started under Opening Night", "bar 0.2", "bar 0.4", "bar 0.6", "bar 0.8"], heard);
        Run(1.4);

        // X is still 0 when the end is announced, so listeners hear it while the card covers the
        // scene, before it slides away.
        Assert.Equal("finished at 0", heard[^1]);
        Assert.False(Card.Active);
    }

    [Fact]
    public void AChapterIsRevealedOnceItsMapHasLoaded()
    {
        // Holds the map load open until SetResult, so the card can be seen to wait for it.
        var map = new TaskCompletionSource();
        var transition = EnterChapter(map.Task);
        Run(3);
        Assert.True(Card.Active);

        map.SetResult();
        Await(transition);

        Assert.False(Card.Active);
        Assert.Equal([PagesNames.BrandedChapter], ShownPages);
    }

    [Fact]
    public void AChapterThatFailsToLoadReturnsThePlayerToTheFeed()
    {
        // The load error must reach the caller, and the player must still land on the feed with
        // the card gone.
        Assert.Throws<IOException>(() => Await(EnterChapter(Task.FromException(new IOException()))));
        Run(0.5);

        Assert.False(Card.Active);
        Assert.Equal([PagesNames.Feed], ShownPages);
    }

    [Fact]
    public void TheResultsCardListsTheChallengesRequirementsAndClearsThemForAChallengeWithout()
    {
        string[] Lines() => [.. Scene.Find("Requirements")!.Children.Select(line => line.Get<Label>()!.Text)];

        AskFor(new() { name = "Sequined tops", quantity = 2 }, new() { name = "Red shoes", quantity = 1 });
        ChallengeManager.Shared.EnterChallenge(ChallengeId);
        Screen.ShowForRatingResults(new LoadingScreenData(new ChallengeModel { Name = "Opening Night" }, ""));
        Run(0.1);
        Assert.Equal(["2 x Sequined tops", "1 x Red shoes"], Lines());

        // The second round uses the same screen with no requirements, so lines left over from the
        // first would show up here.
        AskForNothing();
        ChallengeManager.Shared.EnterChallenge(ChallengeId);
        Screen.ShowForRatingResults(new LoadingScreenData(new ChallengeModel { Name = "Opening Night" }, ""));
        Run(0.1);
        Assert.Empty(Lines());
    }

    private static void AskForNothing() => AskFor();

    /// <summary>
    /// There is no real service behind this proxy: a call to another member would be invoked on
    /// null and throw. ToList hands out a new list on each call.
    /// </summary>
    private static void AskFor(params ChallengeRequirementJson[] requirements) =>
        ServiceLocator.Register(Overriding.Of<IChallengeRequirementsService>(
            null, new() { [nameof(IChallengeRequirementsService.LoadChallengeRequirements)] = _ => requirements.ToList() }));

    /// <summary>
    /// Returns the transition unawaited, so that a test can look at the card while the map loads or
    /// catch the failure.
    /// </summary>
    private static Task EnterChapter(Task mapLoad)
    {
        ServiceLocator.Register(Overriding.Of<IBrandedChaptersService>(
            new DummyBrandedChaptersService(), new() { [nameof(IBrandedChaptersService.LoadMapScreenData)] = _ => mapLoad }));
        return Screen.TransitionToBrandedChapterAsync(ChapterId);
    }
}
