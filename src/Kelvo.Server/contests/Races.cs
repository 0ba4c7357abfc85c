/*
 * Runs one race at a time per player as a row in races, against rivals that are computed and not
 * stored. CatchUp moves the row on with the clock: it ends a race that is lost or out of time, and
 * starts the next once the last is collected and rested. Submitted looks go through Advance, which
 * ends the race at the target. Every ending passes through End, which ranks the runners and grants
 * any prize. Rivals are derived from the row's GroupId, so that id must stay the same for the
 * standings to hold.
 */
using System.Text.Json;

namespace com.kelvo.server;

/// <summary>Races to submit so many looks before a few invented rivals do. A new one starts a while after the last was collected.</summary>
internal static class Races
{
    private const string Source = "race";

    // A rival needs between these shares of the race's time to finish, most of them little, so that the field moves within the
    // first hour and a player who keeps at it has a race on their hands; the slowest never finish.
    private const double QuickestRival = 0.05;
    private const double SlowestRival = 1.3;

    private enum Status
    {
        InProgress,
        /// <summary>
        /// Covers a player who reached the target and one whom the rivals beat to the last paid
        /// place; Expired means that the time ran out first.
        /// </summary>
        Completed,
        Expired,
    }

    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS races (
                playerId TEXT PRIMARY KEY REFERENCES players ON DELETE CASCADE,
                groupId TEXT NOT NULL,
                raceId INTEGER NOT NULL,
                startedAt INTEGER NOT NULL,
                endsAt INTEGER NOT NULL,
                progress INTEGER NOT NULL,
                status TEXT NOT NULL,
                endedAt INTEGER,
                collected INTEGER NOT NULL)
            """);
        registry.On<CatchingUp>((turn, due) => CatchUp(turn, due.PlayerId));
        registry.On<LookSubmitted>((turn, submitted) =>
        {
            // Looks submitted between races, or after this one ended, count towards none.
            if (Latest(turn, submitted.Entry.PlayerId) is { Status: Status.InProgress } heat)
            {
                Advance(turn, heat, heat.Progress + 1);
            }
        });
        registry.Get("/api/v1/races/me", call => Latest(call, call.PlayerId) is { } heat ? Describe(call, heat) : null);
        registry.PostOnce("/api/v1/races/{id}/collected", Collect);
        if (registry.IsDeveloper)
        {
            registry.Post("/debug/v1/races/me", Stage);
        }
    }

    /// <summary>
    /// The playerId is the table's primary key, so there is at most one row; null means that the
    /// player has not raced yet.
    /// </summary>
    private static Heat? Latest(Turn turn, string playerId) => turn.Db.Find<Heat>($"SELECT * FROM races WHERE playerId = {playerId}");

    /// <summary>
    /// Throws if the world no longer holds the race that a stored row names, so a race must not be
    /// removed while rows refer to it.
    /// </summary>
    private static Race RaceOf(Turn turn, Heat heat) => turn.World.Contests.Races.First(race => race.Id == heat.RaceId);

    private static int TargetOf(Turn turn, Heat heat) => turn.World.Tasks[RaceOf(turn, heat).TaskId].Amount;

    private static void CatchUp(Turn turn, string playerId)
    {
        var rules = turn.World.Contests.Racing;
        switch (Latest(turn, playerId))
        {
            // Tested before the time limit, so a player who returns after both moments gets the
            // earlier ending, dated when the last paid place went and not when they came back.
            case { Status: Status.InProgress } heat when LostAt(turn, heat) is { } lostAt && lostAt <= turn.Now:
                End(turn, heat with { Status = Status.Completed, EndedAt = lostAt });
                break;
            case { Status: Status.InProgress } heat when heat.EndsAt <= turn.Now:
                End(turn, heat with { Status = Status.Expired, EndedAt = heat.EndsAt });
                break;
            case null when Players.Get(turn, playerId).Level >= rules.LockLevel:
                Start(turn, playerId, previousRaceId: 0);
                break;
            // The rest runs from EndedAt, not from the moment of collecting. With a rest of 4
            // hours, a race that ended at 10:00 and was collected at 15:00 is followed at the next
            // catching up. An uncollected race holds up the next one.
            case { Collected: true } heat when heat.EndedAt?.AddHours(rules.RestHours) <= turn.Now:
                Start(turn, playerId, heat.RaceId);
                break;
        }
    }

    private static Heat Start(Turn turn, string playerId, int previousRaceId)
    {
        var contests = turn.World.Contests;
        // Takes the first race in list order with a higher id, and goes round to the first of the
        // list after the last. With ids 1, 2 and 3, a previous id of 0 gives 1, and 3 gives 1
        // again.
        var race = contests.Races.FirstOrDefault(candidate => candidate.Id > previousRaceId) ?? contests.Races[0];
        var heat = turn.Db.Save(new Heat(playerId, turn.NewId("race"), race.Id, turn.Now, turn.Now.AddHours(contests.Racing.Hours)));
        turn.Push(playerId, "Race:Started", new { heat.RaceId, raceGroupId = heat.GroupId });
        return heat;
    }

    private static void Advance(Turn turn, Heat heat, int progress)
    {
        // The clamp lets callers pass more than the target, as Stage does with int.MaxValue, and
        // makes the equality test below enough to detect the finish.
        heat = turn.Db.Save(heat with { Progress = Math.Clamp(progress, 0, TargetOf(turn, heat)) });
        if (heat.Progress == TargetOf(turn, heat))
        {
            End(turn, heat with { Status = Status.Completed, EndedAt = turn.Now });
        }
    }

    private static void End(Turn turn, Heat heat)
    {
        // The heat must come with EndedAt set, because Runners measures the rivals' progress at
        // that moment. A player short of the target has a null rank, which equals no tier's
        // ranking, so a lost or expired race grants nothing.
        var rank = Runners(turn, turn.Db.Save(heat)).Single(runner => runner.PlayerId == heat.PlayerId).Rank;
        if (RaceOf(turn, heat).RewardTiers.FirstOrDefault(tier => tier.Ranking == rank) is { Reward: var prize })
        {
            Ledger.Grant(turn, heat.PlayerId, Source, heat.GroupId, new Prize(Money.Of(prize.Currency), prize.GiftBoxId));
        }

        turn.Push(heat.PlayerId, "Race:Ended", new { heat.RaceId, raceGroupId = heat.GroupId });
    }

    /// <summary>When rivals have taken every place that pays, so that the race is over for the player; null while one is left.</summary>
    private static DateTimeOffset? LostAt(Turn turn, Heat heat)
    {
        // The lowest paid place; a race without tiers yields 0 and so cannot be lost early.
        var paidPlaces = RaceOf(turn, heat).RewardTiers.Select(tier => tier.Ranking).DefaultIfEmpty(0).Max();
        // A rival with a share of 1 or more does not finish in time. With three paid places and a
        // 24-hour race, a third-quickest share of 0.5 means the race is lost 12 hours and one
        // second after the start.
        var finishers = RivalsOf(turn, heat).Select(rival => rival.Needs).Where(needs => needs < 1).Order().ToList();
        // A second later, so that the stored time, in whole milliseconds, is not just short of the rival's last look.
        return paidPlaces > 0 && finishers.Count >= paidPlaces
            ? heat.StartedAt + (heat.EndsAt - heat.StartedAt) * finishers[paidPlaces - 1] + TimeSpan.FromSeconds(1)
            : null;
    }

    /// <summary>Each rival's share of the race's time to cross the line; they submit their looks evenly on the way.</summary>
    private static IEnumerable<(string Id, double Needs)> RivalsOf(Turn turn, Heat heat) =>
        Company.Rivals(turn, heat.GroupId, turn.World.Contests.Racing.Rivals)
            .Select(rival => (rival, Math.Pow(Chance.Of($"{heat.GroupId} {rival}"), 2)))
            .Select(rival => (rival.Item1, double.Lerp(QuickestRival, SlowestRival, rival.Item2)));

    /// <summary>In order. The client pays by rank, so only those who crossed the line have one.</summary>
    private static IEnumerable<Runner> Runners(Turn turn, Heat heat)
    {
        var target = TargetOf(turn, heat);
        // The share of the race's time that has passed, frozen once the race has ended. With a
        // target of 10, an elapsed share of 0.25 and a rival who needs 0.5, that rival stands at 5
        // looks.
        var elapsed = ((heat.EndedAt ?? turn.Now) - heat.StartedAt) / (heat.EndsAt - heat.StartedAt);
        // Equal progress is settled by Needs. The player's is the elapsed share, so at the target
        // they come behind rivals who crossed earlier, and short of it ahead of rivals still
        // running, whose Needs is larger. Sorting by progress puts the finishers first, so index +
        // 1 is their place.
        return RivalsOf(turn, heat)
            .Select(rival => (rival.Id, Progress: Math.Min(target, (int)(target * elapsed / rival.Needs)), rival.Needs))
            .Prepend((Id: heat.PlayerId, heat.Progress, Needs: elapsed))
            .OrderByDescending(runner => runner.Progress)
            .ThenBy(runner => runner.Needs)
            .Select((runner, index) => new Runner(runner.Id, runner.Progress, runner.Progress == target ? index + 1 : null));
    }

    private static object Describe(Turn turn, Heat heat) => new
    {
        heat.RaceId,
        heat.GroupId,
        status = JsonNamingPolicy.CamelCase.ConvertName(heat.Status.ToString()),
        heat.EndsAt,
        rankings = Runners(turn, heat).Select(runner =>
        {
            var ranking = Players.Summary(turn, runner.PlayerId);
            (ranking["playerId"], ranking["progress"], ranking["rank"]) = (runner.PlayerId, runner.Progress, runner.Rank);
            ranking["resultsCollected"] = runner.PlayerId == heat.PlayerId && heat.Collected;
            // Looked up by the same source and group id that End grants under, so it is null until
            // a prize has been granted.
            ranking["reward"] = Ledger.Find(turn, runner.PlayerId, Source, heat.GroupId)?.Describe();
            return ranking;
        }),
    };

    private static object? Collect(Call call)
    {
        // The id in the route is the group id, not the race id, so a late request for an earlier
        // race cannot mark the present one.
        var heat = Latest(call, call.PlayerId) is { } latest && latest.GroupId == call.Route("id")
            ? latest
            : throw Refusal.NotFound("race");
        // Collecting pays nothing, as End has granted the prize already; it sets the flag that
        // lets CatchUp start the next race.
        call.Db.Save(heat.Status == Status.InProgress
            ? throw Refusal.Conflict("IN_PROGRESS", "The race has not ended.")
            : heat with { Collected = true });
        return null;
    }

    /// <summary>Replaces the player's race by one with the status and the own progress that the debug menu sends.</summary>
    private static object? Stage(Call call)
    {
        var wish = call.Body<Staging>();
        // Start looks for an id above the one it is given, so one less than the wanted id selects
        // that race.
        var heat = Start(call, call.PlayerId, wish.RaceId - 1);
        var progress = wish.Rankings?.FirstOrDefault(ranking => ranking?.PlayerId == call.PlayerId)?.Progress ?? 0;
        if (wish.Status == "expired")
        {
            // Held one short of the target, so that the player has no rank. EndedAt is the planned
            // end, still ahead, which ranks the rivals as after the full time and counts the rest
            // from then.
            End(call, heat with
            {
                Progress = Math.Clamp(progress, 0, TargetOf(call, heat) - 1),
                Status = Status.Expired,
                EndedAt = heat.EndsAt
            });
        }
        else
        {
            // Any other status keeps the race running, unless the progress sent reaches the
            // target.
            Advance(call, heat, wish.Status == "completed" ? int.MaxValue : progress);
        }

        return null;
    }

    /// <summary>
    /// Serves both as a computed standing and, in Staging, as the shape of the rankings in a debug
    /// request.
    /// </summary>
    private sealed record Runner(string PlayerId, int Progress, int? Rank);

    private sealed record Staging(int RaceId, string? Status, Runner?[]? Rankings);

    /// <summary>
    /// Mirrors the columns of races, and its defaults describe a race that has just begun.
    /// </summary>
    private sealed record Heat(
        string PlayerId,
        string GroupId,
        int RaceId,
        DateTimeOffset StartedAt,
        DateTimeOffset EndsAt,
        int Progress = 0,
        Status Status = Status.InProgress,
        DateTimeOffset? EndedAt = null,
        bool Collected = false) : IRow
    {
        public static string Table => "races";
    }
}
