using com.kelvo.narrative;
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

        Assert.True(_dialogues.TryShowDialogue(_request, onFinished: _ => followed = _dialogues.TryShowDialogue(_request)));
        Assert.False(_dialogues.TryShowDialogue(_request, onFinished: _ => Assert.Fail("A refused request was answered.")));
        shown[0].OnFinished(_request);

        Assert.True(followed && _dialogues.IsCurrentlyShowing);
        Assert.Equal(2, shown.Count);
    }

    [Fact]
    public void ARequestThatCannotBeShownLeavesTheServiceIdle()
    {
        Assert.False(_dialogues.TryShowDialogue(_request));

        var cancelled = false;
        _dialogues.OnShow += show => show.OnCancel();
        _dialogues.TryShowDialogue(_request, onCancel: () => cancelled = true);

        Assert.True(cancelled);
        Assert.False(_dialogues.IsCurrentlyShowing);
    }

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
}
