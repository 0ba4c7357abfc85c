namespace com.kelvo.narrative;

/// <summary>The plain dialogue box at the foot of the screen, which types its sentences.</summary>
/// <remarks>
/// The whole sentence is set at once and its characters are revealed one by one, so the box has its final size while it
/// types without the text being drawn in a clear colour first; the box docks to the foot of the real screen rather than
/// being placed against an assumed height, and stands off it by the margin that every card keeps from the screen's edges.
/// </remarks>
public sealed class BasicDialogueView : SteppedDialogueView<DialogueSentence>
{
    private const int FRAMES_WAIT_FOR_HEIGHT_ADJUSTMENT = 5;

    // A frame with the whole text laid out unseen, and one more once the box has stopped following its size.
    private const int LayoutFrames = 2;
    private const int FramesBeforeTyping = 5;
    private const float PopSeconds = 0.25f;

    private readonly SpeechCard _card = new("DialogueNext");
    private Button _fastForwardNarrativeButton = null!;
    private Routine? _narrationRoutine;

    /// <summary>Frames that each typed character takes; below one the sentence shows whole at once.</summary>
    /// <remarks>Its owner may change it: it is read at each character, so a change holds from the next one on.</remarks>
    public int messageSkipFrames = 3;

    public void FastForwardNarration()
    {
        StopNarration();
        // Skipped before the box has popped in, the box shows at full size: it would otherwise stay shrunk out of sight.
        _card.Node.Scale = Vector2.One;
        EndSentence();
    }

    public void StopNarration() => _narrationRoutine?.Stop();

    protected override Node Build() =>
        Box("BasicDialogue",
            Fill(Rgba.Clear).Named("DialogueBackground").Tappable(OnNextClick, ButtonFeedback.None),
            _card.DockBottom(Space.L),
            // Over the whole box while a sentence types, so that a tap then reveals it: a tap that reached the next button instead
            // would report the previous sentence dismissed a second time and type this one again from its start.
            _fastForwardNarrativeButton = Fill(Rgba.Clear).Named("FastForward").Tappable(FastForwardNarration, ButtonFeedback.None));

    protected override void Begin(DialogueParam param)
    {
        Sentences = NotEmpty(((BasicDialogueParam)param).sentences);
        _card.Clicked += OnNextClick;
        _card.Node.Scale = Vector2.Zero;
        ShowSentence(Sentences[0]);
    }

    protected override void ShowSentence(DialogueSentence sentence)
    {
        StopNarration();
        _card.Show(sentence, reservedTitle: "");
        _card.Message.VisibleCharacters = 0;
        _card.NextButton.Node.Alpha = 0;
        _fastForwardNarrativeButton.Node.Active = true;
        Request?.OnSentenceStarted(sentence);
        _narrationRoutine = Run(Narrate(sentence));
    }

    private IEnumerable<Wait> Narrate(DialogueSentence sentence)
    {
        yield return Wait.Frames(LayoutFrames + FRAMES_WAIT_FOR_HEIGHT_ADJUSTMENT);
        if (CurrentSentenceIndex == 0)
        {
            _card.Node.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        }

        yield return Wait.Frames(FramesBeforeTyping);
        for (var typed = 1; messageSkipFrames > 0 && typed <= _card.Message.PlainText.Length; typed++)
        {
            _card.Message.VisibleCharacters = typed;
            yield return Wait.Frames(messageSkipFrames);
        }

        Request?.OnSentenceRevealed(sentence);
        EndSentence();
    }

    private void EndSentence()
    {
        _card.Message.VisibleCharacters = int.MaxValue;
        _card.NextButton.Node.Alpha = 1;
        _fastForwardNarrativeButton.Node.Active = false;
        CurrentSentenceIndex++;
    }
}
