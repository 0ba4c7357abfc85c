namespace com.kelvo.network;

/// <summary>A look that a player entered into a challenge.</summary>
public sealed class ChallengeEntry
{
    // A missing id reads as an empty one, which names no photo, rather than a null that every address built from it would guard against.
    public string id = "";
    public string? playerId;
    public short challengeId;
    public DateTime createdAt;
    public string? challengeEntryType;
    public string? status;
    // An entry without items reads as an empty look rather than a null one, which every reader would have to guard against.
    public ChallengeEntryItem[] items = [];
    public int bonusMultiplier;
    public float finalScore;
    public string? imageUploadUrl;
    public bool isGenerated;
    public DateTime resultExpectedAt;

    /// <summary>Negative once the result is overdue.</summary>
    public TimeSpan GetTimeLeftForRating() => resultExpectedAt.ToUniversalTime() - Clock.UtcNow;

    public TimeSpan GetTimeSinceCreation() => Clock.UtcNow - createdAt.ToUniversalTime();
}

/// <summary>One item worn in an entered look.</summary>
public sealed class ChallengeEntryItem
{
    public short itemId;
}
