namespace com.kelvo.popups;

/// <summary>Keeps the popups that wait, highest priority first, and signals when one is to show or hide.</summary>
public sealed class PopupsService : IPopupsService
{
    private readonly List<IPopupData> _dataList = [];
    private IPopupData? _currentPopup;
    private bool _isBlocked;
    private bool _showing;

    // The three signals are properties because the service's interface names them, and an interface holds no fields.
    public Signal<IPopupData> OnPopupReadyToShow { get; } = new();

    public Signal<IPopupData> OnPopupReadyToHide { get; } = new();

    public Signal OnAllActivePopupsReadyToHide { get; } = new();

    public void Show(IPopupData data)
    {
        if (data.IsStackable && (_isBlocked || _showing))
        {
            Queue(data);
            return;
        }

        (_currentPopup, _showing) = (data, true);
        if (data is CustomAction action)
        {
            // A callback that throws is logged, so that the queue still moves on past it.
            action.Callback.SafeInvoke();
            ShowNext();
        }
        else
        {
            OnPopupReadyToShow.Dispatch(data);
        }
    }

    public void Show(IPopupData data, Action onDismissedAction)
    {
        Show(data);
        StackAction(onDismissedAction, priority: 0);
    }

    public void ShowNext()
    {
        _showing = false;
        if (Dequeue() is { } next)
        {
            Show(next);
        }
    }

    public void StackAction(Action action, int priority)
    {
        var request = new CustomAction(action, priority);
        if (_dataList.Count == 0)
        {
            Show(request);
        }
        else
        {
            Queue(request);
        }
    }

    public void HideCurrentPopup()
    {
        if (_currentPopup is not null)
        {
            OnPopupReadyToHide.Dispatch(_currentPopup);
        }
    }

    public void HideAllActivePopups()
    {
        _currentPopup = null;
        OnAllActivePopupsReadyToHide.Dispatch();
    }

    public void Stop() => _isBlocked = true;

    public void Resume()
    {
        _isBlocked = false;
        ShowNext();
    }

    // A popup that went by itself (a tap outside, its own close button) is no longer current: hiding it again would log
    // that it cannot be found, or take down a later view of the same class.
    public void Hidden(IPopupData data)
    {
        if (ReferenceEquals(_currentPopup, data))
        {
            _currentPopup = null;
        }
    }

    private void Queue(IPopupData data) =>
        _dataList.Insert(_dataList.FindLastIndex(earlier => earlier.Priority >= data.Priority) + 1, data);

    private IPopupData? Dequeue()
    {
        if (_dataList is not [var first, ..])
        {
            return null;
        }

        _dataList.RemoveAt(0);
        return first;
    }

    /// <summary>An action that waits its turn among the popups.</summary>
    /// <remarks>
    /// It is never instantiated and has no view class, and these are fixed answers rather than members that anyone sets: an action
    /// shows no view. Its callback and priority are given when it is made.
    /// </remarks>
    public sealed record CustomAction(Action Callback, int Priority) : IPopupData
    {
        public bool IsInstantiable => false;

        public bool ShowDarkBackground => false;

        public bool IsStackable => true;

        public Type? ViewClass => null;
    }
}
