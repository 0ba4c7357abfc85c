namespace com.kelvo.rating;

/// <summary>Starts the inbox with the game scene. The service outlives the scene, so a later scene only has it look again.</summary>
public sealed class InboxInstaller : Component
{
    protected override void OnCreated()
    {
        if (InboxService.HasInstance)
        {
            InboxService.Instance.ForceRefresh();
        }
        else
        {
            _ = InboxService.Instance;
        }
    }
}
