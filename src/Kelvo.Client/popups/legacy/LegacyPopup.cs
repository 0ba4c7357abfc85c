namespace com.kelvo.popups;

/// <summary>
/// Opens and closes; the view supplies the animations, and calls <see cref="OnOpened"/> and <see cref="OnClosed"/> as they end.
/// </summary>
public abstract class LegacyPopup : Component, ILegacyPopup
{
    // One phase stands for the two completion sources of a running opening and closing: the awaited operations wait for the
    // animations themselves, so nothing awaits those sources, and an opening that cancels the closing (or a closing the
    // opening) is simply the phase that replaces the other.
    private PopupPhase _phase;
    private bool _destroyWhenClosed;
    private bool _isReportedOpen;

    // Every member of the popup's contract can be replaced by a view that needs to, as its opening and closing can. They are
    // declared in the order of the contract, the animations before the calls that end them.
    public virtual bool IsOpen { get; protected set; }

    public virtual int Priority { get; set; }

    // The three events are made with the popup and can only be read: the scenes are built in code and set no events on a
    // popup, so whoever needs one listens to it.
    public virtual Signal ButtonClicked { get; } = new();

    public virtual Signal Opened { get; } = new();

    public virtual Signal Closed { get; } = new();

    public Action? BeforeOpening;

    public Action? BeforeClosing;

    public bool IsOpening() => _phase == PopupPhase.Opening;

    public bool IsClosing() => _phase == PopupPhase.Closing;

    public void Open() => Open(_destroyWhenClosed);

    public void Close() => Close(_destroyWhenClosed);

    public virtual void Open(bool destroyWhenClosed) => OpenAsync(destroyWhenClosed).Forget();

    public virtual void Close(bool destroyWhenClosed) => CloseAsync(destroyWhenClosed).Forget();

    public virtual async Task OpenAsync(bool destroyWhenClosed)
    {
        _destroyWhenClosed = destroyWhenClosed;
        if (IsOpening())
        {
            return;
        }

        _phase = PopupPhase.Opening;
        Node.Active = true;
        BeforeOpening?.Invoke();
        await TriggerOpening();

        // A close that came during the opening has the last word.
        IsOpen = !IsClosing();
    }

    public virtual async Task CloseAsync(bool destroyWhenClosed)
    {
        _destroyWhenClosed = destroyWhenClosed;
        if (IsClosing())
        {
            return;
        }

        _phase = PopupPhase.Closing;
        if (IsOpen)
        {
            BeforeClosing?.Invoke();
        }

        IsOpen = false;
        await TriggerClosing();
    }

    protected abstract Task TriggerOpening();

    protected abstract Task TriggerClosing();

    public virtual void OnOpened()
    {
        // The engine's log takes a line and no object, so the popup's path stands in for the object it would name.
        Log.Info($"Pop-up opened. ({Node.Path})");
        _phase = IsOpening() ? PopupPhase.AtRest : _phase;

        // One opened again on its way down was never reported closed: told twice, a counter of open popups would never get
        // back to none.
        if (!_isReportedOpen)
        {
            _isReportedOpen = true;
            Opened.Dispatch();
        }
    }

    public virtual void OnClosed(bool disable)
    {
        if (IsDestroyed)
        {
            return;
        }

        _phase = IsClosing() ? PopupPhase.AtRest : _phase;
        Node.Active = !disable;
        _isReportedOpen = false;
        Closed.Dispatch();
        if (_destroyWhenClosed)
        {
            Node.Destroy();
        }
    }

    public void InvokeButtonClickedEvent() => ButtonClicked.Dispatch();
}
