namespace com.kelvo.popups;

/// <summary>A queued popup that slides up from the bottom edge and can be flicked away.</summary>
public abstract class ToastPopup : Popup
{
    private TaskCompletionSource<bool>? _opening;
    private TaskCompletionSource<bool>? _closing;

    public bool IsOpen { get; private set; }

    /// <summary>
    /// Moves the sheet and takes its drags. The fields and drag handlers that both kinds of toast have live in it once, rather
    /// than twice over in the two popup systems. Its node, the sheet, is the toast that moves. It is made with the popup, as
    /// nothing hands one in, and goes onto the sheet when the sheet is framed.
    /// </summary>
    public readonly ToastSlider Toast = new();

    public bool IsOpening() => _opening is { Task.IsCompleted: false };

    public bool IsClosing() => _closing is { Task.IsCompleted: false };

    public override void Show(IPopupData data)
    {
        base.Show(data);
        OpenAsync().Forget();
    }

    public override void Hide()
    {
        base.Hide();
        CloseAsync().Forget();
    }

    public void Open() => OpenAsync().Forget();

    public void Close() => CloseAsync().Forget();

    public async Task OpenAsync()
    {
        _closing?.TrySetCanceled();
        if (IsOpening())
        {
            return;
        }

        _opening = new TaskCompletionSource<bool>();
        Node.Active = true;
        await TriggerOpening();
        IsOpen = true;
    }

    public async Task CloseAsync()
    {
        _opening?.TrySetCanceled();
        if (IsClosing())
        {
            return;
        }

        _closing = new TaskCompletionSource<bool>();
        IsOpen = false;
        await TriggerClosing();
    }

    public Task WaitWhileIsMoving() => Toast.WaitWhileIsMoving();

    protected virtual Task TriggerOpening()
    {
        OnOpened();
        return Task.CompletedTask;
    }

    /// <summary>A closing that an opening has called off while the toast was still moving leaves the toast as it is.</summary>
    protected virtual async Task TriggerClosing()
    {
        var closing = _closing;
        await WaitWhileIsMoving();
        if (closing is { Task.IsCompleted: false } && closing == _closing)
        {
            OnClosed(disable: true);
        }
    }

    protected virtual void OnOpened() => _opening?.TrySetResult(true);

    /// <summary>Once the toast's node is gone, nothing is completed and nothing is raised.</summary>
    protected virtual void OnClosed(bool disable)
    {
        if (IsDestroyed)
        {
            return;
        }

        _closing?.TrySetResult(true);
        Node.Active = !disable;
        OnHideFinished?.Invoke();
    }

    /// <summary>Stands a sheet of that height before the outer area.</summary>
    protected Node Frame(string name, Node sheet, float height)
    {
        Toast.Drive(sheet, height, isDragable: true);
        Toast.IsOpen = () => IsOpen;
        Toast.Dismissed += Close;

        // A flick back up while the toast is still sliding away calls the closing off, or the toast would switch itself
        // off at its open place once it came to rest there.
        Toast.Recalled += () =>
        {
            IsOpen = true;
            _closing?.TrySetCanceled();
        };
        return Box(name, _outerTouchArea = Dimmer("Outside"), sheet).Overlay();
    }
}
