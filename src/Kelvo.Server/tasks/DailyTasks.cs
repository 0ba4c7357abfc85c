namespace com.kelvo.server;

/// <summary>
/// A fresh set of tasks each day, which pay event points. The day's set is made when the client first asks or with the player's
/// first deed of the day, whichever comes first, so that it counts what the player does that day even before the tasks show.
/// </summary>
internal static class DailyTasks
{
    private const string Owner = "daily";

    private static readonly (string Difficulty, int Count)[] Mix = [("easy", 2), ("medium", 2), ("hard", 1)];

    public static void Register(Registry registry)
    {
        registry.Get("/api/v1/daily-tasks/me", Describe);
        registry.PostOnce("/api/v1/daily-tasks/{id}/skip", call =>
        {
            Assignments.Skip(call, Today(call, call.PlayerId).Find(task => task.Id == call.Route("id")) ?? throw Refusal.NotFound("task"));
            return null;
        });
        registry.On<AssignmentCompleted>((turn, completed) => Reward(turn, completed.Assignment));

        // Listened to before the tasks count the deed, which the features list makes sure of.
        registry.On<LookSubmitted>((turn, look) => Today(turn, look.Entry.PlayerId));
        registry.On<LookRated>((turn, rating) => Today(turn, rating.PlayerId));
        registry.On<ItemPurchased>((turn, sale) => Today(turn, sale.PlayerId));
        registry.On<MoneySpent>((turn, spent) => Today(turn, spent.PlayerId));
        registry.On<FrontEndEvent>((turn, seen) => Today(turn, seen.PlayerId));
        if (registry.IsDeveloper)
        {
            registry.Post("/debug/v1/daily-tasks/me/complete-all", call =>
            {
                Today(call, call.PlayerId).FindAll(task => !task.Completed).ForEach(task => Assignments.Complete(call, task));
                return null;
            });
        }
    }

    private static DateTimeOffset Midnight(Turn turn) => new(turn.Now.UtcDateTime.Date.AddDays(1));

    private static List<Assignment> Today(Turn turn, string playerId)
    {
        var held = Assignments.Of(turn, playerId, Owner);
        if (held.Exists(task => task.DueAt > turn.Now))
        {
            return held;
        }

        foreach (var expired in held)
        {
            // What was earned but not claimed by midnight is paid rather than lost.
            if (Ledger.Find(turn, playerId, Owner, expired.Id) is { Claimed: false } reward)
            {
                Ledger.Claim(turn, playerId, reward.Id);
            }

            Assignments.Remove(turn, expired);
        }

        var midnight = Midnight(turn);
        var day = (midnight - turn.Calendar.Created).Days;
        return
        [
            .. from share in Mix
               let pool = turn.World.Tasks.Values.Where(task => task.Daily && task.Difficulty == share.Difficulty)
               from task in pool.OrderBy(task => Chance.Seed($"day {day} task {task.Id}")).Take(share.Count)
               select Assignments.Give(turn, playerId, task.Id, Owner, dueAt: midnight),
        ];
    }

    private static void Reward(Turn turn, Assignment done)
    {
        if (done.Owner == Owner)
        {
            var task = turn.World.Tasks[done.TaskId];
            var reward = Ledger.Grant(turn, done.PlayerId, Owner, done.Id, new Prize(EventPoints: task.EventPoints));
            if (!task.IsClaimable && IsShown(turn, done.PlayerId))
            {
                Ledger.Claim(turn, done.PlayerId, reward.Id);
            }
        }
    }

    /// <summary>
    /// Tasks pay event points, which a player has no use for until the reward track opens; until then they are kept out of sight.
    /// </summary>
    private static bool IsShown(Turn turn, string playerId) => Players.Get(turn, playerId).Level >= turn.Setting("RewardTrackLockLevel", 0);

    /// <summary>What a task without a claim earned while out of sight is paid when the tasks show, as it would have been at once.</summary>
    private static List<Assignment> Shown(Turn turn, string playerId)
    {
        var tasks = Today(turn, playerId);
        if (!IsShown(turn, playerId))
        {
            return [];
        }

        foreach (var done in tasks.Where(task => task.Completed && !turn.World.Tasks[task.TaskId].IsClaimable))
        {
            if (Ledger.Find(turn, playerId, Owner, done.Id) is { Claimed: false } reward)
            {
                Ledger.Claim(turn, playerId, reward.Id);
            }
        }

        return tasks;
    }

    private static object Describe(Call call)
    {
        var tasks = Shown(call, call.PlayerId);
        return new
        {
            id = call.PlayerId,
            createdAt = new DateTimeOffset(call.Now.UtcDateTime.Date),
            lastTaskDueAt = Midnight(call),
            playerTasks = tasks.Select(task => new
            {
                task.Id,
                task.TaskId,
                task.Progress,
                task.DueAt,
                task.Completed,
                potentialReward = new { call.World.Tasks[task.TaskId].EventPoints },
                reward = Ledger.Find(call, call.PlayerId, Owner, task.Id)?.Describe(),
            }),
        };
    }
}
