/*
 * Makes one presenter at the first start, reuses it at any later start, and disposes it on
 * destruction.
 */
namespace com.kelvo.social;

/// <summary>Keeps the scene's one <see cref="FollowPresenter"/>.</summary>
public sealed class FollowInstaller : Component
{
    private FollowPresenter? _presenter;

    protected override void OnStart() => _presenter ??= new FollowPresenter();

    protected override void OnDestroyed() => _presenter?.Dispose();
}
