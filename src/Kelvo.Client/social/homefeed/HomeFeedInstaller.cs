namespace com.kelvo.social;

/// <summary>The home feed's page. Its presenter is made when the page first opens, and lives as long as the scene.</summary>
/// <remarks>It lives in the social namespace with the rest of the home feed, as every type in its folder does.</remarks>
public sealed class HomeFeedInstaller : Component
{
    private HomeFeedPresenter? _presenter;

    // The page builds its own list, as every view of the engine builds its tree, rather than being handed one.
    public readonly HomeFeedContainer homeFeedContainer = new();

    protected override Node Build() => Box("HomeFeedPage", homeFeedContainer);

    protected override void OnEnabled()
    {
        _presenter ??= new HomeFeedPresenter(homeFeedContainer);
        _presenter.OnEnabled();
    }

    protected override void OnDisabled() => _presenter?.OnDisabled();

    protected override void OnDestroyed() => _presenter?.Dispose();
}
