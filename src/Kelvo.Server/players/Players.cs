/*
 * Keeps the players table and turns its rows into the JSON by which the client knows a player.
 * Code that shows somebody goes through Viewed, which raises PlayerViewed before it reads the row,
 * so that handlers can first fill in what is about to be seen. Summary then builds the members
 * that lists need, and Describe adds the rest and raises DescribingPlayer for the features to add
 * theirs. Find and Get read the plain row and raise nothing.
 */
namespace com.kelvo.server;

/// <summary>Players, and the records by which the client knows them.</summary>
internal static class Players
{
    private const string HomeCountry = "GB";

    public static void Register(Registry registry)
    {
        // An existing table is left as it is, so a column added here does not reach a database
        // made earlier.
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS players (
                id TEXT PRIMARY KEY,
                createdAt INTEGER NOT NULL,
                uniqueUsername TEXT NOT NULL COLLATE NOCASE,
                displayName TEXT NOT NULL,
                bio TEXT NOT NULL,
                isInvented INTEGER NOT NULL,
                level INTEGER NOT NULL,
                experienceInLevel REAL NOT NULL,
                profileEntryId TEXT,
                acceptedTermsVersion INTEGER NOT NULL,
                ftueCompleted INTEGER NOT NULL,
                tutorialSectionCompleted TEXT NOT NULL,
                buildNumber TEXT NOT NULL,
                testGroups TEXT,
                clientData TEXT);
            CREATE INDEX IF NOT EXISTS playersByUsername ON players (uniqueUsername)
            """);

        // The player is made with the guest, so getting or creating one is always getting.
        registry.Post("/api/v1/players", call => Describe(call, call.PlayerId));
        // Named looks an id up first, so an unknown one is refused before PlayerViewed is raised.
        registry.Get("/api/v1/players/{id}", call => Describe(call, Named(call)));
        registry.Delete("/api/v1/players/me", Delete);
    }

    public static Player? Find(Turn turn, string id) => turn.Db.Find<Player>($"SELECT * FROM players WHERE id = {id}");

    public static Player Get(Turn turn, string id) => Find(turn, id) ?? throw Refusal.NotFound("player");

    /// <summary>The player of the route's "id", which may be "me".</summary>
    public static string Named(Call call) => call.Route("id") is not "me" and var id ? Get(call, id).Id : call.PlayerId;

    /// <summary>
    /// The column's NOCASE collation makes "Stylist1" and "stylist1" the same name. The index is
    /// not unique, so the table itself would accept a duplicate; callers must ask here first. With
    /// exceptBy, players may keep their own name or change its case.
    /// </summary>
    public static bool IsUsernameTaken(Turn turn, string username, string exceptBy = "") =>
        turn.Db.Any($"SELECT 1 FROM players WHERE uniqueUsername = {username} AND id != {exceptBy}");

    public static Player Create(Turn turn)
    {
        // Counts up from a random start between 1000 and 8999 to the first free name: if
        // stylist4211 is taken, stylist4212 is tried next.
        var username = Enumerable.InfiniteSequence(turn.Random.Next(1000, 9000), 1)
            .Select(number => $"stylist{number}")
            .First(candidate => !IsUsernameTaken(turn, candidate));
        // Saved before the event is raised, so handlers already find the row.
        return turn.Raise(new PlayerCreated(turn.Db.Save(new Player(turn.NewId("player"), turn.Now, username)))).Player;
    }

    /// <summary>A player as a list shows them: names, level and picture.</summary>
    public static JsonObject Summary(Turn turn, string id) => Summary(turn, Viewed(turn, id));

    /// <summary>
    /// The event must come before the read: Company's handler may set profileEntryId, and a row
    /// read earlier would lack the picture.
    /// </summary>
    private static Player Viewed(Turn turn, string id) => Get(turn, turn.Raise(new PlayerViewed(id)).PlayerId);

    /// <summary>
    /// The picture is null both when none is set and when its entry no longer exists, as the column
    /// has no foreign key to rule that out.
    /// </summary>
    private static JsonObject Summary(Turn turn, Player player) => Wire.Object(new
    {
        player.Id,
        player.DisplayName,
        player.UniqueUsername,
        player.Level,
        profileChallengeEntry = player.ProfileEntryId is { } entryId && Entries.Find(turn, entryId) is { } entry
            ? Entries.Describe(turn, entry)
            : null,
    });

    private static JsonObject Describe(Call call, string id)
    {
        var player = Viewed(call, id);
        // Compares ids, not the route, so players who ask by their own id get the same record as
        // for "me".
        var isOwn = id == call.PlayerId;
        var record = Summary(call, player);
        record["playerType"] = player.IsInvented ? "Generated" : "Guest";
        record["bio"] = player.Bio;
        record["experienceInLevel"] = player.ExperienceInLevel;
        record["createdAt"] = Wire.Date(player.CreatedAt);
        if (isOwn)
        {
            record["countryCode"] = HomeCountry;
            record["buildNumber"] = player.BuildNumber;
            record["acceptedTermsVersion"] = player.AcceptedTermsVersion;
            record["ftueCompleted"] = player.FtueCompleted;
            record["tutorialSectionCompleted"] = player.TutorialSectionCompleted;
            record["ABTestGroups"] = Wire.Node(player.TestGroups ?? []);
            record["clientData"] = player.ClientData ?? [];
        }

        // Raised last, so handlers find the members above already in the record.
        return call.Raise(new DescribingPlayer(player, isOwn, record)).Record;
    }

    private static object? Delete(Call call)
    {
        LookPictures.DeleteUploadsOf(call, call.PlayerId);
        call.Db.Execute($"DELETE FROM players WHERE id = {call.PlayerId}");
        return null;
    }
}
