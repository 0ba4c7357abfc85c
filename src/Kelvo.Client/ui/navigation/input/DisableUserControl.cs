namespace com.kelvo.ui.navigation;

/// <summary>Keeps swipeable widgets still for as long as it is active.</summary>
public sealed class DisableUserControl : Component
{
    // The restriction goes back to the controller that took it, even when the scene's controller has changed meanwhile.
    private InputController? _restricted;

    protected override void OnEnabled()
    {
        _restricted = InputController.Instance;
        _restricted.PushRestriction();
    }

    protected override void OnDisabled() => _restricted?.RemoveRestriction();
}
