namespace com.kelvo.popups;

/// <summary>A queued popup that slides up from the bottom edge and can be flicked away.</summary>
public abstract class ToastPopup : Popup
{
    private bool _isClosing;

    public bool IsOpen { get; private set; }

    public ToastSlider Toast { get; } = new();

    public bool IsClosing() => _isClosing;

    public override void Show(IPopupData data)
    {
        base.Show(data);
        Open();
    }

    public override void Hide()
    {
        base.Hide();
        Close();
    }

    public void Open()
    {
        Node.Active = true;
        (IsOpen, _isClosing) = (true, false);
        OnOpened();
    }

    public void Close() => CloseAsync().Forget();

    public async Task CloseAsync()
    {
        if (_isClosing)
        {
            return;
        }

        (IsOpen, _isClosing) = (false, true);
        await Toast.WaitWhileIsMoving();
        if (_isClosing && !IsDestroyed)
        {
            OnClosed(disable: true);
        }
    }

    protected virtual void OnOpened()
    {
    }

    protected virtual void OnClosed(bool disable)
    {
        _isClosing = false;
        Node.Active = !disable;
        OnHideFinished?.Invoke();
    }

    /// <summary>Stands a sheet of that height before the outer area.</summary>
    protected Node Frame(string name, Node sheet, float height)
    {
        Toast.Drive(sheet, height, isDragable: true);
        Toast.IsOpen = () => IsOpen;
        Toast.Dismissed += Close;
        Toast.Recalled += () => (IsOpen, _isClosing) = (true, false);
        return Box(name, _outerTouchArea = Dimmer("Outside"), sheet).Overlay();
    }
}
