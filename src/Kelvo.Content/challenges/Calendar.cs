namespace com.kelvo.content;

/// <summary>Opens the briefs of the rotation one after another, each under a new id, from the moment the world was made.</summary>
public sealed class Calendar(Programme programme, DateTimeOffset created)
{
    /// <summary>The window of everything that never closes.</summary>
    public static readonly DateTimeOffset Always = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static readonly DateTimeOffset Never = new(2100, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static readonly TimeSpan Interval = TimeSpan.FromHours(4);
    private static readonly TimeSpan PlayTime = TimeSpan.FromHours(48);
    private static readonly TimeSpan RatingTime = TimeSpan.FromHours(24);
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    // A new world is already under way, with its oldest challenge about to close.
    private static readonly TimeSpan FirstClosing = TimeSpan.FromMinutes(50);

    /// <summary>In whole seconds, as the client sees dates.</summary>
    public DateTimeOffset Created { get; } = DateTimeOffset.FromUnixTimeSeconds(created.ToUnixTimeSeconds());

    private DateTimeOffset FirstOpening => Created + FirstClosing - PlayTime;

    public ScheduledChallenge? Find(int id)
    {
        if (programme.Find(id) is not { } challenge)
        {
            return null;
        }

        if (id < Programme.FirstScheduledId)
        {
            return challenge.OpensAfter is { } after
                ? Run(id, challenge, Created + after)
                : new ScheduledChallenge(id, challenge, Always, Never, Never);
        }

        return Run(id, challenge, FirstOpening + Interval * (id - Programme.FirstScheduledId));
    }

    /// <summary>Every challenge that has opened by the given time, standing ones included, in order of id.</summary>
    public IEnumerable<ScheduledChallenge> Through(DateTimeOffset time) =>
        programme.Standing.Select(challenge => Find(challenge.Id)!)
            .Where(challenge => challenge.PlayableFrom <= time)
            .OrderBy(challenge => challenge.Id)
            .Concat(Enumerable.Range(Programme.FirstScheduledId, short.MaxValue - Programme.FirstScheduledId + 1)
                .Select(id => Find(id)!)
                .TakeWhile(challenge => challenge.PlayableFrom <= time));

    /// <summary>The challenges other than the tutorial's that can be entered.</summary>
    public IEnumerable<ScheduledChallenge> OpenAt(DateTimeOffset now) =>
        Through(now).Where(challenge => !challenge.Challenge.IsTutorial && challenge.IsPlayableAt(now));

    private static ScheduledChallenge Run(int id, Challenge challenge, DateTimeOffset opening) =>
        new(id, challenge, opening, opening + PlayTime, opening + PlayTime + RatingTime);

    /// <summary>Weeks are counted from the making of the world. Timed items and offers last until the end of each.</summary>
    public DateTimeOffset EndOfWeek(DateTimeOffset now) => Created + Week * (Math.Floor((now - Created) / Week) + 1);
}

/// <summary>One run of a brief. It can be rated from the moment it opens.</summary>
public sealed record ScheduledChallenge(
    int Id,
    Challenge Challenge,
    DateTimeOffset PlayableFrom,
    DateTimeOffset PlayableTo,
    DateTimeOffset RateableTo)
{
    public bool IsPlayableAt(DateTimeOffset now) => !Challenge.IsDraft && PlayableFrom <= now && now <= PlayableTo;

    public bool IsRateableAt(DateTimeOffset now) => !Challenge.IsDraft && PlayableFrom <= now && now <= RateableTo;
}
