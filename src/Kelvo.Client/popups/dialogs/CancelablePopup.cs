namespace com.kelvo.popups;

/// <summary>
/// The game's dialog: a title, a message, and buttons to confirm and cancel. It is driven directly, not through the queue.
/// </summary>
/// <remarks>
/// Its ways in and out are drawn in code by its <see cref="PopupTransitionController"/>, in place of animation clips with
/// "Showing" and "ShowWithFade" states: there are no clips to play, so there are no such states to set.
/// </remarks>
public partial class CancelablePopup : Popup
{
    private bool _showOnStart;

    public Action? ConfirmButtonClicked;

    /// <summary>Hides the popup, unless it is given another action before the popup first starts.</summary>
    public Action? CancelButtonClicked;

    public Action? OnShowStarted;

    /// <summary>
    /// How the popup comes and goes. A view chooses it when it builds its frame, since the frame's motion is made for it there;
    /// unless told, a sheet rises from the bottom edge and any other panel fades into place.
    /// </summary>
    public TransitionMode transitionMode => _transition.Mode;

    /// <summary>Keeps the popup from switching itself off when it first starts.</summary>
    public void SetShowOnStart() => _showOnStart = true;

    public virtual void Show()
    {
        // A popup made hidden first starts when it is first shown, and that start must not switch it off again.
        SetShowOnStart();
        // The hiding flag keeps a second hide from running; shown again, the popup must be free to hide again.
        IsHiding = false;
        OnShowStarted?.Invoke();
        Node.Active = true;
        _transition.Show();
    }

    public override void Show(IPopupData data) =>
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, "Show method not implemented for CancelablePopup", this);

    /// <summary>A popup already on its way out goes on as it was: hiding again would report the start of hiding twice.</summary>
    /// <remarks>
    /// In a mode that the transition does not know, the hiding is over at once and its end is reported once, here, rather than
    /// also by <see cref="HideCoroutine"/>: a listener that counts popups would count this one gone twice.
    /// </remarks>
    public override void Hide()
    {
        if (!IsHiding)
        {
            base.Hide();
            _transition.Hide(FinishHiding);
        }
    }

    /// <summary>The way out on its own. In a mode that it does not know, the popup has gone at once.</summary>
    public IEnumerable<Wait> HideCoroutine()
    {
        foreach (var wait in _transition.HideCoroutine())
        {
            yield return wait;
        }

        if (!_transition.HasKnownMode)
        {
            OnHideFinished?.Invoke();
        }
    }

    public void OnConfirmButtonClicked() => ConfirmButtonClicked?.Invoke();

    public void OnCancelButtonClicked() => CancelButtonClicked?.Invoke();

    protected override void OnStart()
    {
        CancelButtonClicked ??= Hide;
        if (!_showOnStart)
        {
            Node.Active = false;
        }
    }

    protected override void OnEnabled()
    {
        confirmButton?.Clicked += OnConfirmButtonClicked;
        cancelButton?.Clicked += OnCancelButtonClicked;
        _xButton?.Clicked += OnCancelButtonClicked;
        cancelBackground?.Clicked += OnBackgroundClicked;
    }

    protected override void OnDisabled()
    {
        confirmButton?.Clicked -= OnConfirmButtonClicked;
        cancelButton?.Clicked -= OnCancelButtonClicked;
        _xButton?.Clicked -= OnCancelButtonClicked;
        cancelBackground?.Clicked -= OnBackgroundClicked;
    }

    /// <summary>A tap beside a leaving popup, whose buttons are already closed to taps, must not cancel it a second time.</summary>
    private void OnBackgroundClicked()
    {
        if (!IsHiding)
        {
            OnCancelButtonClicked();
        }
    }
}
