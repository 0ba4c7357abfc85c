namespace com.kelvo.ui.navigation;

/// <summary>Makes a loading bar follow the shared progress.</summary>
public sealed class LoadingProgressBarPresenter
{
    private readonly LoadingProgressService _loadingProgressService = LoadingProgressService.Shared;
    private readonly LoadingProgressBarView _view;

    public LoadingProgressBarPresenter(LoadingProgressBarView view)
    {
        _view = view;
        _loadingProgressService.OnLoadProgressed += view.UpdateProgress;
        _loadingProgressService.OnLoadProgressedFinal += view.CompleteProgress;
        _loadingProgressService.OnLoadReset += view.ResetFill;
    }

    // The view's handlers go even when the view is already gone, so that no later step reaches a bar that is no longer there.
    public void Cleanup()
    {
        _loadingProgressService.OnLoadProgressed -= _view.UpdateProgress;
        _loadingProgressService.OnLoadProgressedFinal -= _view.CompleteProgress;
        _loadingProgressService.OnLoadReset -= _view.ResetFill;
    }
}
