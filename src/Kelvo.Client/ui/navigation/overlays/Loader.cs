namespace com.kelvo.ui.navigation;

/// <summary>A spinner on a darkened screen, for a wait that the player must not interrupt.</summary>
public sealed class Loader : GenericSingletonSafe<Loader>
{
    // The times of every wait overlay: no scene or caller asks for others, so they are fixed rather than set.
    private readonly float inTime = 0.1f;
    private readonly float exitTime = 0.25f;

    /// <summary>The overlay's root, shown from the start of the wait until the darkening has gone.</summary>
    private Node parentRectTransform = null!;
    private Node _blackBackgroundCanvasGroup = null!;
    private LoadingUI _loadingUI = null!;
    private Tween? _fade;

    public void ShowLoading()
    {
        _fade?.Kill();
        parentRectTransform.Active = true;
        _fade = _blackBackgroundCanvasGroup.TweenAlpha(1, inTime);
        _loadingUI.ShowLoadingUI();
    }

    public void HideLoading()
    {
        _fade?.Kill();
        _fade = _blackBackgroundCanvasGroup.TweenAlpha(0, exitTime).Eased(Ease.InOutExpo).OnComplete(() =>
        {
            _loadingUI.HideLoadingUI();
            parentRectTransform.Active = false;
        });
    }

    /// <summary>Only the darkening fades: the spinner comes at once and stays until the screen is clear again.</summary>
    protected override Node Build() =>
        parentRectTransform = Box("WaitOverlay",
                _blackBackgroundCanvasGroup = Dimmer().Node.Opacity(0),
                _loadingUI = new LoadingUI().Also(it => it.Initialize(showBG: true, statement: "")))
            .Hidden().Sorted(ScreenLayers.Loader);

    protected override void OnDisabled() => _fade?.Kill();
}
