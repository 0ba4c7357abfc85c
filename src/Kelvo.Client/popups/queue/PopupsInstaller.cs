namespace com.kelvo.popups;

/// <summary>Gives a scene its queued popups. They appear under the container, or under this node without one.</summary>
/// <remarks>
/// The scene is built in code, so the templates come as an argument of the one who places the installer rather than from a
/// list filled in afterwards, and there is no empty default: a scene without queued popups would pass an empty list.
/// </remarks>
public sealed class PopupsInstaller(IReadOnlyList<PopupTemplate> popups, Node? container = null) : Component
{
    private PopupsPresenter? _popupsPresenter;

    protected override void OnStart() => _popupsPresenter = new PopupsPresenter(popups, container ?? Node);

    protected override void OnDestroyed() => _popupsPresenter?.Dispose();
}
