namespace com.kelvo.rating;

/// <summary>Marks a tapped notification read.</summary>
/// <remarks>
/// The list is given at construction rather than set later: the inbox's pages are laid out in code, and the code that makes
/// the list makes this controller beside it, so it never runs without one.
/// </remarks>
public sealed class InboxNotificationController(InboxNotificationList inboxNotificationList) : Component
{
    protected override void OnEnabled() => inboxNotificationList.OnClicked += OnInboxNotificationClicked;

    protected override void OnDisabled() => inboxNotificationList.OnClicked -= OnInboxNotificationClicked;

    private static void OnInboxNotificationClicked(InboxNotificationViewModel model) =>
        InboxService.Instance.MarkNotificationAsRead(model.Id ?? "").Forget();
}
