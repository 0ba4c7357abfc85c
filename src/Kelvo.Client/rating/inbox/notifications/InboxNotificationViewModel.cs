namespace com.kelvo.rating;

// Its values are set once, as the model is made: the list puts new models in place of the old on every fetch and never edits
// one, so a row cannot be changed under the widget that shows it.
/// <summary>A row of the notifications list.</summary>
public sealed record InboxNotificationViewModel
{
    public string? Id { get; init; }

    public Sprite? Image { get; init; }

    public string Subject { get; init; } = "";

    public string Body { get; init; } = "";

    /// <summary>In local time.</summary>
    public SerializableDateTime serializedTimestamp { get; init; } = new();

    public bool IsRead { get; init; }

    public DateTime Timestamp => serializedTimestamp.GetDateTime();

    public override string ToString() => $"[{(IsRead ? "" : "(new) ")}{Timestamp} \"{Subject}\": \"{Body}\"]";

    /// <summary>A moment as the calendar fields of the player's own clock, to the second.</summary>
    public sealed record SerializableDateTime(int Year, int Month, int Day, int Hour, int Minute, int Second)
    {
        public SerializableDateTime()
            : this(Year: 2022, Month: 2, Day: 1, Hour: 9, Minute: 0, Second: 0)
        {
        }

        /// <summary>A moment in universal time is turned to local time first; any other is taken as local already.</summary>
        public SerializableDateTime(DateTime time)
            : this(Local(time))
        {
        }

        private SerializableDateTime((int Year, int Month, int Day, int Hour, int Minute, int Second) fields)
            : this(fields.Year, fields.Month, fields.Day, fields.Hour, fields.Minute, fields.Second)
        {
        }

        public DateTime GetDateTime() => new(Year, Month, Day, Hour, Minute, Second);

        private static (int, int, int, int, int, int) Local(DateTime time)
        {
            var local = time.Kind == DateTimeKind.Utc ? time.ToLocalTime() : time;
            return (local.Year, local.Month, local.Day, local.Hour, local.Minute, local.Second);
        }
    }
}
