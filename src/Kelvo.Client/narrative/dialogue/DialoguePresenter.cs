namespace com.kelvo.narrative;

/// <summary>Forwards what the dialogue service announces to the dialogue layer.</summary>
public sealed class DialoguePresenter : IDisposable
{
    private readonly IDialogueService _service = ServiceLocator.Require<IDialogueService>();
    private readonly DialogueMainView _view;

    public DialoguePresenter(DialogueMainView view)
    {
        _view = view;

        // Each handler is taken off before it is put on, so that it is never listed twice and no request reaches the layer twice.
        Dispose();
        _service.OnShow += ShowDialogue;
        _service.OnCancel += CancelDialogue;
        _service.OnHideAndDestroy += HideAndDestroy;
    }

    public void ShowDialogue(DialogueShowEvent e) =>
        _view.ShowDialogue(e.Param, e.OnCancel, e.OnSentenceStarted, e.OnSentenceRevealed, e.OnSentenceDismissed, e.OnFinished);

    public void CancelDialogue() => _view.ForceCancel();

    public void HideAndDestroy(bool instantTransition) => _view.HideAndDestroy(instantTransition);

    public void Dispose()
    {
        _service.OnShow -= ShowDialogue;
        _service.OnCancel -= CancelDialogue;
        _service.OnHideAndDestroy -= HideAndDestroy;
    }
}
