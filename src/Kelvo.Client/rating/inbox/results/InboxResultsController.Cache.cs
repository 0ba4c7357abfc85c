namespace com.kelvo.rating;

public sealed partial class InboxResultsController
{
    /// <summary>Every unread result that the list has ever loaded, also after it was read.</summary>
    private static readonly Dictionary<string, ChallengeEntryResult> challengeResultsUnreadByEntryId = [];

    public static ChallengeEntryResult? GetUnreadResultByChallengeEntryId(string challengeEntryId) =>
        challengeResultsUnreadByEntryId.TryGetValue(challengeEntryId, out var result) ? result : null;

    internal static void ResetStatics() => challengeResultsUnreadByEntryId.Clear();

    // The pages are fetched through the inbox service's own client, which makes the service when there is none, and the
    // records are built by its static builder: the service always exists here, so there is no case in which they cannot be
    // cached and nothing to log.
    private static void CacheUnreadResults(ChallengeEntryResult[] results) =>
        Array.ForEach(results, result => challengeResultsUnreadByEntryId[result.ChallengeEntryId] = result);
}
