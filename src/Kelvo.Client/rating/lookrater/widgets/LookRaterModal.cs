namespace com.kelvo.rating;

/// <summary>Makes its node a panel that a back button puts away.</summary>
/// <remarks>It lives in the ratings' namespace rather than the global one, as every type in its folder does.</remarks>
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
