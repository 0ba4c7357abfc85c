namespace com.kelvo.narrative;

/// <summary>Puts the dialogue layer in the scene and connects it to the dialogue service.</summary>
public sealed class DialogueInjector(DialogueMainView mainView) : Component
{
    private DialoguePresenter? _presenter;

    public void Initialize() => _presenter ??= new DialoguePresenter(mainView);

    protected override Node Build() => Box("DialogueInjector", mainView);

    // Connected when the scene is built rather than at its first frame, so that a dialogue asked for while the game scene is
    // still being set up is shown rather than refused for want of a layer.
    protected override void OnCreated() => Initialize();

    // A scene that is built again brings a layer and a presenter of its own; the old presenter leaves the service, so that
    // no request is sent to a layer that is gone.
    protected override void OnDestroyed() => _presenter?.Dispose();
}
