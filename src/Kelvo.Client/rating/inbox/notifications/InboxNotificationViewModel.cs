using com.kelvo.gamedata;

namespace com.kelvo.rating;

/// <summary>A row of the notifications list.</summary>
public sealed record InboxNotificationViewModel
{
    public string? Id { get; init; }

    public Sprite? Image { get; init; }

    public string Subject { get; init; } = "";

    public string Body { get; init; } = "";

    /// <summary>In local time.</summary>
    public SerializableDateTime serializedTimestamp { get; init; } = new(Year: 2022, Month: 2, Day: 1, Hour: 9, Minute: 0, Second: 0);

    public bool IsRead { get; init; }

    public DateTime Timestamp => serializedTimestamp.GetDateTime();

    public override string ToString() => $"[{(IsRead ? "" : "(new) ")}{Timestamp} \"{Subject}\": \"{Body}\"]";
}
