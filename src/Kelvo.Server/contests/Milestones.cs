/*
 * Counts a player's top-scored looks in topRatedLooks and turns the count into endless numbered
 * milestones. A LookScored event runs Count, which stores the look, grants experience through
 * Ledger when a milestone fills, and pushes the progress. DescribingPlayer runs Describe, which
 * works the same numbers out again. No milestone state is stored: At derives it from the row
 * count, so changed rules also renumber the past.
 */
namespace com.kelvo.server;

/// <summary>Experience for five-star looks, in milestones that follow one another without end.</summary>
internal static class Milestones
{
    private const string Source = "milestone";

    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS topRatedLooks (
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                entryId TEXT PRIMARY KEY)
            """);
        registry.On<LookScored>((turn, scored) => Count(turn, scored.Entry));
        registry.On<DescribingPlayer>(Describe);
    }

    private static int LooksOf(Turn turn, string playerId) =>
        turn.Db.Find<int>($"SELECT COUNT(*) FROM topRatedLooks WHERE playerId = {playerId}");

    /// <summary>The milestone that a player with so many looks is working on, and how far they are.</summary>
    private static (int Id, int Progress, Milestone Rule) At(Turn turn, int looks)
    {
        var rules = turn.World.Contests.Milestones;
        for (var id = 1; ; id++)
        {
            // Past the end of the list the last rule repeats, so it must ask for at least one look
            // or the loop would not end. With rules of 5 and 10 looks, 17 looks leave 12, then 2:
            // milestone 3, progress 2, under the second rule again.
            var rule = rules[Math.Min(id, rules.Count) - 1];
            if (looks < rule.Looks)
            {
                return (id, looks, rule);
            }

            looks -= rule.Looks;
        }
    }

    private static void Count(Turn turn, Entry entry)
    {
        // Read before the insert, so the new look makes it before + 1. An entry that is scored
        // again inserts no row and stops here, without a second grant or push.
        var (milestoneId, before, rule) = At(turn, LooksOf(turn, entry.PlayerId));
        if (entry.FinalScore < Jury.TopScore
            || turn.Db.Execute($"INSERT OR IGNORE INTO topRatedLooks VALUES ({entry.PlayerId}, {entry.Id})") == 0)
        {
            return;
        }

        if (before + 1 == rule.Looks)
        {
            Ledger.Grant(turn, entry.PlayerId, Source, $"{milestoneId}", new Prize(Experience: rule.Experience));
        }

        turn.Push(entry.PlayerId, "TopRatedLookMilestone:Progressed",
            new { milestoneId, entry.PlayerId, progress = before + 1, progressedAt = turn.Now });
    }

    private static void Describe(Turn turn, DescribingPlayer describing)
    {
        var looks = LooksOf(turn, describing.Player.Id);
        describing.Record["topRatedLooksCounter"] = looks;
        if (describing.IsOwn)
        {
            var (id, progress, rule) = At(turn, looks);
            // Count granted under the milestone's number as key, which is why the key parses back
            // to an int.
            var accumulatedRewards = Ledger.From(turn, describing.Player.Id, Source).Where(reward => !reward.Claimed)
                .Select(reward => new { reward.Id, milestoneId = int.Parse(reward.Key), reward.Prize.Experience });
            describing.Record["topRatedLookMilestone"] = Wire.Node(new { id, progress, target = rule.Looks, accumulatedRewards });
        }
    }
}
