using com.kelvo.ui.components;

namespace com.kelvo.rating;

/// <summary>Puts together the inbox's two pages; the notifications page keeps the dot of its tab.</summary>
/// <remarks>
/// It holds the two lists and reacts to nothing. Pages are laid out in code, not in an editing tool, so it is also where the
/// two pages are made around the lists.
/// </remarks>
public sealed class InboxController(TabButtonTextDot notificationsTab)
{
    public readonly ChallengeResultsList challengeResultsList = new();

    public readonly InboxNotificationList inboxNotificationsList = new() { tabButton = notificationsTab };

    public IElement BuildResultsPage() =>
        Column("InboxResults", new AwaitingResultsController(), new InboxResultsController().High(0).GrowTall())
            .Background(Palette.Paper)
            .With(challengeResultsList)
            .With(new ChallengeResultsController(challengeResultsList));

    public IElement BuildNotificationsPage() => inboxNotificationsList.With(new InboxNotificationController(inboxNotificationsList));
}
