using com.kelvo.ui.components;

namespace com.kelvo.rating;

/// <summary>Puts together the inbox's two pages; the notifications page keeps the dot of its tab.</summary>
public sealed class InboxController(TabButtonTextDot notificationsTab)
{
    public ChallengeResultsList challengeResultsList { get; } = new();

    public InboxNotificationList inboxNotificationsList { get; } = new() { tabButton = notificationsTab };

    public IElement BuildResultsPage() =>
        Column("InboxResults", new AwaitingResultsController(), new InboxResultsController().High(0).GrowTall())
            .Background(Palette.Paper)
            .With(challengeResultsList)
            .With(new ChallengeResultsController(challengeResultsList));

    public IElement BuildNotificationsPage() => inboxNotificationsList.With(new InboxNotificationController(inboxNotificationsList));
}
