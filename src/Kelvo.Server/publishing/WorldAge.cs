namespace com.kelvo.server;

/// <summary>The moment the world was made, from which its calendar counts.</summary>
internal static class WorldAge
{
    public static void Register(Registry registry) => registry.Tables("CREATE TABLE IF NOT EXISTS world (createdAt INTEGER NOT NULL)");

    public static DateTimeOffset CreatedAt(Database database, DateTimeOffset now)
    {
        database.Execute($"INSERT INTO world SELECT {now} WHERE NOT EXISTS (SELECT 1 FROM world)");
        return database.Find<DateTimeOffset>($"SELECT createdAt FROM world");
    }
}
