namespace com.kelvo.rating;

/// <summary>Makes its node a panel that a back button puts away.</summary>
/// <remarks>
/// The back button is given at construction, as the modal builds no layout of its own: it is laid over a panel whose owner
/// lays out the button, and a modal with no button could never be dismissed. It lives in the ratings' namespace, as every
/// client type lives in its folder's.
/// </remarks>
public sealed class LookRaterModal(Button backButton) : Component
{
    public event Action? OnDismissed;

    protected override void OnEnabled() => backButton.Clicked += Dismissed;

    protected override void OnDisabled() => backButton.Clicked -= Dismissed;

    private void Dismissed()
    {
        OnDismissed?.Invoke();
        Node.Active = false;
    }
}
