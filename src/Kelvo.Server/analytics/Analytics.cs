/*
 * Stores what clients post to two paths in one table, told apart by the path column, and trims the
 * oldest rows after each post. The limit is shared by both paths and all players, so a busy player
 * can push out another's records.
 */
namespace com.kelvo.server;

/// <summary>Keeps the most recent analytics events and timing reports; a developer can read their own back.</summary>
internal static class Analytics
{
    private const int Kept = 2000;
    private const string EventsPath = "/api/v1/analytics/events";
    private const string ReportsPath = "/api/v1/analytics/reports";

    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS analytics (
                id INTEGER PRIMARY KEY,
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                path TEXT NOT NULL,
                record TEXT NOT NULL)
            """);
        // OfType drops null entries of the batch, so they are not stored.
        registry.Post(EventsPath, call => Keep(call, EventsPath, call.Body<Batch>().Events.OfType<JsonObject>()));
        registry.Post(ReportsPath, call => Keep(call, ReportsPath, [call.Body<JsonObject>()]));
        if (registry.IsDeveloper)
        {
            registry.Get(EventsPath, call => Recent(call, EventsPath));
            registry.Get(ReportsPath, call => Recent(call, ReportsPath));
        }
    }

    private static object? Keep(Call call, string path, IEnumerable<JsonObject> records)
    {
        foreach (var record in records)
        {
            call.Db.Execute($"INSERT INTO analytics (playerId, path, record) VALUES ({call.PlayerId}, {path}, {record})");
        }

        // Counts by id, not by rows: with a newest id of 2500, ids up to 500 go and 501 to 2500
        // stay. Gaps left by deleted players mean fewer rows are kept. On an empty table MAX gives
        // NULL and nothing is deleted.
        call.Db.Execute($"DELETE FROM analytics WHERE id <= (SELECT MAX(id) FROM analytics) - {Kept}");
        return null;
    }

    private static List<JsonObject> Recent(Call call, string path) =>
        call.Db.Query<JsonObject>($"SELECT record FROM analytics WHERE playerId = {call.PlayerId} AND path = {path} ORDER BY id");

    private sealed record Batch(JsonObject?[] Events);
}
