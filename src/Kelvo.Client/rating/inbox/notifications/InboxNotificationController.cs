namespace com.kelvo.rating;

/// <summary>Marks a tapped notification read.</summary>
public sealed class InboxNotificationController(InboxNotificationList inboxNotificationList) : Component
{
    protected override void OnEnabled() => inboxNotificationList.OnClicked += OnInboxNotificationClicked;

    protected override void OnDisabled() => inboxNotificationList.OnClicked -= OnInboxNotificationClicked;

    private static void OnInboxNotificationClicked(InboxNotificationViewModel model) =>
        InboxService.Instance.MarkNotificationAsRead(model.Id ?? "").Forget();
}
