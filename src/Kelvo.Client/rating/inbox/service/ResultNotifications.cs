using com.kelvo.popups;

namespace com.kelvo.rating;

/// <summary>Offers the popup manager a toast for each result that arrives, one at a time. A toast that it declines is dropped.</summary>
internal sealed class ResultNotifications
{
    private readonly Queue<ChallengeEntryResult> _notificationsStack = [];
    private ILegacyPopup? _currentNotification;

    public void Enqueue(ChallengeEntryResult result)
    {
        _notificationsStack.Enqueue(result);
        ShowNext();
    }

    private void ShowNext()
    {
        while (_currentNotification is null && _notificationsStack.TryDequeue(out var result))
        {
            var popup = _currentNotification =
                PopupManager.Instance?.OpenPopup(PopupManager.PopupTypes.ChallengeEntryResultNotification, priority: 0, data: result);
            // The manager hands a popup none of the data that it is opened with, so its widget is given the result here.
            popup?.Node.GetInChildren<ChallengeResultNotificationPopupWidget>()?.SetData(result);
            popup?.Closed.AddListener(() => OnClosed(popup));
        }
    }

    private void OnClosed(ILegacyPopup popup)
    {
        if (_currentNotification == popup)
        {
            _currentNotification = null;
        }

        ShowNext();
    }
}
