namespace com.kelvo.network;

/// <summary>A look that a player entered into a challenge.</summary>
public sealed class ChallengeEntry
{
    public string id = "";
    public string? playerId;
    public short challengeId;
    public DateTime createdAt;
    public string? challengeEntryType;
    public string? status;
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
