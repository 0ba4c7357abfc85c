namespace com.kelvo.rating;

public sealed partial class InboxNotificationElement
{
    private const float DiscSize = 48;

    private readonly Picture _image = Emblem(null, 28);
    private readonly Label _titleLabel = Label(Font.BodyStrong).Verbatim().Lines(1);
    private readonly Label _bodyLabel = Label(Font.Small).Verbatim().Lines(3);
    private readonly Label _timeLabel = Label(Font.TinyCaps, color: Palette.InkFaint);
    private readonly Shape _unreadPip = Pip();
    private Button _button = null!;

    protected override Node Build() =>
        (_button = Row("Notification", gap: Space.M, padding: Space.L,
            Box("Disc", _image).Sized(DiscSize).Background(Palette.GoldWash, Corners.Round),
            Column("Words", gap: Space.XS, _titleLabel, _bodyLabel).Split(),
            _timeLabel,
            _unreadPip,
            Hairline().DockBottom((Space.L, 0)))
            .Tappable()).Node;
}
