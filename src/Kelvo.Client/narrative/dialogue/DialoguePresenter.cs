namespace com.kelvo.narrative;

/// <summary>Forwards what the dialogue service announces to the dialogue layer.</summary>
public sealed class DialoguePresenter : IDisposable
{
    private readonly IDialogueService _service = ServiceLocator.Require<IDialogueService>();
    private readonly DialogueMainView _view;

    public DialoguePresenter(DialogueMainView view)
    {
        _view = view;

        // A second presenter of the same layer takes over the first one's listeners, so that no request reaches the layer twice.
        Dispose();
        _service.OnShow += view.ShowDialogue;
        _service.OnCancel += view.ForceCancel;
        _service.OnHideAndDestroy += view.HideAndDestroy;
    }

    public void Dispose()
    {
        _service.OnShow -= _view.ShowDialogue;
        _service.OnCancel -= _view.ForceCancel;
        _service.OnHideAndDestroy -= _view.HideAndDestroy;
    }
}
