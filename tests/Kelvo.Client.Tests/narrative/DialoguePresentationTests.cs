/*
 * Plays dialogues through the real service and views in a scene, and checks what the requester is
 * told and what the screen shows at given moments. Show passes callbacks that append a word to
 * _reports; After taps, runs the scene for some seconds and returns the new words as one string.
 * The calls to After in a test therefore form one timeline: each continues where the last stopped,
 * and changing one duration shifts the checks that follow it. The properties near the end look up
 * the line, speaker and backdrop in the live scene.
 */
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.tests.navigation;
using static com.kelvo.narrative.FullScreenDialogueData;
using static com.kelvo.narrative.FullScreenDialogueSentence;

namespace com.kelvo.tests;

public sealed class DialoguePresentationTests : GameSceneTest
{
    private static readonly Vector2 Anywhere = new(187, 500);
    /// <summary>
    /// Long enough that a tap can land while the line is still being typed out.
    /// </summary>
    private static readonly string Speech = new('a', 60);

    private readonly DialogueService _service = new();
    private readonly List<string> _reports = [];

    public DialoguePresentationTests()
    {
        // Registers the very instance that Show calls, so the overlay and the tests share one
        // service.
        ServiceLocator.Register<IDialogueService>(_service);
        Open(scene => scene.AddOverlay(new DialogueInjector(new DialogueMainView())));
    }

    [Fact]
    public void AFullScreenLineWaitsOnlyForANewSpeakerAndTakesTwoTaps()
    {
        Show(new FullScreenDialogueData(
            [Line(Characters.ORSA), Line(Characters.ORSA), Line(Characters.ZOV)], hideAndDestroyAfterFinish: true,
                ShowAnimationTypes.FADE_IN));

        // The tap falls before the first line has started, so it neither reveals nor dismisses
        // anything.
        Assert.Equal("", After(1.4, taps: 1));
        Assert.Equal("started", After(0.2));
        // The first tap completes the typing and the second dismisses the line; the third adds no
        // report. The next line has the same speaker and starts within the 0.6 seconds.
        Assert.Equal("revealed, dismissed 0, started", After(0.6, taps: 3));
        // The next speaker is new, so even 1.8 seconds after the dismissal her line has not
        // started.
        Assert.Equal("revealed, dismissed 1", After(1.8, taps: 2));
        // No taps here: the line finishes typing on its own and reports that too.
        Assert.Equal("started, revealed", After(2));
        Assert.Equal("dismissed 2", After(0.6, taps: 2));
        Assert.Equal("finished", After(1));
        Assert.Null(Stage.Find<FullScreenDialogueView>());
    }

    [Fact]
    public void ADismissedLineFadesToTransparentBlackAndTheNextTypesInItsOwnColour()
    {
        Show(new FullScreenDialogueData([Line(Characters.ORSA), Line(Characters.ORSA)], hideAndDestroyAfterFinish: true,
            ShowAnimationTypes.FADE_IN));
        Assert.Equal("started, revealed", After(2.5));
        var inked = Words.Color;

        Assert.Equal("dismissed 0", After(0.45, taps: 1));
        // Measured late in the fade, shortly before the next line starts. The channels are
        // compared as well, because a fade towards a transparent white would raise them.
        Assert.True(Words.Color.A < 0.2f * inked.A, $"The fading line is still {Words.Color}.");
        Assert.True(Words.Color.R <= inked.R && Words.Color.G <= inked.G && Words.Color.B <= inked.B);

        Assert.Equal("started", After(0.1));
        // The label is reused from line to line, so the faded colour must be undone before new
        // text appears.
        Assert.Equal(inked, Words.Color);
    }

    [Fact]
    public void ASetThatDoesNotComeLeavesItsLineOnThePlainBackdropAndTheNextSetStillComes()
    {
        using var set = Texture.Solid(2, 2, Rgba.White);
        // Just the second picture gets a route; the first line's request finds none.
        Server.On("GET /assets/dialog_backgrounds/2/1/db_2_v1_x2048.png", set.EncodePng());
        Show(new FullScreenDialogueData(
            [
                Line(Characters.ORSA, "/dialog_backgrounds/1/1/db_1_v1_x2048.png"),
                Line(Characters.ORSA, "/dialog_backgrounds/2/1/db_2_v1_x2048.png"),
            ],
            hideAndDestroyAfterFinish: true,
            ShowAnimationTypes.FADE_IN));

        Assert.Equal("started, revealed", After(2.5));
        Assert.Null(Set.Sprite);
        // The missing picture leaves no breadcrumb naming it, and the line was still typed in full
        // above.
        Assert.DoesNotContain(Breadcrumbs, crumb => crumb.Contains("db_1_v1"));

        Assert.Equal("dismissed 0, started", After(1, taps: 1));
        Assert.NotNull(Set.Sprite);
    }

    [Fact]
    public void ALineOnTheSetBeforeItKeepsThatPictureAndOneAfterABareLineAsksForItAgain()
    {
        const string Path = "/dialog_backgrounds/3/1/db_3_v1_x2048.png";
        using var set = Texture.Solid(2, 2, Rgba.White);
        Server.On("GET /assets" + Path, set.EncodePng());
        Show(new FullScreenDialogueData(
            [Line(Characters.ORSA, Path), Line(Characters.ORSA, Path), Line(Characters.ORSA), Line(Characters.ORSA, Path)],
            hideAndDestroyAfterFinish: true,
            ShowAnimationTypes.FADE_IN));

        Assert.Equal("started, revealed", After(2.5));
        var first = Set.Sprite;
        Assert.NotNull(first);

        Assert.Equal("dismissed 0, started", After(1, taps: 1));
        // Same path as the line before, so the very same sprite object stays up instead of being
        // loaded again.
        Assert.Same(first, Set.Sprite);

        Assert.Equal("revealed", After(0.5));
        Assert.Equal("dismissed 1, started", After(1, taps: 1));
        // A line without a background clears the picture rather than inheriting it.
        Assert.Null(Set.Sprite);

        Assert.Equal("revealed", After(0.5));
        Assert.Equal("dismissed 2, started", After(1, taps: 1));
        Assert.NotNull(Set.Sprite);
        // The path equals the first line's, yet the sprite is a new object: clearing the picture
        // let go of the old one.
        Assert.NotSame(first, Set.Sprite);
    }

    [Fact]
    public void AGiftLineSendsTheSpeakerOffBeforeItsClaimAndAFailedClaimBringsHerBackFromHerSide()
    {
        const string Claim = "POST /api/v1/giftboxes/5/ad-hoc-claim";
        // The claim is made to fail, to show that the dialogue goes on to its next line
        // regardless.
        Server.On(Claim, "", status: 400);
        var gift = new FullScreenDialogueSentence(
            AnimationType.FROM_LEFT, Characters.ORSA, Emotions.HAPPY, BodyPositions.IDLE, Backgrounds.NONE, Speech, giftId: 5);
        Show(new FullScreenDialogueData([gift, Line(Characters.ORSA)], hideAndDestroyAfterFinish: true, ShowAnimationTypes.FADE_IN));

        Assert.Equal("started, revealed", After(3));
        var standing = Speaker.AnchoredPosition.X;

        // The dismissal is held back while the speaker walks off to the left, and the claim waits
        // with it: no request has gone out after 0.7 seconds.
        Assert.Equal("", After(0.7, taps: 1));
        Assert.True(Speaker.AnchoredPosition.X < standing - 300, $"She stands at {Speaker.AnchoredPosition.X}.");
        Assert.Empty(Server.RequestsTo(Claim));

        Assert.Equal("dismissed 0", After(0.3));
        Assert.Single(Server.RequestsTo(Claim));
        Assert.Equal("started", After(1.2));
        // Back at the spot she left, although the next line itself asks for no entrance animation.
        Assert.Equal(standing, Speaker.AnchoredPosition.X, tolerance: 0.5);
    }

    [Fact]
    public void ATooltipFinishesOnceHoweverOftenItIsTapped()
    {
        Show(new NarrativeDialogueParam { sentences = [new(null, Speech, TooltipSentence.Positions.TOP)] });

        Assert.Equal("started, revealed", After(0.4));
        Assert.Equal(Display.Height - 95, Stage.Find<SpeechCard>()!.Node.WorldRect.Max.Y, tolerance: 0.5);
        // The first tap ends the tooltip's one line; the two extra taps must not produce a second
        // finish.
        Assert.Equal("dismissed 0, finished", After(1, taps: 3));
    }

    [Fact]
    public void FastForwardingThePlainBoxSkipsItsRevealedReport()
    {
        Show(new BasicDialogueParam { sentences = [new() { text = Speech }, new() { text = "Bye" }] });

        Assert.Equal("started", After(0.5));
        Assert.Equal("dismissed 0, started, revealed", After(1, taps: 2));
        Assert.Equal("dismissed 1, finished", After(0.1, taps: 1));
    }

    [Theory]
    [InlineData("empty full-screen dialogue")]
    [InlineData("showcase of an unknown reward")]
    public void ADialogueThatCannotOpenIsCancelledAndFreesTheService(string dialogue)
    {
        // The first case has no sentences; the second carries a reward type cast from the number
        // 9. Both must end in a cancel instead of an open view or popup.
        Show(dialogue == "empty full-screen dialogue"
            ? new FullScreenDialogueData([], hideAndDestroyAfterFinish: false, ShowAnimationTypes.FADE_IN)
            : new QuestRewardShowcasePopupData(false, (QuestRewardShowcasePopupData.RewardTypes)9, null, "OK", "", "", "", true));

        Assert.Equal("cancelled", After(0.1));
        Assert.False(_service.IsCurrentlyShowing);
        Assert.Null(Stage.Find<FullScreenDialogueView>());
        Assert.False(PopupManager.Instance.HasOpenPopups());
    }

    /// <summary>
    /// Looked up afresh on every read, and usable just while the full-screen view exists; after it
    /// closes, the lookup throws.
    /// </summary>
    private static Label Words => Stage.Find<FullScreenDialogueView>()!.Node.Find("Line")!.Get<Label>()!;

    private static Node Speaker => Stage.Find<CharacterView>()!.Node;

    private static Picture Set => Stage.Find<FullScreenDialogueView>()!.Node.Find("Set")!.Get<Picture>()!;

    /// <summary>
    /// A null background makes a bare line. The one path serves as both address and save path.
    /// </summary>
    private static FullScreenDialogueSentence Line(Characters speaker, string? background = null) =>
        new(AnimationType.NONE, speaker, Emotions.HAPPY, BodyPositions.IDLE, Backgrounds.NONE, Speech, giftId: 0)
        {
            backgroundUrl = background,
            backgroundSavePath = background,
        };

    private void Show(DialogueParam dialogue) => _service.TryShowDialogue(
        dialogue,
        () => _reports.Add("cancelled"),
        _ => _reports.Add("started"),
        _ => _reports.Add("revealed"),
        (index, _) => _reports.Add($"dismissed {index}"),
        _ => _reports.Add("finished"));

    /// <summary>Taps, lets time pass, and gives what has been reported since the last call.</summary>
    private string After(double seconds, int taps = 0)
    {
        // All taps land before any time passes, so several taps hit the dialogue in the state the
        // previous call left.
        for (var tap = 0; tap < taps; tap++)
        {
            this.Tap(Anywhere);
        }

        Run(seconds);
        var reports = string.Join(", ", _reports);
        _reports.Clear();
        return reports;
    }
}
