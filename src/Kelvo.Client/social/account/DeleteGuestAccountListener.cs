namespace com.kelvo.social;

/// <summary>Makes a button delete the guest's account.</summary>
public sealed class DeleteGuestAccountListener(DeleteAccountHandler deleteAccountHandler, Button button, bool quitOnDelete) : Component
{
    private readonly bool _quitOnDelete = quitOnDelete;

    public Task OnTapDeleteAsync() => deleteAccountHandler.SignOutAndDelete(_quitOnDelete);

    protected override void OnEnabled() => button.Clicked += OnTap;

    protected override void OnDisabled() => button.RemoveClickHandlers();

    private void OnTap() => OnTapDeleteAsync().Forget();
}
