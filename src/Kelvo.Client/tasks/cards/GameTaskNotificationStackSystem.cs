using com.kelvo.analytics;
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.rewardtrack;
using com.kelvo.ui.navigation;

namespace com.kelvo.tasks;

/// <summary>
/// The cards under the top edge: they come one a second and stand at most three at a time, while the rest queue. While a
/// dialog is open they queue too, rather than lie over its dimming, and come once it has closed; so they do while a reward
/// card is up, so that the reward is seen first and nothing new crosses it, and while a screen holds them back, such as a look
/// that is being rated.
/// </summary>
public sealed partial class GameTaskNotificationStackSystem : GenericSingletonScene<GameTaskNotificationStackSystem>
{
    private const float ShowSeconds = 4;

    // Each kind of card is a class of its own, which stands for its template, so the stack keeps no templates.
    private readonly Node _content = Box("Content").Inset((0, Space.TopBarHeight + Space.S, 0, 0));

    // The stack is built in code and no scene asks for another number of cards, so the most at once is fixed here.
    private readonly int _maxNotificationsShown = 3;

    // The gap is a step of the theme's scale of distances, the scale in which the cards themselves are measured.
    private readonly float _spacing = Space.S;

    private readonly List<NotificationToShow> _notificationsToShow = [];
    private readonly List<GameTaskDropDown> _activeNotifications = [];
    // Made with the stack rather than at its start, so that it is never missing; the build puts it under the content, where it
    // is hidden until it first shows.
    private readonly GameTaskDropDown _extendedTaskDropDown = new() { IsExtended = true };

    // Every card made after the large one, of any kind, kept for reuse. They are made as they are first needed rather than
    // three at the start, so that a scene that never shows news builds none; a free one of the kind is reused all the same.
    private readonly List<GameTaskDropDown> _smallTaskDropDownList = [];
    private readonly HashSet<object> _holders = [];
    private PopupManager? _popups;

    private enum NotificationType
    {
        Task,
        RewardTrack,
        BrandedChapter,
    }

    public bool TooManyActiveNotifications => _activeNotifications.Count >= _maxNotificationsShown;

    public bool ANotificationIsShowing => _activeNotifications.Exists(card => card.Status == DropDownStatus.Showing);

    public bool MayShowNotification => !TooManyActiveNotifications && !ANotificationIsShowing;

    private bool MustWait =>
        _holders.Count > 0
        || (PopupManager.Instance is { IsDestroyed: false } popups && (popups.HasOpenDialogs() || popups.IsRewardShowing));

    public void AddTaskProgressionNotification(object data)
    {
        TaskLog.Info("AddTaskProgressionNotification");
        if (_popups is null && PopupManager.Instance is { IsDestroyed: false } popups)
        {
            (_popups = popups).OnOpenPopupCountUpdate.AddListener(ShowWhenPopupsClose);
        }

        // A second card for one task would stand under the first with the same words: the card that is up, or the news that
        // waits, takes the newer news instead.
        if (_activeNotifications.Find(card => GameTaskProgressionService.IsSameTask(card.Data, data)) is { } shown
            && shown.TryRefresh(data, ShowSeconds))
        {
            return;
        }

        var queued = _notificationsToShow.FindIndex(waiting => GameTaskProgressionService.IsSameTask(waiting.data, data));
        if (queued >= 0)
        {
            _notificationsToShow[queued] = _notificationsToShow[queued] with { data = data };
            return;
        }

        var notification = new NotificationToShow(TypeOf(data), data);
        if (MayShowNotification && !MustWait)
        {
            TaskLog.Info("Showing notification immediately.");
            ShowTaskProgressionNotification(data);
            return;
        }

        var waiting = _notificationsToShow.Count;
        TaskLog.Info($"Adding the notification to the show queue (size {waiting} -> {waiting + 1}). Type: {notification.type}");
        if (notification.type == NotificationType.RewardTrack)
        {
            TaskLog.Info("Remove all reward track notifications.");
            _notificationsToShow.RemoveAll(queued => queued.type == NotificationType.RewardTrack);
        }

        _notificationsToShow.Add(notification);
    }

    /// <summary>
    /// Keeps new cards back while the holder needs the whole screen: the news waits, and comes once the last holder has let go.
    /// A card that is up already stays its time.
    /// </summary>
    public void HoldFor(object holder) => _holders.Add(holder);

    public void Release(object holder)
    {
        if (_holders.Remove(holder) && !ANotificationIsShowing)
        {
            ShowNext();
        }
    }

    public void PrintPendingNotificationsToShow()
    {
        foreach (var (index, (type, data)) in _notificationsToShow.Index())
        {
            TaskLog.Info($"NotificationToShow element {index}: {type} {data}");
        }
    }

    protected override void OnDisabled()
    {
        _popups?.OnOpenPopupCountUpdate.RemoveListener(ShowWhenPopupsClose);
        _popups = null;
        base.OnDisabled();
    }

    protected override Node Build() => Box("TaskCards", _content.Holding(_extendedTaskDropDown)).Sorted(ScreenLayers.TaskCards);

    private static NotificationType TypeOf(object data) => data switch
    {
        RewardTrackTooltipProgress => NotificationType.RewardTrack,
        BrandedChaptersTaskUpdateData => NotificationType.BrandedChapter,
        _ => NotificationType.Task,
    };

    private void ShowTaskProgressionNotification(object data)
    {
        TaskLog.Info($"ShowTaskProgressionNotification with data {data}");
        var card = CardFor(TypeOf(data));
        card.OnShowFinished = ShowNext;
        card.OnHideStarted = RemoveAndShowNext;
        if (!card.TryShow(data, GetReferencePoints()[_activeNotifications.Count], ShowSeconds))
        {
            return;
        }

        _activeNotifications.Add(card);
        TaskLog.Info($"Active notifications count after adding the new one: {_activeNotifications.Count}");
        if (data is GameTask task)
        {
            BackendAnalyticsService.Instance.LogEventTaskProgressDropdown(task.Id, task.Description, task.GetProgressString());
        }
    }

    /// <summary>Where each slot stands, from the top one down; the entry after those of the cards up is the first free slot.</summary>
    private List<float> GetReferencePoints()
    {
        List<float> points = [0];
        foreach (var card in _activeNotifications)
        {
            points.Add(points[^1] - card.GetHeight() - _spacing);
        }

        return points;
    }

    private void RemoveAndShowNext(GameTaskDropDown hiding)
    {
        TaskLog.Info($"RemoveAndShowNext {hiding.Node.Name}");
        _activeNotifications.Remove(hiding);
        TaskLog.Info($"Active notifications count after removing the hidden one: {_activeNotifications.Count}");
        var points = GetReferencePoints();
        foreach (var (slot, card) in _activeNotifications.Index())
        {
            card.SetReferencePos(points[slot]);
        }

        ShowNext();
    }

    private void ShowWhenPopupsClose()
    {
        FollowPopups();
        if (!ANotificationIsShowing)
        {
            ShowNext();
        }
    }

    private void ShowNext()
    {
        TaskLog.Info(
            $"ShowNext: _activeNotifications: {_activeNotifications.Count} , _maxNotificationsShown: {_maxNotificationsShown} , " +
            $"_notificationsToShow: {_notificationsToShow.Count}");
        if (TooManyActiveNotifications)
        {
            TaskLog.Info("Too many notifications shown.");
        }
        else if (_notificationsToShow is not [var oldest, ..])
        {
            TaskLog.Info("No queued notifications to show.");
        }
        else if (!MustWait)
        {
            _notificationsToShow.RemoveAt(0);
            ShowTaskProgressionNotification(oldest.data);
        }
    }

    // A record, whose two members are properties rather than fields, so that newer news for a waiting task replaces the
    // update with `with` while the entry keeps its place in the queue.
    private sealed record NotificationToShow(NotificationType type, object data)
    {
        public override string ToString() => $"NotificationToShow type: {type} data: {data}";
    }
}
