namespace com.kelvo.narrative;

/// <summary>Shows one conversation at a time; a request made while another is showing is refused, not queued.</summary>
public interface IDialogueService
{
    event Action<DialogueShowEvent>? OnShow;

    event Action? OnCancel;

    /// <summary>Carries whether to skip the closing transition.</summary>
    event Action<bool>? OnHideAndDestroy;

    bool IsCurrentlyShowing { get; }

    /// <summary>When this answers false, none of the callbacks will ever run.</summary>
    /// <remarks>Any callback may be null, so each is left out unless given: a requester names only those it uses.</remarks>
    bool TryShowDialogue(
        DialogueParam param,
        Action? onCancel = null,
        Action<DialogueSentence>? onSentenceStarted = null,
        Action<DialogueSentence>? onSentenceRevealed = null,
        Action<short, DialogueSentence>? onSentenceDismissed = null,
        Action<DialogueParam>? onFinished = null);

    /// <summary>Removes a finished dialogue that was left on screen.</summary>
    void HideAndDestroy(bool instantTransition);
}

/// <summary>A request, with the calls through which its presentation reports back.</summary>
public sealed record DialogueShowEvent(
    DialogueParam Param,
    Action OnCancel,
    Action<DialogueSentence> OnSentenceStarted,
    Action<DialogueSentence> OnSentenceRevealed,
    Action<short, DialogueSentence> OnSentenceDismissed,
    Action<DialogueParam> OnFinished);
