/*
 * Lays the spinner and the empty notice over the scrolling rows; GrabData switches both, so Build
 * must have set _empty before it runs.
 */
namespace com.kelvo.rating;

public sealed partial class InboxNotificationList
{
    private readonly Spinner _spinner = new();
    private Node _empty = null!;

    protected override Node Build() =>
        Box("InboxNotifications",
            new ScrollView(Axis.Vertical, container = Column("Messages")),
            _spinner.Sized(28).Pin(Anchor.Center),
            _empty = InboxNotices.Centred(
                "NoNotifications", Icons.Bell, LocalizedTexts.INBOX_NO_NOTIFICATIONS_TITLE, LocalizedTexts.INBOX_NO_NOTIFICATIONS_TEXT))
            .Background(Palette.Paper);
}
