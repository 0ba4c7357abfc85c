using com.kelvo.social;

namespace com.kelvo.rewardtrack;

/// <summary>Owns the levels screen, which it makes the first time that it is wanted.</summary>
public sealed class LevelsRewardsInstantiator : GenericSingletonScene<LevelsRewardsInstantiator>
{
    /// <summary>The name of the levels screen, which names its root node.</summary>
    public const string PATH = "LevelsRewardsView";

    private LevelsRewardsService? _service;

    /// <summary>Null until the first showing.</summary>
    public LevelsRewardsController? LevelsRewardsController { get; private set; }

    public ProfileLogoExtended? ProfileLogoExtended => LevelsRewardsController?.ProfileLogoExtended;

    /// <summary>Opens the screen as it stands for this profile; does nothing while the feature is locked.</summary>
    public void Show(PlayerProfile playerProfile)
    {
        var service = EnsureService();
        if (service.IsFeatureLocked)
        {
            return;
        }

        // The view is built in code, so there is no resource to load: it is made here once, under this node, and the
        // controller keeps it, so this holds no view of its own.
        LevelsRewardsController ??= new LevelsRewardsController(Node.AddChild(new LevelsRewardsView()));
        service.RefreshData(playerProfile);
        LevelsRewardsController.SetData();
        LevelsRewardsController.UpdateView();
        LevelsRewardsController.ShowView();
    }

    protected override Node Build() => Box("LevelsRewards");

    protected override void OnStart() => EnsureService();

    protected override void OnDestroyed() => LevelsRewardsController?.Dispose();

    private LevelsRewardsService EnsureService()
    {
        if (_service is null)
        {
            ServiceLocator.Register(_service = new LevelsRewardsService());
        }

        return _service;
    }
}
