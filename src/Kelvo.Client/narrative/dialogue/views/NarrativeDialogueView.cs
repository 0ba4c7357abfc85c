namespace com.kelvo.narrative;

/// <summary>Tells a dialogue through the tooltip of a chapter's map, a whole sentence at a time.</summary>
public sealed class NarrativeDialogueView : SteppedDialogueView<TooltipSentence>
{
    private const float FadeSeconds = 0.3f;

    private readonly NarrativeTooltip _narrativeTooltip = new();
    private string? _reservedTitle;

    // The view fades by its node's own alpha, which needs no group of its own.
    protected override Node Build() => Box("NarrativeDialogue", _narrativeTooltip).Opacity(0);

    protected override void Begin(DialogueParam param)
    {
        var dialogue = (NarrativeDialogueParam)param;
        (Sentences, _reservedTitle) = (NotEmpty(dialogue.sentences), dialogue.reservedTitle);
        _narrativeTooltip.OnNextClick += OnNextClick;
        Node.TweenAlpha(1, FadeSeconds);
        ShowSentence(Sentences[0]);
    }

    protected override void ShowSentence(TooltipSentence sentence)
    {
        Request?.OnSentenceStarted(sentence);
        _narrativeTooltip.SetData(sentence, _reservedTitle);
        Request?.OnSentenceRevealed(sentence);
        CurrentSentenceIndex++;
    }

    protected override void Close()
    {
        // It fades out from wherever the opening fade has got to, so that a quick tap does not flash it back to full first.
        Node.KillTweens();
        Node.TweenAlpha(0, FadeSeconds).OnComplete(base.Close);
    }
}
