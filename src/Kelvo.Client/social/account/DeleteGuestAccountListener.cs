namespace com.kelvo.social;

/// <summary>Makes a button delete the guest's account.</summary>
/// <remarks>No scene fills a component's references here, so it is made with its handler, its button and whether to quit.</remarks>
public sealed class DeleteGuestAccountListener(DeleteAccountHandler deleteAccountHandler, Button button, bool quitOnDelete) : Component
{
    private readonly bool _quitOnDelete = quitOnDelete;

    public Task OnTapDeleteAsync() => deleteAccountHandler.SignOutAndDelete(_quitOnDelete);

    protected override void OnEnabled() => button.Clicked += OnTap;

    // Every handler of a button is added by code, a view's own as it is built included, so none can be told apart as the
    // scene's and kept: all go, and the listener is meant for a button that its view leaves without a handler of its own.
    protected override void OnDisabled() => button.RemoveClickHandlers();

    // Nothing awaits the tap and nothing here catches a failed deletion: the engine's fire-and-forget writes it to the log of
    // unhandled errors, where an unawaited handler's error belongs, and lets a cancellation end quietly.
    private void OnTap() => OnTapDeleteAsync().Forget();
}
