namespace com.kelvo.narrative;

/// <summary>Announces each dialogue to the presentation, and relays what that reports to whoever asked.</summary>
public sealed class DialogueService : IDialogueService
{
    private bool _currentlyShowing;
    private Action? _onCancel;
    private Action<DialogueSentence>? _onSentenceStarted;
    private Action<DialogueSentence>? _onSentenceRevealed;
    private Action<short, DialogueSentence>? _onSentenceDismissed;
    private Action<DialogueParam>? _onFinished;

    public event Action<DialogueShowEvent>? OnShow;

    public event Action? OnCancel;

    public event Action<bool>? OnHideAndDestroy;

    public bool IsCurrentlyShowing => _currentlyShowing;

    public bool TryShowDialogue(
        DialogueParam param,
        Action? onCancel = null,
        Action<DialogueSentence>? onSentenceStarted = null,
        Action<DialogueSentence>? onSentenceRevealed = null,
        Action<short, DialogueSentence>? onSentenceDismissed = null,
        Action<DialogueParam>? onFinished = null)
    {
        if (_currentlyShowing)
        {
            Note("Currently showing dialogue, ignore this request.");
            return false;
        }

        // With no presentation listening the dialogue could never finish, and every later request would be refused; so it is
        // refused at once, and the requester's callbacks never run.
        if (OnShow is null)
        {
            Note($"Try to show dialogue, param: {param} showEvent is null: {true}");
            return false;
        }

        (_onCancel, _onFinished) = (onCancel, onFinished);
        (_onSentenceStarted, _onSentenceRevealed, _onSentenceDismissed) = (onSentenceStarted, onSentenceRevealed, onSentenceDismissed);

        // Set before the announcement, not after it: a presentation that cancels or finishes at once would otherwise leave the
        // service showing for ever, refusing every later request.
        _currentlyShowing = true;
        OnShow.SafeInvoke(new DialogueShowEvent(param, RelayCancel, RelayStarted, RelayRevealed, RelayDismissed, RelayFinished));
        Note($"Try to show dialogue, param: {param} showEvent is null: {false}");
        return true;
    }

    public void HideAndDestroy(bool instantTransition)
    {
        Note("Hide and destroy dialogue.");
        OnHideAndDestroy?.Invoke(instantTransition);
    }

    /// <summary>Cancels the dialogue on screen without telling whoever asked for it.</summary>
    public void ForceCancel()
    {
        (_onSentenceDismissed, _onFinished, _onCancel) = (null, null, null);
        OnCancel?.Invoke();
    }

    private static void Note(string line) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Dialogue_System, line);

    private void RelayCancel()
    {
        Note("Received Dialogue Cancel.");
        _currentlyShowing = false;
        _onCancel?.Invoke();
    }

    private void RelayStarted(DialogueSentence sentence)
    {
        Note("Received Sentence Started, text: " + sentence.text);
        _onSentenceStarted?.Invoke(sentence);
    }

    private void RelayRevealed(DialogueSentence sentence)
    {
        Note("Received Sentence Revealed, text: " + sentence.text);
        _onSentenceRevealed?.Invoke(sentence);
    }

    private void RelayDismissed(short index, DialogueSentence sentence)
    {
        Note($"Received Sentence Dismissed, index: {index}, text: {sentence.text}");
        _onSentenceDismissed?.Invoke(index, sentence);
    }

    private void RelayFinished(DialogueParam param)
    {
        Note($"Received Dialogue Finished: {param}");
        _currentlyShowing = false;
        _onFinished?.Invoke(param);
    }
}
