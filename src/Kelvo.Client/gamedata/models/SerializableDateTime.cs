namespace com.kelvo.gamedata;

/// <summary>A date and time to the second, as six plain numbers.</summary>
public sealed record SerializableDateTime(int Year, int Month, int Day, int Hour, int Minute, int Second)
{
    public SerializableDateTime()
        : this(Year: 2022, Month: 1, Day: 1, Hour: 0, Minute: 0, Second: 0)
    {
    }

    public SerializableDateTime(DateTime time)
        : this(time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second)
    {
    }

    public DateTime GetDateTime() => new(Year, Month, Day, Hour, Minute, Second);
}
