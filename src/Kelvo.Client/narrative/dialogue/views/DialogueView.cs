namespace com.kelvo.narrative;

/// <summary>A view that is made for one dialogue and reports its course through the request.</summary>
/// <remarks>
/// Showing and cancelling are the same for every kind of view, so they live here rather than in each kind, which supplies only
/// <see cref="Begin"/>: the request, cancel callback included, is held in one place and dropped on the first finish or cancel,
/// so that however a dialogue ends its end is reported once, and no kind keeps a cancel callback of its own to call twice.
/// </remarks>
public abstract class DialogueView : Component
{
    /// <summary>Null once the dialogue has finished or been cancelled, so that its end is reported only once.</summary>
    protected DialogueShowEvent? Request { get; private set; }

    public void ShowDialog(DialogueShowEvent request)
    {
        Request = request;
        Begin(request.Param);
    }

    public void ShowDialog(
        DialogueParam dialogueParam,
        Action onCancel,
        Action<DialogueSentence> onSentenceStart,
        Action<DialogueSentence> onSentenceRevealed,
        Action<short, DialogueSentence> onSentenceDismissed,
        Action<DialogueParam> onFinished) =>
        ShowDialog(new DialogueShowEvent(dialogueParam, onCancel, onSentenceStart, onSentenceRevealed, onSentenceDismissed, onFinished));

    public void ForceCancel()
    {
        var request = Request;
        Request = null;
        StopAllRoutines();
        // Gone before the cancel is reported, for the same reason as a finish: whatever the report opens finds the layer empty.
        Node.Destroy();
        request?.OnCancel();
    }

    /// <summary>Removes the view that was on screen before this one.</summary>
    public virtual void TakeOverFrom(DialogueView previous) => previous.Node.Destroy();

    // A dialogue without a sentence would wait for a tap that could finish nothing; it is refused, and the layer reports the
    // refusal as a cancel.
    protected static IReadOnlyList<T> NotEmpty<T>(List<T> sentences) =>
        sentences.Count > 0 ? sentences : throw new ArgumentException("The dialogue has no sentence.", nameof(sentences));

    protected abstract void Begin(DialogueParam param);

    /// <summary>Reports the cancel of a dialogue that is still running; nothing once it has finished or been cancelled.</summary>
    protected void ReportCancelled()
    {
        var request = Request;
        Request = null;
        request?.OnCancel();
    }

    protected void ReportFinished()
    {
        var request = Request;
        Request = null;
        request?.OnFinished(request.Param);
    }
}
