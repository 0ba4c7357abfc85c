namespace com.kelvo.ui.navigation;

/// <summary>A spinner on a darkened screen, for a wait that the player must not interrupt.</summary>
public sealed class Loader : GenericSingletonSafe<Loader>
{
    private const float InTime = 0.1f;
    private const float ExitTime = 0.25f;

    private Node _overlay = null!;
    private Node _blackBackgroundCanvasGroup = null!;
    private LoadingUI _loadingUI = null!;
    private Tween? _fade;

    public void ShowLoading()
    {
        _fade?.Kill();
        _overlay.Active = true;
        _fade = _blackBackgroundCanvasGroup.TweenAlpha(1, InTime);
        _loadingUI.ShowLoadingUI();
    }

    public void HideLoading()
    {
        _fade?.Kill();
        _fade = _blackBackgroundCanvasGroup.TweenAlpha(0, ExitTime).Eased(Ease.InOutExpo).OnComplete(() =>
        {
            _loadingUI.HideLoadingUI();
            _overlay.Active = false;
        });
    }

    /// <summary>Only the darkening fades: the spinner comes at once and stays until the screen is clear again.</summary>
    protected override Node Build() =>
        _overlay = Box("WaitOverlay",
                _blackBackgroundCanvasGroup = Dimmer().Node.Opacity(0),
                _loadingUI = new LoadingUI().Also(it => it.Initialize(showBG: true, statement: "")))
            .Hidden().Sorted(ScreenLayers.Loader);

    protected override void OnDisabled() => _fade?.Kill();
}
