/*
 * Holds one result as a read-only value with hand-written equality: Equals and GetHashCode both go
 * through Identity, so equal results have equal hashes.
 */
using com.kelvo.gamedata;

namespace com.kelvo.rating;

/// <summary>The result of one submitted look, as the inbox holds it.</summary>
public readonly record struct ChallengeEntryResult
{
    /// <summary>The id of the inbox message.</summary>
    public required string Id { get; init; }

    public DateTime CreatedAt { get; init; }

    public bool IsRead { get; init; }

    public float BonusMultiplier { get; init; }

    public required ChallengeModel Challenge { get; init; }

    public required string ChallengeEntryId { get; init; }

    public string? EntryImageURL { get; init; }

    public float FinalScore { get; init; }

    public float RequirementBonusAddedAmount { get; init; }

    public bool ChallengeHasBonusRequirements { get; init; }

    public Reward Reward { get; init; }

    public Giftbox? Giftbox { get; init; }

    public int ChallengeId => Challenge.Id;

    /// <summary>The bonus figures take no part in equality.</summary>
    public bool Equals(ChallengeEntryResult other) => Identity().Equals(other.Identity());

    public override int GetHashCode() => Identity().GetHashCode();

    /// <summary>
    /// The prefix is written depth times before each line, so the default depth of 0 leaves it out.
    /// </summary>
    public string ContentsToString(string prefix = "", int depth = 0) =>
        DebugText.Of($"{nameof(ChallengeEntryResult)}: {Id}", prefix, depth,
            (nameof(CreatedAt), CreatedAt),
            (nameof(IsRead), IsRead),
            (nameof(ChallengeEntryId), ChallengeEntryId),
            (nameof(ChallengeId), ChallengeId),
            (nameof(FinalScore), FinalScore),
            (nameof(Reward), Reward));

    /// <summary>
    /// A member added here counts in both equality and hash. Reward brings its own Equals, which
    /// compares the amounts as text, so two results whose rewards hold separate arrays of 5 and 10
    /// can still be equal.
    /// </summary>
    private (string, DateTime, bool, ChallengeModel, string, string?, float, Reward, Giftbox?) Identity() =>
        (Id, CreatedAt, IsRead, Challenge, ChallengeEntryId, EntryImageURL, FinalScore, Reward, Giftbox);
}
