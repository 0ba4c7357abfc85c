namespace com.kelvo.narrative;

/// <summary>Gives the chapter screens their presenter for the life of the scene.</summary>
/// <remarks>The scene hands the two screen views to the constructor rather than setting them afterwards, so an installer
/// never runs without its views, and they are read-only for its life.</remarks>
public sealed class BrandedChaptersInstaller(BrandedChaptersScreenView screenView, BrandedChaptersEditorialScreenView editorialScreen)
    : Component
{
    private readonly BrandedChaptersScreenView _brandedChaptersScreenView = screenView;
    private readonly BrandedChaptersEditorialScreenView _editorialScreen = editorialScreen;
    private BrandedChaptersPresenter? _presenter;

    public void Initialize()
    {
        // A second call keeps the presenter it has: another would subscribe to the same screens and service a second time.
        _presenter ??= new BrandedChaptersPresenter(_brandedChaptersScreenView, _editorialScreen);
        this.WaitForNextFrame(_presenter.LookForRewards);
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
}
