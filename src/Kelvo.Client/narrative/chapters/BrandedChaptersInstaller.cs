namespace com.kelvo.narrative;

/// <summary>Gives the chapter screens their presenter for the life of the scene.</summary>
public sealed class BrandedChaptersInstaller(BrandedChaptersScreenView screenView, BrandedChaptersEditorialScreenView editorialScreen)
    : Component
{
    private BrandedChaptersPresenter? _presenter;

    public void Initialize()
    {
        _presenter ??= new BrandedChaptersPresenter(screenView, editorialScreen);
        Run(LookForRewardsNextFrame(_presenter));
    }

    protected override void OnStart()
    {
        // The presenter takes the chapter service when it is built; a scene started before the services are
        // registered (a test scene, or a start-up that failed) has no chapter screens to run.
        if (_presenter is null && ServiceLocator.Get<IBrandedChaptersService>() is not null)
        {
            Initialize();
        }
    }

    protected override void OnDestroyed() => _presenter?.UnSubscribeEvent();

    private static IEnumerable<Wait> LookForRewardsNextFrame(BrandedChaptersPresenter presenter)
    {
        yield return Wait.Frame;
        presenter.LookForRewards();
    }
}
