namespace com.kelvo.server;

/// <summary>A look entered into a challenge. Its score is 0 while it awaits its result; each re-rating is a further round.</summary>
internal sealed record Entry(
    string Id,
    string PlayerId,
    int ChallengeId,
    DateTimeOffset CreatedAt,
    Outfit Outfit,
    int BonusMultiplier,
    DateTimeOffset ResultExpectedAt,
    bool IsGenerated = false,
    double FinalScore = 0,
    int Round = 0) : IRow
{
    public static string Table => "entries";

    public Challenge ChallengeIn(Turn turn) => turn.World.Programme.Find(ChallengeId) ?? throw Refusal.NotFound("challenge");
}

internal sealed record LookSubmitted(Entry Entry, Challenge Challenge);

/// <summary>An entry has its score, which a re-rating may still change.</summary>
internal sealed record LookScored(Entry Entry);

/// <summary>The player has accepted an entry's score and been paid its stars. Raised once for an entry.</summary>
internal sealed record ResultCollected(Entry Entry, int Stars);

internal sealed record LookRated(string PlayerId, Entry Entry, int Value);
