/*
 * Keeps the entries table and answers lookups on it by id, by owner, or by player and challenge.
 * Other code gets an Entry through Find, FirstOf or GetOwn and turns it into the client's form
 * with Describe. The list route uses the same Describe for each row of a page, so a field added
 * there shows in the list as well as in the reply to a submission.
 */
namespace com.kelvo.server;

/// <summary>Finds and lists entries.</summary>
internal static class Entries
{
    private const int DefaultPageSize = 20;

    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS entries (
                id TEXT PRIMARY KEY,
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                challengeId INTEGER NOT NULL,
                createdAt INTEGER NOT NULL,
                outfit TEXT NOT NULL,
                bonusMultiplier INTEGER NOT NULL,
                resultExpectedAt INTEGER NOT NULL,
                isGenerated INTEGER NOT NULL,
                finalScore REAL NOT NULL,
                round INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS entriesByPlayer ON entries (playerId, createdAt);
            CREATE INDEX IF NOT EXISTS entriesByChallenge ON entries (challengeId)
            """);
        registry.Get("/api/v1/players/{id}/challenge-entries", List);
    }

    public static Entry? Find(Turn turn, string id) => turn.Db.Find<Entry>($"SELECT * FROM entries WHERE id = {id}");

    /// <summary>The player's first entry into the challenge, if any.</summary>
    public static Entry? FirstOf(Turn turn, string playerId, int challengeId) => turn.Db.Find<Entry>(
        $"SELECT * FROM entries WHERE playerId = {playerId} AND challengeId = {challengeId} ORDER BY createdAt, rowid LIMIT 1");

    /// <summary>
    /// Somebody else's entry is refused just like a missing one, so the answer does not tell
    /// whether the id exists.
    /// </summary>
    public static Entry GetOwn(Call call, string id) =>
        Find(call, id) is { } entry && entry.PlayerId == call.PlayerId ? entry : throw Refusal.NotFound("entry");

    /// <summary>
    /// Needs the entry's challenge to be in the programme, as ChallengeIn refuses otherwise. The
    /// status reads "Submitted" even once the look is scored; FinalScore is what changes.
    /// </summary>
    public static JsonObject Describe(Turn turn, Entry entry) => Wire.Object(new
    {
        entry.Id,
        entry.PlayerId,
        entry.ChallengeId,
        entry.CreatedAt,
        challengeEntryType = entry.ChallengeIn(turn).Type,
        status = "Submitted",
        items = entry.Outfit.Items.Select(worn => new { worn.ItemId }),
        entry.BonusMultiplier,
        entry.FinalScore,
        entry.IsGenerated,
        entry.ResultExpectedAt,
    });

    private static object List(Call call)
    {
        var playerId = call.Raise(new PlayerViewed(Players.Named(call))).PlayerId;
        var page = Page.Of(call, DefaultPageSize);
        var total = call.Db.Find<int>($"SELECT COUNT(*) FROM entries WHERE playerId = {playerId}");
        // Entries with the same createdAt need rowid to settle their order; without it one could
        // show on two pages and another on none. With a page size of 20, an offset of 20 skips the
        // 20 newest.
        var entries = call.Db.Query<Entry>($"""
            SELECT * FROM entries WHERE playerId = {playerId}
            ORDER BY createdAt DESC, rowid DESC LIMIT {page.Size} OFFSET {page.Offset}
            """);
        return new
        {
            id = playerId,
            challengeEntries = entries.Select(entry => Describe(call, entry)),
            refs = new
            {
                nextPage = page.NextQuery(total) is { } next
                ? $"{call.Origin}/api/v1/players/{playerId}/challenge-entries?{next}"
                : null
            },
            totalPages = page.CountFor(total),
            totalChallengeEntries = total,
        };
    }
}
