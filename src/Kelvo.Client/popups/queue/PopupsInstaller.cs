namespace com.kelvo.popups;

/// <summary>Gives a scene its queued popups. They appear under the container, or under this node without one.</summary>
public sealed class PopupsInstaller(IReadOnlyList<PopupTemplate> popups, Node? container = null) : Component
{
    private PopupsPresenter? _popupsPresenter;

    protected override void OnStart() => _popupsPresenter = new PopupsPresenter(popups, container ?? Node);

    protected override void OnDestroyed() => _popupsPresenter?.Dispose();
}
