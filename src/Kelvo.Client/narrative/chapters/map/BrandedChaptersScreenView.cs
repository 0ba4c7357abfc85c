using com.kelvo.ui.navigation;

namespace com.kelvo.narrative;

/// <summary>The chapter page: a map, and the task of one pin over its foot.</summary>
/// <remarks>It lives in the narrative feature's namespace, as every type in its folder does.</remarks>
public sealed class BrandedChaptersScreenView : Component
{
    private const float CleanUpSeconds = 1;

    // With no editor, the page makes its map and its task card itself rather than being handed them by a scene.
    private readonly BrandedChaptersMapView _map = new();
    private readonly BrandedChaptersTaskView _taskView = new();
    private Tween? _cleanUp;
    private bool _disposed;

    // A new visit also calls off the cleaning of the last one, which would otherwise empty the new map, and starts
    // without the last visit's task card.
    public void SetData(BrandedChaptersMapData data)
    {
        _cleanUp?.Kill();
        _disposed = false;
        HideTask();
        _map.SetData(data);
    }

    public Task SetMapSprites(List<Sprite?> slices, List<(int Id, Sprite? Sprite)> pins)
    {
        _map.SetPinsSprites(pins);
        return _map.SetBackgroundSprites(slices);
    }

    public void ShowTaskData(BrandedChaptersTaskData data)
    {
        _taskView.Node.Active = true;
        _taskView.SetData(data);
    }

    public void HideTask()
    {
        _taskView.Node.Active = false;
        _taskView.Dispose();
    }

    public void SetPinClaimed(short pinId) => _map.SetPinState(pinId, BrandedChapterTaskStates.CLAIMED);

    public void SetPinReadyToClaim(short pinId) => _map.SetPinState(pinId, BrandedChapterTaskStates.READY_TO_CLAIM);

    public void SetPinActive(short pinId) => _map.SetPinState(pinId, BrandedChapterTaskStates.ACTIVE);

    public void NavigateToPin(short pinId, bool snapToPosition) => _map.NavigateToPin(pinId, snapToPosition);

    public void PaneMap(Action onComplete) => _map.NavigateFromRightToLeft(onComplete);

    /// <summary>Empties the page once it has made way for the feed.</summary>
    public void Dispose(PagesNames page)
    {
        // Marked at once rather than when the cleaning runs, so that going back twice within the second cleans once.
        if (page == PagesNames.Feed && !_disposed)
        {
            _disposed = true;
            _map.StopMapTween();
            _cleanUp = Tween.After(CleanUpSeconds, CleanUp, this).Unscaled();
        }
    }

    protected override Node Build() =>
        Box("ChapterPage", _map.Inset(new Insets(Top: Space.TopBarHeight)), _taskView.DockBottom(Space.M).Hidden());

    protected override void OnCreated() => TopNavController.Instance?.OnNavigatingBack += Dispose;

    // A page that is gone must not be cleaned by a later back navigation, so it stops listening when it is destroyed.
    protected override void OnDestroyed() => TopNavController.Instance?.OnNavigatingBack -= Dispose;

    private void CleanUp()
    {
        _map.Dispose();
        _taskView.Dispose();
    }
}
