using System.Globalization;
using System.Text.Json.Nodes;
using com.kelvo.content;
using Microsoft.Data.Sqlite;

namespace com.kelvo.tests;

/// <summary>
/// What the game's server has granted the player, read from its database and held against the rules of the content: a gift box
/// outside any reward comes only where a tutorial step or a dialogue gives it, once for each place, and a challenge that cannot
/// be re-entered pays one result.
/// </summary>
public sealed class Grants(Installation game)
{
    private static readonly string ContentRoot = Path.Combine(GameProcess.RepositoryRoot, "content");

    /// <summary>How many places in the tutorials and their dialogues give each box.</summary>
    private static readonly Lazy<Dictionary<int, int>> Given = new(() =>
        Directory.GetFiles(Path.Combine(ContentRoot, "tutorials"), "*.json")
            .SelectMany(file => Boxes(JsonNode.Parse(File.ReadAllText(file))))
            .GroupBy(box => box)
            .ToDictionary(group => group.Key, group => group.Count()));

    private static readonly Lazy<Programme> Challenges = new(() => new Programme(new ContentFolder(ContentRoot)));

    private string Database => game.PathOf(Path.Combine("server", "kelvo.db"));

    /// <summary>Every grant that the rules do not allow, as a sentence each; none while the game holds.</summary>
    public List<string> Unearned()
    {
        if (!File.Exists(Database))
        {
            return [];
        }

        var reading = new SqliteConnectionStringBuilder
        {
            DataSource = Database,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
            DefaultTimeout = 10,
        };
        using var connection = new SqliteConnection(reading.ToString());
        connection.Open();
        return [.. UnearnedBoxes(connection), .. RepeatedResults(connection)];
    }

    /// <summary>The key of a box given outside any reward is the box, the tutorial step and the memo that the client sent.</summary>
    private static IEnumerable<string> UnearnedBoxes(SqliteConnection connection) =>
        from row in Rows(connection, "SELECT playerId, key FROM rewards WHERE source = 'ad-hoc'")
        group row[1] by (Player: row[0], Box: int.Parse(row[1].Split('/')[0], CultureInfo.InvariantCulture))
        into grants
        let allowed = Given.Value.GetValueOrDefault(grants.Key.Box)
        where grants.Count() > allowed
        select $"Gift box {grants.Key.Box} was given {grants.Count()} times outside a reward ({string.Join(", ", grants)}), "
            + $"and the tutorials give it in {allowed} places.";

    private static IEnumerable<string> RepeatedResults(SqliteConnection connection) =>
        from row in Rows(connection, """
            SELECT entries.playerId, entries.challengeId, entries.id FROM rewards
            JOIN entries ON entries.id = rewards.key AND entries.playerId = rewards.playerId
            WHERE rewards.source = 'result' AND NOT entries.isGenerated
            """)
        group row[2] by (Player: row[0], Challenge: int.Parse(row[1], CultureInfo.InvariantCulture))
        into results
        where results.Count() > 1 && Challenges.Value.Find(results.Key.Challenge) is { ReEnterable: false }
        select $"Challenge {results.Key.Challenge}, which cannot be re-entered, paid {results.Count()} results "
            + $"(entries {string.Join(", ", results)}).";

    private static List<string[]> Rows(SqliteConnection connection, string query)
    {
        using var command = connection.CreateCommand();
        command.CommandText = query;
        using var reader = command.ExecuteReader();
        List<string[]> rows = [];
        while (reader.Read())
        {
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(column => Convert.ToString(reader.GetValue(column),
                CultureInfo.InvariantCulture) ?? "")]);
        }

        return rows;
    }

    /// <summary>The boxes that a tutorial's gift steps and its dialogues' lines give, once for each place.</summary>
    private static IEnumerable<int> Boxes(JsonNode? node) => node switch
    {
        JsonObject fields => fields.SelectMany(field => field.Key is "giftId" or "giftboxId" && field.Value is JsonValue value
            ? [value.GetValue<int>()]
            : Boxes(field.Value)),
        JsonArray items => items.SelectMany(Boxes),
        _ => [],
    };
}
