namespace com.kelvo.content;

/// <summary>The world as it is published during one week of its calendar.</summary>
public sealed record Edition
{
    // The client loads its data once, so a game left running must find its challenges in what it has.
    private static readonly TimeSpan Lookahead = TimeSpan.FromDays(35);

    public Edition(World world, Calendar calendar, DateTimeOffset now)
    {
        World = world;
        Calendar = calendar;
        EndOfWeek = calendar.EndOfWeek(now);
    }

    public World World { get; }
    public Calendar Calendar { get; }
    public DateTimeOffset EndOfWeek { get; }

    public IEnumerable<ScheduledChallenge> Challenges => Calendar.Through(EndOfWeek + Lookahead);

    public EventSchedule Schedule => new(World, Calendar);

    public IEnumerable<ScheduledEvent> Events => Schedule.Through(EndOfWeek + Lookahead);

    public Store Store => World.Store.WithPasses(Events);

    public DateTimeOffset EndOfSale(bool timed) => timed ? EndOfWeek : Calendar.Never;
}
