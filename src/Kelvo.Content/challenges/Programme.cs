namespace com.kelvo.content;

/// <summary>All briefs, and which of them a challenge id stands for.</summary>
public sealed class Programme(ContentFolder folder)
{
    /// <summary>The client treats every lower id as no challenge.</summary>
    public const int FirstStandingId = 100;

    public const int FirstScheduledId = 200;
    public const string StandingFile = "challenges/standing.json";
    public const string RotationFile = "challenges/rotation.json";

    public IReadOnlyList<Challenge> Standing { get; } = folder.Read<Challenge[]>(StandingFile);

    /// <summary>The briefs that the calendar opens, in turn and for ever.</summary>
    public IReadOnlyList<Challenge> Rotation { get; } = folder.Read<Challenge[]>(RotationFile);

    public IEnumerable<Challenge> All => Standing.Concat(Rotation);

    public Challenge? Find(int id) => id switch
    {
        > short.MaxValue => null,
        >= FirstScheduledId => Rotation[(id - FirstScheduledId) % Rotation.Count],
        _ => Standing.FirstOrDefault(challenge => challenge.Id == id),
    };

    /// <summary>The id under which the same brief first appeared.</summary>
    public int FirstIdOf(int id) => id < FirstScheduledId ? id : FirstScheduledId + (id - FirstScheduledId) % Rotation.Count;
}
