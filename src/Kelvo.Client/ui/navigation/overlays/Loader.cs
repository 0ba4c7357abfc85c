namespace com.kelvo.ui.navigation;

/// <summary>A spinner on a darkened screen, for a wait that the player must not interrupt.</summary>
public sealed class Loader : GenericSingletonSafe<Loader>
{
    private const float InTime = 0.1f;
    private const float ExitTime = 0.25f;

    private Node _overlay = null!;
    private LoadingUI _loadingUI = null!;
    private Tween? _fade;

    public void ShowLoading()
    {
        _fade?.Kill();
        _overlay.Active = true;
        _fade = _overlay.TweenAlpha(1, InTime);
        _loadingUI.ShowLoadingUI();
    }

    public void HideLoading()
    {
        _fade?.Kill();
        _fade = _overlay.TweenAlpha(0, ExitTime).Eased(Ease.InOutExpo).OnComplete(() =>
        {
            _loadingUI.HideLoadingUI();
            _overlay.Active = false;
        });
    }

    protected override Node Build() =>
        _overlay = Box("WaitOverlay", Dimmer(), _loadingUI = new LoadingUI().Also(it => it.Initialize(showBG: true, statement: "")))
            .Opacity(0).Hidden().Sorted(ScreenLayers.Loader);

    protected override void OnDisabled() => _fade?.Kill();
}
