/*
 * Checks the dialogue service's rule of one dialogue at a time, and the conversion of stage data
 * into dialogue requests. In the service tests a handler on OnShow stands where a view would be:
 * it receives the show event and answers through that event's callbacks, which free the service.
 * The conversion tests for chapters first call GiveChapter, because the requests depend on the
 * chapter's name and stage list in the global game data.
 */
using com.kelvo.gamedata;
using com.kelvo.narrative;
using static com.kelvo.narrative.FullScreenDialogueData;
using static com.kelvo.narrative.FullScreenDialogueSentence;

namespace com.kelvo.tests;

public sealed class DialogueServiceTests : ClientTest
{
    private readonly DialogueService _dialogues = new();
    private readonly BasicDialogueParam _request = new();

    [Fact]
    public void ASecondRequestIsRefusedUntilTheFirstHasFinished()
    {
        List<DialogueShowEvent> shown = [];
        _dialogues.OnShow += shown.Add;
        var followed = false;

        // The follow-up request is made inside the finish callback, so the service must already be
        // idle when it tells the requester.
        Assert.True(_dialogues.TryShowDialogue(_request, onFinished: _ => followed = _dialogues.TryShowDialogue(_request)));
        Assert.False(_dialogues.TryShowDialogue(_request, onFinished: _ => Assert.Fail("A refused request was answered.")));
        shown[0].OnFinished(_request);

        Assert.True(followed && _dialogues.IsCurrentlyShowing);
        Assert.Equal(2, shown.Count);
    }

    [Fact]
    public void ARequestThatCannotBeShownLeavesTheServiceIdle()
    {
        // Nothing listens to OnShow yet, so no view could take the request and it is turned down.
        Assert.False(_dialogues.TryShowDialogue(_request));

        var cancelled = false;
        // Cancels during the show event itself, before TryShowDialogue has returned.
        _dialogues.OnShow += show => show.OnCancel();
        _dialogues.TryShowDialogue(_request, onCancel: () => cancelled = true);

        Assert.True(cancelled);
        Assert.False(_dialogues.IsCurrentlyShowing);
    }

    /// <summary>
    /// "4" is accepted as the number of TO_RIGHT. Enum.TryParse alone would also accept "9" and the
    /// comma list, so the conversion has to check that the result is a defined member; both must
    /// give NONE, like an unknown word or null.
    /// </summary>
    [Theory]
    [InlineData("FROM_LEFT", AnimationType.FROM_LEFT)]
    [InlineData("4", AnimationType.TO_RIGHT)]
    [InlineData("twirl", AnimationType.NONE)]
    [InlineData("9", AnimationType.NONE)]
    [InlineData("FROM_LEFT,FROM_RIGHT", AnimationType.NONE)]
    [InlineData(null, AnimationType.NONE)]
    public void ALineWithoutASpeakerIsOrsas(string? animation, AnimationType expected)
    {
        var line = new DialogueLine(null, "Hello", animation, TooltipSentence.Positions.TOP);

        var sentence = Assert.Single(DialogueStageExtensions.CreateFullScreenDialogueSentences([line], null));

        Assert.Equal(("Orsa", expected), (sentence.character?.Name, sentence.Animation));
    }

    [Fact]
    public void HidingADialogueLeavesItShowingAndForcingItsCancelTellsNoRequester()
    {
        DialogueShowEvent? shown = null;
        bool? instant = null;
        _dialogues.OnShow += show => shown = show;
        // Answers the forced cancel as a view would, through the show event. The requester's
        // onCancel must stay silent even then.
        _dialogues.OnCancel += () => shown!.OnCancel();
        _dialogues.OnHideAndDestroy += value => instant = value;
        _dialogues.TryShowDialogue(_request, onCancel: () => Assert.Fail("The requester heard of the cancel."));

        _dialogues.HideAndDestroy(instantTransition: true);
        // Hiding passes the flag on to the view but does not end the dialogue; the service stays
        // busy until the cancel below.
        Assert.True(_dialogues.IsCurrentlyShowing && instant == true);
        _dialogues.ForceCancel();

        Assert.False(_dialogues.IsCurrentlyShowing);
    }

    // Stage 1 is followed by a map pane and stage 3 is the pin's last; only these leave the screen when they finish.
    [Theory]
    [InlineData(1, true, true, ShowAnimationTypes.FADE_OUT)]
    [InlineData(2, false, false, ShowAnimationTypes.FADE_IN_OUT)]
    [InlineData(3, false, true, ShowAnimationTypes.FADE_IN_OUT)]
    public void AChapterDialogueFadesInUnlessFirstAndStaysOnScreenWhileAnotherFollows(
        short stageId, bool first, bool hides, ShowAnimationTypes opening)
    {
        // Must come before the conversion, which needs the chapter's stage list to learn what
        // follows. Stage 2 is followed by dialogue stage 3, so it stays on screen.
        GiveChapter();
        var stage = new ChapterDialogueStage(
            7, stageId, 1, StageDialogueLayoutType.FULLSCREEN, [new(null, "Hi", null, default)], "", new() { id = 3, imageVersion = 2 },
            null, first);

        var request = stage.ToFullScreenDialogueData();

        Assert.Equal((hides, opening), (request.HideAndDestroyAfterFinish, request.ShowAnimationType));
        Assert.Equal(Assert.Single(request.Sentences).backgroundSavePath, request.Sentences[0].backgroundUrl);
        // The 2 is the background's imageVersion, so a new version gives a new file name.
        Assert.EndsWith("_v2_x2048", Path.GetFileNameWithoutExtension(request.Sentences[0].backgroundUrl));
    }

    [Fact]
    public void ATooltipLineWithoutASpeakerHasAnEmptyOneUnderTheChaptersName()
    {
        GiveChapter();
        var stage = new ChapterDialogueStage(7, 1, 1, StageDialogueLayoutType.NARRATIVE_TOOLTIP,
            [new(null, "Look", null, TooltipSentence.Positions.BOTTOM)], "", null, null, IsTheFirstStageProcessed: true);

        var request = stage.ToNarrativeDialogueParam();

        var sentence = Assert.Single(request.sentences);
        // Unlike a full-screen line, where a missing speaker becomes Orsa, a tooltip gets a
        // character with id 0 and no name.
        Assert.Equal(("Seven", (short)0, null, TooltipSentence.Positions.BOTTOM),
            (request.reservedTitle, sentence.character!.Id, sentence.character.Name, sentence.Position));
        // Chapter 8 is not in the data; the title is then null and the conversion still succeeds.
        Assert.Null((stage with { ChapterId = 8 }).ToNarrativeDialogueParam().reservedTitle);
        Assert.Equal("Zov", new DialogueCharacter(Characters.ZOV, Emotions.ANGRY, BodyPositions.CROSSED_ARMS).Name);
    }

    /// <summary>
    /// Reuses the current game data where there is one and replaces just its chapters table.
    /// </summary>
    private static void GiveChapter() => (GameData.instance ?? new GameData()).jsonData.chaptersData = ChaptersData.ParseJSON("""
        {"chapters":[{"id":7,"name":"Seven","prizePins":[{"id":1,"stages":[{"id":1,"stageType":"dialog"},
          {"id":2,"stageType":"dialog","layoutType":"MAP_PANE"},{"id":3,"stageType":"dialog"}]}]}]}
        """);
}
