/*
 * Lays out one notification as a tappable row whose labels, picture and pip are fields, so that
 * Refresh can fill them after the row is built.
 */
namespace com.kelvo.rating;

public sealed partial class InboxNotificationElement
{
    private const float DiscSize = 48;

    private readonly Picture image = Emblem(null, 28);
    private readonly Label titleLabel = Label(Font.BodyStrong).Verbatim().Lines(1);
    private readonly Label bodyLabel = Label(Font.Small).Verbatim().Lines(3);
    private readonly Label timeLabel = Label(Font.TinyCaps, color: Palette.InkFaint);
    private readonly Shape unreadPip = Pip();
    /// <summary>
    /// Set only in Build, so Build has to run before OnEnabled or OnDisabled touches it.
    /// </summary>
    private Button button = null!;

    protected override Node Build() =>
        (button = Row("Notification", gap: Space.M, padding: Space.L,
            Box("Disc", image).Sized(DiscSize).Background(Palette.GoldWash, Corners.Round),
            Column("Words", gap: Space.XS, titleLabel, bodyLabel).Split(),
            timeLabel,
            unreadPip,
            Hairline().DockBottom((Space.L, 0)))
            .Tappable()).Node;
}
