/*
 * Builds a small server database by hand in an installation's folder and runs Grants over it,
 * without launching the game. Each case is a line of grants that Write turns into rows, and the
 * complaint is the start of the one sentence expected, or empty when the grants are allowed. The
 * content rules come from the repository's real content folder, so a change to the boxes or
 * challenges named here can change the results.
 */
using Microsoft.Data.Sqlite;

namespace com.kelvo.tests;

/// <summary>The long game's check of what the server granted, against a database that holds only the grants of each case.</summary>
public sealed class GrantsTests : IDisposable
{
    private readonly Installation _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The tutorial gives box 1 at one step and box 5 in one line of a dialogue; challenge 200's brief cannot be re-entered, and
    /// 201's can.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("ad-hoc 1/4/Welcome gift; ad-hoc 5/9/", "")]
    [InlineData("ad-hoc 9/1/m1", "Gift box 9 was given 1 times outside a reward (9/1/m1), and the tutorials give it in 0 places.")]
    [InlineData("ad-hoc 1/4/Welcome gift; ad-hoc 1/5/Welcome gift", "Gift box 1 was given 2 times")]
    [InlineData("result 200 e1", "")]
    [InlineData("result 200 e1; result 200 e2", "Challenge 200, which cannot be re-entered, paid 2 results (entries e1, e2).")]
    [InlineData("result 201 e1; result 201 e2", "")]
    [InlineData("result 200 e1; result 202 e2", "")]
    public void GrantsAreHeldAgainstTheRulesOfTheContent(string grants, string complaint)
    {
        // No grants still leave a database with empty tables, so the queries run; without the file
        // Unearned would return early.
        Write(grants.Split("; ", StringSplitOptions.RemoveEmptyEntries));

        var unearned = new Grants(_game).Unearned();

        Assert.Equal(complaint == "" ? 0 : 1, unearned.Count);
        Assert.All(unearned, sentence => Assert.StartsWith(complaint, sentence, StringComparison.Ordinal));
    }

    private void Write(string[] grants)
    {
        Directory.CreateDirectory(_game.PathOf("server"));
        // Without pooling the file is released when the connection is disposed, before Grants
        // opens it and Dispose deletes the folder.
        using var connection = new SqliteConnection($"Data Source={_game.PathOf(Path.Combine("server", "kelvo.db"))};Pooling=False");
        connection.Open();
        Execute(connection, """
            CREATE TABLE rewards (id TEXT, playerId TEXT, source TEXT, key TEXT);
            CREATE TABLE entries (id TEXT, playerId TEXT, challengeId INTEGER, isGenerated INTEGER)
            """);
        // Splitting into two parts at most keeps the spaces of a memo: "ad-hoc 1/4/Welcome gift"
        // gives "ad-hoc" and "1/4/Welcome gift".
        foreach (var (grant, index) in grants.Select((grant, index) => (grant.Split(' ', 2), index)))
        {
            if (grant[0] == "ad-hoc")
            {
                Execute(connection, $"INSERT INTO rewards VALUES ('r{index}', 'me', 'ad-hoc', '{grant[1]}')");
                continue;
            }

            var (challenge, entry) = (grant[1].Split(' ')[0], grant[1].Split(' ')[1]);
            // The reward's key is the entry's id, which is what Grants joins on, and the final 0
            // marks the entry as not generated, since generated ones are not counted.
            Execute(connection, $"""
                INSERT INTO entries VALUES ('{entry}', 'me', {challenge}, 0);
                INSERT INTO rewards VALUES ('r{index}', 'me', 'result', '{entry}')
                """);
        }
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
