namespace com.kelvo.content;

/// <summary>Runs the event themes one after another without end, each run under a new id, with a day's rest between them.</summary>
public sealed class EventSchedule(World world, Calendar calendar)
{
    private static readonly TimeSpan Interval = TimeSpan.FromDays(14);
    private static readonly TimeSpan PlayTime = TimeSpan.FromDays(13);

    // A new world is already under way.
    private static readonly TimeSpan HeadStart = TimeSpan.FromHours(20);

    public ScheduledEvent? Find(int id)
    {
        var start = calendar.Created - HeadStart + Interval * (id - 1);
        return world.ThemeOf(id) is { } theme ? new ScheduledEvent(id, theme, start, start + PlayTime) : null;
    }

    /// <summary>Every event that has begun by the given time, in order of id.</summary>
    public IEnumerable<ScheduledEvent> Through(DateTimeOffset time) =>
        Enumerable.Range(1, short.MaxValue).Select(Find).TakeWhile(run => run?.From <= time).OfType<ScheduledEvent>();

    public ScheduledEvent? LiveAt(DateTimeOffset now) => Through(now).LastOrDefault(run => !run.HasEndedAt(now));
}

/// <summary>One run of an event theme.</summary>
public sealed record ScheduledEvent(int Id, EventTheme Theme, DateTimeOffset From, DateTimeOffset To)
{
    public bool HasEndedAt(DateTimeOffset now) => now > To;
}
