using com.kelvo.gamedata;

namespace com.kelvo.rating;

/// <summary>A submitted look whose result is not known yet.</summary>
public readonly record struct AwaitingChallengeEntry
{
    /// <summary>The id of the inbox message.</summary>
    public required string Id { get; init; }

    public DateTime CreatedAt { get; init; }

    public DateTime ResultExpectedAt { get; init; }

    public bool IsRead { get; init; }

    public required ChallengeModel Challenge { get; init; }

    public required string ChallengeEntryId { get; init; }

    public Sprite? EntryImage { get; init; }

    public int ChallengeId => Challenge.Id;

    /// <summary>The expected time and the image take no part in equality.</summary>
    public bool Equals(AwaitingChallengeEntry other) => Identity().Equals(other.Identity());

    public override int GetHashCode() => Identity().GetHashCode();

    public string ContentsToString(string prefix = "", int depth = 0) =>
        DebugText.Of($"{nameof(AwaitingChallengeEntry)}: {Id}", prefix, depth,
            (nameof(CreatedAt), CreatedAt),
            (nameof(IsRead), IsRead),
            (nameof(ChallengeEntryId), ChallengeEntryId),
            ("Challenge.Id", ChallengeId),
            (nameof(ResultExpectedAt), ResultExpectedAt));

    private (string, DateTime, bool, string, int) Identity() => (Id, CreatedAt, IsRead, ChallengeEntryId, ChallengeId);
}
