namespace com.kelvo.rating;

/// <summary>What one rating page shows. <paramref name="Index"/> is the number of looks of the batch that are rated already.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed record LookRaterRaterScreenModel(
    string EntryId,
    int Index,
    int Count,
    PlayerData Author,
    Sprite? Image,
    string? LooksUrl,
    float CommunityScore,
    int PlayerScore,
    string ShortBrief,
    bool IsGenerated)
{
    public LookRaterRaterScreenModel(
        RateableChallengeEntry entry, int index, int count, string looksUrl, string shortBrief, int playerScore)
        : this(entry.EntryId, index, count, entry.Author, entry.Image, looksUrl,
            entry.AverageRating, playerScore, shortBrief, entry.IsGenerated)
    {
    }
}
