/*
 * Keeps the tasks that features give to players and turns game events into progress on them. Each
 * listener hands Count a function that says how much its event is worth to a task definition, and
 * Count applies it to the player's open tasks, saving progress or completing them. Skipping goes
 * through Complete as well, which saves the row, queues the message and then raises
 * AssignmentCompleted. Owners listen for that event and pick out their own tasks by the owner's
 * name.
 */
namespace com.kelvo.server;

/// <summary>
/// A task given to a player by a feature, its owner. The tags are the owner's own: they say what the task is for, and ride along
/// in the messages about it.
/// </summary>
internal sealed record Assignment(
    string Id,
    string PlayerId,
    int TaskId,
    string Owner,
    Dictionary<string, int> Tags,
    DateTimeOffset? DueAt = null,
    int Progress = 0,
    DateTimeOffset? CompletedAt = null) : IRow
{
    public static string Table => "assignments";

    public bool Completed => CompletedAt is not null;
}

/// <summary>Raised after the message about it is queued, so that whatever the owner pushes follows it.</summary>
internal sealed record AssignmentCompleted(Assignment Assignment);

/// <summary>Counts what players do towards their open tasks, whoever gave them.</summary>
internal static class Assignments
{
    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS assignments (
                id TEXT PRIMARY KEY,
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                taskId INTEGER NOT NULL,
                owner TEXT NOT NULL,
                tags TEXT NOT NULL,
                dueAt INTEGER,
                progress INTEGER NOT NULL,
                completedAt INTEGER);
            CREATE INDEX IF NOT EXISTS assignmentsByPlayer ON assignments (playerId, owner)
            """);
        registry.On<LookSubmitted>((turn, look) => Count(turn, look.Entry.PlayerId, task => Worth(turn, task, look.Entry.Outfit)));
        registry.On<LookRated>((turn, rating) => Count(turn, rating.PlayerId, task => task.TaskType == TaskType.RateLook ? 1 : 0));
        registry.On<ItemPurchased>((turn, sale) =>
            Count(turn, sale.PlayerId, task => task.TaskType == TaskType.PurchaseItems && Counts(turn, task, sale.Item) ? 1 : 0));
        // The task's currency is the index into the amounts spent, so money of another currency is
        // worth 0 to it.
        registry.On<MoneySpent>((turn, spent) =>
            Count(turn, spent.PlayerId, task => task.TaskType == TaskType.SpendCurrency ? spent.Amount.ToArray()[task.Currency] : 0));
        registry.On<FrontEndEvent>((turn, seen) => Count(turn, seen.PlayerId, task => Asks(task, seen) ? 1 : 0));
    }

    /// <summary>
    /// Nothing is pushed here, and a task the player already holds is not looked for: giving the
    /// same one twice makes two rows, each with its own progress.
    /// </summary>
    public static Assignment Give(
        Turn turn, string playerId, int taskId, string owner, Dictionary<string, int>? tags = null, DateTimeOffset? dueAt = null) =>
        turn.Db.Save(new Assignment(turn.NewId("task"), playerId, taskId, owner, tags ?? [], dueAt));

    /// <summary>In the order given.</summary>
    public static List<Assignment> Of(Turn turn, string playerId, string owner) =>
        turn.Db.Query<Assignment>($"SELECT * FROM assignments WHERE playerId = {playerId} AND owner = {owner} ORDER BY rowid");

    public static void Remove(Turn turn, Assignment assignment) => turn.Db.Execute($"DELETE FROM assignments WHERE id = {assignment.Id}");

    /// <summary>Completes a task for its skip cost.</summary>
    public static void Skip(Turn turn, Assignment assignment)
    {
        // A definition without a skip cost cannot be skipped, and a completed task is refused so
        // that it is neither paid for nor announced again.
        if (assignment.Completed || turn.World.Tasks[assignment.TaskId].SkipCost is not { } cost)
        {
            throw Refusal.Conflict("NOT_SKIPPABLE", "The task cannot be skipped.");
        }

        // Completed first, so that the payment does not count towards this very task.
        Complete(turn, assignment);
        Wallets.Spend(turn, assignment.PlayerId, Money.Of(cost));
    }

    /// <summary>
    /// Progress is set to the full amount whatever was counted, so a skipped task reads as full and
    /// a count past the goal is capped. Whether the task is already complete is not tested here;
    /// callers pass open ones.
    /// </summary>
    public static void Complete(Turn turn, Assignment assignment)
    {
        var done = turn.Db.Save(assignment with { Progress = turn.World.Tasks[assignment.TaskId].Amount, CompletedAt = turn.Now });
        Announce(turn, done, "Task:Completed");
        turn.Raise(new AssignmentCompleted(done));
    }

    private static void Count(Turn turn, string playerId, Func<TaskDefinition, int> worth)
    {
        // The list is read before anything completes, so a task that an owner gives in answer to a
        // completion does not count the same event. A task due exactly now is already out.
        var open = turn.Db.Query<Assignment>($"""
            SELECT * FROM assignments WHERE playerId = {playerId} AND completedAt IS NULL AND (dueAt IS NULL OR dueAt > {turn.Now})
            ORDER BY rowid
            """);
        foreach (var assignment in open)
        {
            // A task whose definition is no longer in the world is passed over instead of failing
            // the whole event, and a worth of 0 or less neither saves nor announces anything.
            if (turn.World.Tasks.GetValueOrDefault(assignment.TaskId) is not { } task || worth(task) is not (> 0 and var gained))
            {
                continue;
            }

            // With an amount of 10 and a progress of 8, a gain of 3 covers the 2 that are left and
            // completes the task, while a gain of 1 saves 9.
            if (gained >= task.Amount - assignment.Progress)
            {
                Complete(turn, assignment);
            }
            else
            {
                Advance(turn, assignment with { Progress = assignment.Progress + gained }, task);
            }
        }
    }

    /// <summary>
    /// Takes the copy with its progress already raised, and saves it even when the message is held
    /// back.
    /// </summary>
    private static void Advance(Turn turn, Assignment advanced, TaskDefinition task)
    {
        turn.Db.Save(advanced);

        // The task list takes no news of a rating task but its completion; a chapter's card does.
        if (task.TaskType != TaskType.RateLook || advanced.Tags.ContainsKey("chapterId"))
        {
            Announce(turn, advanced, "Task:Progressed");
        }
    }

    /// <summary>
    /// Using items counts each worn item that fits, so three fitting items are worth 3. A combined
    /// task is worth 1 for the whole look, and only if the outfit meets every wanted entry; with no
    /// entries, any look does.
    /// </summary>
    private static int Worth(Turn turn, TaskDefinition task, Outfit outfit)
    {
        var items = outfit.Items.Select(worn => turn.Catalogue[worn.ItemId]).ToList();
        return task.TaskType switch
        {
            TaskType.SubmitChallenges => 1,
            TaskType.UseItems => items.Count(item => Counts(turn, task, item)),
            TaskType.UseCombinedItems when task.Items.All(wanted => wanted.IsMetBy(items, turn.Catalogue)) => 1,
            _ => 0,
        };
    }

    /// <summary>
    /// The pin must match whatever the type. A watched ad falls through to false, so it moves no
    /// task here.
    /// </summary>
    private static bool Asks(TaskDefinition task, FrontEndEvent seen) => task.PinId == seen.PinId && seen.Type switch
    {
        FrontEndEvent.ArticleViewed => task.TaskType == TaskType.ViewArticle,
        FrontEndEvent.VideoWatched => task.TaskType == TaskType.WatchVideo,
        _ => false,
    };

    /// <summary>
    /// An empty list of wanted items accepts any item; otherwise fitting one entry is enough.
    /// </summary>
    private static bool Counts(Turn turn, TaskDefinition task, Item item) =>
        task.Items.Count == 0 || task.Items.Any(wanted => wanted.Accepts(item, turn.Catalogue));

    private static void Announce(Turn turn, Assignment assignment, string type)
    {
        var data = Wire.Object(
            new { id = assignment.TaskId, assignment.TaskId, playerTaskId = assignment.Id, assignment.PlayerId, assignment.Progress });
        // Tags are written after the fixed fields, so a tag that shares a field's name would take
        // its place.
        foreach (var (name, value) in assignment.Tags)
        {
            data[name] = value;
        }

        turn.Push(assignment.PlayerId, type, data);
    }
}
