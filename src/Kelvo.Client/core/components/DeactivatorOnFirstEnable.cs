namespace com.kelvo.core;

/// <summary>Lets a node's components be created and then hides it, once.</summary>
public sealed class DeactivatorOnFirstEnable : Component
{
    private bool _hasBeenEnabledBefore;

    protected override void OnEnabled()
    {
        if (!_hasBeenEnabledBefore)
        {
            _hasBeenEnabledBefore = true;
            Node.Active = false;
        }
    }
}
