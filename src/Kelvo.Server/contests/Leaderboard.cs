/*
 * Ranks a player against rivals for each week and pays a reward by final rank. Only the player's
 * standing is stored; Table works out the rivals' scores anew from their names, the week and the
 * time elapsed, so ranks can shift even when the player does nothing. Collected results raise the
 * score, Announce stores and pushes a changed position, and CatchUp settles the weeks that have
 * ended before it refreshes the current one.
 */
namespace com.kelvo.server;

/// <summary>The weekly leaderboard. Each player meets a group of invented rivals, whose scores climb through the week.</summary>
internal static class Leaderboard
{
    private const string Source = "leaderboard";
    private const double StarsPerLook = 4.2;

    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    /// <summary>A new world's first week is already under way, so that its table is not all zeroes.</summary>
    private static readonly TimeSpan HeadStart = TimeSpan.FromDays(2);

    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS standings (
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                week INTEGER NOT NULL,
                score REAL NOT NULL,
                position INTEGER NOT NULL,
                settled INTEGER NOT NULL,
                PRIMARY KEY (playerId, week))
            """);
        registry.On<CatchingUp>((turn, due) => CatchUp(turn, due.PlayerId));
        registry.On<ResultCollected>((turn, result) =>
        {
            var playerId = result.Entry.PlayerId;
            if (Find(turn, playerId, WeekOf(turn)) is { } standing)
            {
                Announce(turn, turn.Db.Save(standing with { Score = Math.Round(standing.Score + result.Entry.FinalScore, 2) }));
            }
            else
            {
                // Current opens the standing with the looks already claimed this week, so the
                // result is not added here a second time.
                Current(turn, playerId);
            }
        });
        registry.Get("/api/v1/leaderboard-groups/me", Groups);
        registry.Get("/api/v1/leaderboard-groups/me/position", call => new { position = Current(call, call.PlayerId)?.Position ?? 0 });
        if (registry.IsDeveloper)
        {
            // Deletes only the row: the next call of Current opens it again from the week's
            // claimed looks, so the score is rebuilt and not reset to zero.
            registry.Post("/debug/v1/leaderboards/current/restart", call =>
                new { deleted = call.Db.Execute($"DELETE FROM standings WHERE playerId = {call.PlayerId} AND week = {WeekOf(call)}") });
        }
    }

    /// <summary>
    /// Week 0 began two days before the world was created, so week 1 starts five days after it: (5
    /// + 2) / 7 = 1.
    /// </summary>
    private static int WeekOf(Turn turn) => (int)Math.Floor((turn.Now - StartOf(turn, 0)) / Week);

    private static DateTimeOffset StartOf(Turn turn, int week) => turn.Calendar.Created - HeadStart + Week * week;

    private static Standing? Find(Turn turn, string playerId, int week) =>
        turn.Db.Find<Standing>($"SELECT * FROM standings WHERE playerId = {playerId} AND week = {week}");

    /// <summary>
    /// This week's standing, which a player has from the lock level on. It opens with every star collected since the week
    /// began, so that the looks of a player who reaches the level midweek count as the banner promises.
    /// </summary>
    private static Standing? Current(Turn turn, string playerId)
    {
        var week = WeekOf(turn);
        if (Find(turn, playerId, week) is { } standing)
        {
            return standing;
        }

        return Players.Get(turn, playerId).Level >= turn.Setting("LeaderboardLockLevel", 0)
            ? Announce(turn, turn.Db.Save(new Standing(playerId, week, CollectedSince(turn, playerId, StartOf(turn, week)))))
            : null;
    }

    /// <summary>
    /// Unclaimed rewards have no ClaimedAt and fail the comparison, and a reward whose entry is
    /// gone counts as 0.
    /// </summary>
    private static double CollectedSince(Turn turn, string playerId, DateTimeOffset start) =>
        Math.Round(Ledger.From(turn, playerId, Results.Source)
            .Where(reward => reward.ClaimedAt >= start)
            .Sum(reward => Entries.Find(turn, reward.Key)?.FinalScore ?? 0), 2);

    private static void CatchUp(Turn turn, string playerId)
    {
        foreach (var ended in turn.Db.Query<Standing>(
            $"SELECT * FROM standings WHERE playerId = {playerId} AND week < {WeekOf(turn)} AND NOT settled"))
        {
            // The week is marked settled as it is ranked, so the query above does not find it
            // again. Its elapsed share is clamped to 1, which gives the rivals their final scores.
            var own = Table(turn, turn.Db.Save(ended with { Settled = true })).Single(row => row.PlayerId == playerId);
            // Picks the narrowest tier whose percentile lies above the player's share. Sixth of 20
            // has 5 / 20 = 0.25, so with tiers at 0.25 and 0.5 the player falls in the 0.5 one.
            var tier = turn.World.Contests.LeaderboardTiers.Tiers.Where(tier => tier.Percentile > own.RelativePos)
                .MinBy(tier => tier.Percentile);
            if (own.Score > 0 && tier is not null)
            {
                Ledger.GrantPaid(
                    turn, playerId, Source, $"{ended.Week}", new Prize(Money.Of(tier.CurrencyValues), EventPoints: tier.EventPoints));
            }
        }

        if (Current(turn, playerId) is { } standing)
        {
            // Current returns a stored standing without ranking it again, and the rivals may have
            // climbed since then.
            Announce(turn, standing);
        }
    }

    private static Standing Announce(Turn turn, Standing standing)
    {
        // A score of 0 gives position 0, meaning unranked, although Table would give the player a
        // row.
        var position = standing.Score > 0 ? Table(turn, standing).Single(row => row.PlayerId == standing.PlayerId).Pos : 0;
        if (position == standing.Position)
        {
            return standing;
        }

        var update = new { standing.PlayerId, newPosition = position, reachedAt = turn.Now };
        turn.Push(standing.PlayerId, "Leaderboard:PlayerPositionUpdated", update);
        return turn.Db.Save(standing with { Position = position });
    }

    private static List<Row> Table(Turn turn, Standing standing)
    {
        var rules = turn.World.Contests.Leaderboard;
        var elapsed = Math.Clamp((turn.Now - StartOf(turn, standing.Week)) / Week, 0, 1);
        // One place in the group is left for the player, who is appended last; the sort is stable,
        // so on equal scores the rivals rank above.
        var scores = Company.Rivals(turn, $"week {standing.Week}", rules.GroupSize - 1)
            .Select(rival => (Id: rival, Score: RivalScore($"{rival} {standing.Week}", rules.TopRivalScore, elapsed)))
            .Append((Id: standing.PlayerId, standing.Score))
            .OrderByDescending(entry => entry.Score)
            .ToList();
        // RelativePos is the share of the group ranked above: 0 for the first and 19 / 20 = 0.95
        // for the last of 20, so it never reaches 1.
        return [.. scores.Select((entry, index) => new Row(entry.Id, entry.Score, index + 1, (float)index / scores.Count))];
    }

    /// <summary>A rival scores a whole look at a time, at a pace of her own.</summary>
    private static double RivalScore(string key, double topScore, double elapsed)
    {
        var keenness = Chance.Of($"pace {key}");
        // With a top score of 420, half the week gone, pace 0.5 and phase 0.2, this is 100 * 0.25
        // * 0.5 + 1.2 = 13.7, so 13 looks; at form 0.6 each is worth 4.3, 55.9 in all. The added 1
        // gives a rival a first look as the week starts.
        var looks = Math.Floor(topScore / StarsPerLook * keenness * keenness * elapsed + 1 + Chance.Of($"phase {key}"));
        return Math.Round(looks * (StarsPerLook + Chance.Of($"form {key}") - 0.5), 2);
    }

    private static object Groups(Call call)
    {
        var week = WeekOf(call);
        // Reading the current group can create this week's standing, while the previous one is
        // only looked up; next week's has no listings yet.
        return new
        {
            weeklyLeaderboardGroups = new
            {
                previous = Find(call, call.PlayerId, week - 1) is { } previous ? Group(call, week - 1, previous) : null,
                current = Current(call, call.PlayerId) is { } current ? Group(call, week, current) : null,
                next = Group(call, week + 1, null),
            },
        };
    }

    private static object Group(Call call, int week, Standing? standing) => new
    {
        id = $"week-{week}-{call.PlayerId}",
        rewardTierGroupId = call.World.Contests.LeaderboardTiers.Id,
        period = "weekly",
        startsAt = StartOf(call, week),
        endsAt = StartOf(call, week + 1),
        listings = standing is null ? [] : Table(call, standing).Select(row =>
        {
            var listing = Players.Summary(call, row.PlayerId);
            (listing["playerId"], listing["score"], listing["pos"], listing["relativePos"]) =
                (row.PlayerId, row.Score, row.Pos, row.RelativePos);
            listing["reward"] = Ledger.Find(call, row.PlayerId, Source, $"{week}")?.Describe();
            return listing;
        }),
    };

    private sealed record Row(string PlayerId, double Score, int Pos, float RelativePos);

    private sealed record Standing(string PlayerId, int Week, double Score = 0, int Position = 0, bool Settled = false) : IRow
    {
        public static string Table => "standings";
    }
}
