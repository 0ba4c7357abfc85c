/*
 * Keeps one progress row per player and chapter, naming the pin and stage the player is at. Enter
 * is the one place that sets these: it hands out the stage's tasks or reward and saves the row.
 * Advance finds the next step and calls Enter, or marks the chapter completed. A finished dialogue
 * reaches Advance through a request, while tasks and rewards reach it through the events
 * AssignmentCompleted and RewardClaimed. ProgressOf starts a chapter the first time it is asked
 * for, so even the GET route can write.
 */
namespace com.kelvo.server;

/// <summary>Where each player stands in each chapter, and what moves them on: dialogues read, tasks done, rewards claimed.</summary>
internal static class Chapters
{
    private const string Owner = "chapter";
    private const string ChapterTag = "chapterId";
    private const string PinTag = "pinId";
    private const string StageTag = "stageId";

    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS chapterProgress (
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                chapterId INTEGER NOT NULL,
                startedAt INTEGER NOT NULL,
                pinId INTEGER NOT NULL,
                stageId INTEGER NOT NULL,
                rewardId TEXT,
                completedAt INTEGER,
                PRIMARY KEY (playerId, chapterId))
            """);
        registry.Get("/api/v1/chapters/{id}/me", call =>
        {
            var progress = ProgressOf(call);
            call.Backend.Gallery.DrawSoon(AssetPaths.Films(ChapterOf(call, progress)));
            return Describe(call, progress);
        });
        registry.PostOnce("/api/v1/chapters/{id}/me/stages/{stage}/completed", CompleteDialogue);
        registry.PostOnce("/api/v1/chapters/{id}/me/skip-task", SkipTask);
        registry.On<AssignmentCompleted>((turn, completed) => OnTaskCompleted(turn, completed.Assignment));
        registry.On<RewardClaimed>((turn, claimed) => OnRewardClaimed(turn, claimed.Reward));
        if (registry.IsDeveloper)
        {
            registry.Post("/debug/v1/chapters/{id}/me/skip-to-pin/{pin}", SkipToPin);
        }
    }

    private static object? CompleteDialogue(Call call)
    {
        var progress = ProgressAt(call, ChapterStage.Dialogue);
        // The stage in the route must be the current one, so a late request for an earlier
        // dialogue cannot complete the one that follows it.
        return progress.StageId == call.RouteNumber("stage")
            ? DescribeStage(call, Advance(call, progress, announce: false))
            : throw WrongStage();
    }

    private static object? SkipTask(Call call)
    {
        var progress = ProgressAt(call, ChapterStage.Tasks);
        var cost = Money.Of(StepOf(call, progress).Pin.SkippingCost ?? []);
        if (cost.IsZero)
        {
            throw Refusal.Conflict("NOT_SKIPPABLE", "The task cannot be skipped.");
        }

        TasksOfStage(call, progress).FindAll(task => !task.Completed).ForEach(task => Assignments.Complete(call, task));
        Wallets.Spend(call, call.PlayerId, cost);
        // The progress is read again because completing the tasks can have moved the row on
        // through OnTaskCompleted; the record held above would still name the old stage.
        return DescribeStage(call, ProgressOf(call));
    }

    private static object SkipToPin(Call call)
    {
        var progress = ProgressOf(call);
        var step = ChapterOf(call, progress).Steps.FirstOrDefault(step => step.Pin.Id == call.RouteNumber("pin"));
        TasksOf(call, progress).ForEach(task => Assignments.Remove(call, task));
        if (progress.RewardId is { } waiting)
        {
            Ledger.Withdraw(call, waiting);
        }

        // Clearing CompletedAt reopens a finished chapter. The old tasks and the waiting reward
        // are removed before Enter, which would otherwise hand out new ones beside them.
        return Describe(call, Enter(call, progress with { CompletedAt = null }, step ?? throw Refusal.NotFound("pin")));
    }

    private static void OnTaskCompleted(Turn turn, Assignment task)
    {
        // Other owners' tasks may have no chapter tag, so the owner is checked before the tag is
        // read. The count matters because TrueForAll holds for an empty list: a leftover task
        // completed while the player is at a stage without tasks would otherwise move the player
        // past that stage.
        if (task.Owner == Owner
            && Find(turn, task.PlayerId, task.Tags[ChapterTag]) is { } progress
            && TasksOfStage(turn, progress) is { Count: > 0 } tasks
            && tasks.TrueForAll(each => each.Completed))
        {
            Advance(turn, progress, announce: true);
        }
    }

    /// <summary>A reward can still be claimed after its chapter has ended, but the story stops there.</summary>
    private static void OnRewardClaimed(Turn turn, Reward reward)
    {
        if (reward.Source == Owner
            && turn.Db.Find<Progress>(
                $"SELECT * FROM chapterProgress WHERE playerId = {reward.PlayerId} AND rewardId = {reward.Id}") is { } held)
        {
            // Cleared even when the chapter has closed, so that the replies stop naming a claimed
            // reward and SkipToPin does not try to withdraw it.
            var progress = turn.Db.Save(held with { RewardId = null });
            if (ChapterOf(turn, progress).IsOpenAt(turn.Now, turn.Calendar))
            {
                Advance(turn, progress, announce: true);
            }
        }
    }

    /// <summary>A dialogue's sequel goes in the reply alone: were it announced too, the client would start it twice.</summary>
    private static Progress Advance(Turn turn, Progress progress, bool announce)
    {
        var done = StepOf(turn, progress);
        // SkipWhile leaves the finished step at the head, so element 1 is its successor: of steps
        // A, B and C with B done, B and C are left and C is next. With C done there is no element
        // 1, and the chapter is completed.
        if (ChapterOf(turn, progress).Steps.SkipWhile(step => step != done).ElementAtOrDefault(1) is not { } next)
        {
            turn.Push(progress.PlayerId, "PlayerChapter:Completed", new { progress.ChapterId, completedAt = turn.Now });
            // The pin and stage stay those of the last step; CompletedAt alone tells that the
            // chapter is over, which is why ProgressAt and DescribeStage test it.
            return turn.Db.Save(progress with { CompletedAt = turn.Now });
        }

        var moved = Enter(turn, progress, next);
        if (announce)
        {
            // The progress passed in still names the finished stage, since Enter returns a new
            // record; moved is what describes the next one.
            turn.Push(progress.PlayerId, "PlayerChapter:StageCompleted", new
            {
                progress.ChapterId,
                progress.PinId,
                progress.StageId,
                stateType = done.Stage.StageType,
                completedAt = turn.Now,
                nextStage = DescribeStage(turn, moved),
            });
        }

        return moved;
    }

    private static Progress Enter(Turn turn, Progress progress, ChapterStep step)
    {
        var (pin, stage) = step;
        // TasksOfStage finds a stage's tasks again by these tags, so all three must be set.
        var tags = new Dictionary<string, int> { [ChapterTag] = progress.ChapterId, [PinTag] = pin.Id, [StageTag] = stage.Id };
        foreach (var taskId in stage.TaskIds ?? [])
        {
            Assignments.Give(turn, progress.PlayerId, taskId, Owner, tags, ChapterOf(turn, progress).ClosesAt(turn.Calendar));
        }

        var reward = stage.StageType == ChapterStage.Reward
            ? Ledger.Grant(turn, progress.PlayerId, Owner, turn.NewId("pin"), PrizeOf(stage)) : null;
        // RewardId is overwritten at each step, so it is null outside a reward stage, and
        // OnRewardClaimed cannot match the reward of a stage already left.
        return turn.Db.Save(progress with { PinId = pin.Id, StageId = stage.Id, RewardId = reward?.Id });
    }

    // Beside charges, the item only says whose charges they are.
    private static Prize PrizeOf(ChapterStage stage) => new(
        Money.Of(stage.CurrencyValues ?? []),
        stage.GiftboxId,
        stage.Charge is null ? stage.ItemId : 0,
        stage.UnlockItemId,
        stage.Charge,
        Experience: stage.Experience);

    private static Progress ProgressOf(Call call)
    {
        var chapter = call.World.FindChapter(call.RouteNumber("id")) ?? throw Refusal.NotFound("chapter");
        // A player without a row starts here at the first step, so the chapter needs at least one.
        // The new record's pin and stage are 0 only until Enter fills them in.
        return Find(call, call.PlayerId, chapter.Id) ?? Enter(call, new Progress(call.PlayerId, chapter.Id, call.Now), chapter.Steps[0]);
    }

    private static Progress ProgressAt(Call call, string stageType)
    {
        var progress = ProgressOf(call);
        // CompletedAt is tested beside the stage type because a finished chapter still points at
        // its last step: one that ends in a dialogue would otherwise let it be completed again.
        return !ChapterOf(call, progress).IsOpenAt(call.Now, call.Calendar)
            ? throw Refusal.Conflict("CHAPTER_CLOSED", "The chapter is not open.")
            : progress.CompletedAt is null && StepOf(call, progress).Stage.StageType == stageType ? progress
            : throw WrongStage();
    }

    private static Refusal WrongStage() => Refusal.Conflict("WRONG_STAGE", "The player is at another stage.");

    private static Progress? Find(Turn turn, string playerId, int chapterId) =>
        turn.Db.Find<Progress>($"SELECT * FROM chapterProgress WHERE playerId = {playerId} AND chapterId = {chapterId}");

    private static Chapter ChapterOf(Turn turn, Progress progress) =>
        turn.World.FindChapter(progress.ChapterId) ?? throw Refusal.NotFound("chapter");

    private static ChapterStep StepOf(Turn turn, Progress progress) =>
        ChapterOf(turn, progress).Steps.First(step => (step.Pin.Id, step.Stage.Id) == (progress.PinId, progress.StageId));

    /// <summary>
    /// Includes the tasks of stages already passed, which Describe lists; TasksOfStage narrows them
    /// to the current stage.
    /// </summary>
    private static List<Assignment> TasksOf(Turn turn, Progress progress) =>
        Assignments.Of(turn, progress.PlayerId, Owner).FindAll(task => task.Tags[ChapterTag] == progress.ChapterId);

    private static List<Assignment> TasksOfStage(Turn turn, Progress progress) =>
        TasksOf(turn, progress).FindAll(task => (task.Tags[PinTag], task.Tags[StageTag]) == (progress.PinId, progress.StageId));

    private static object? DescribeStage(Turn turn, Progress progress) => progress.CompletedAt is not null ? null : new
    {
        id = progress.StageId,
        progress.PinId,
        StepOf(turn, progress).Stage.StageType,
        playerTaskIds = TasksOfStage(turn, progress).ConvertAll(task => task.Id),
        playerRewardId = progress.RewardId,
    };

    private static object Describe(Turn turn, Progress progress) => new
    {
        progress.PlayerId,
        progress.ChapterId,
        completed = progress.CompletedAt is not null,
        currentPinId = progress.PinId,
        currentStageId = progress.StageId,
        playerRewardId = progress.RewardId,
        progress.StartedAt,
        progress.CompletedAt,
        playerTasks = TasksOf(turn, progress).ConvertAll(task => new
        {
            task.Id,
            progress.ChapterId,
            pinId = task.Tags[PinTag],
            stageId = task.Tags[StageTag],
            task.TaskId,
            task.Progress,
            task.Completed,
            task.CompletedAt,
            task.DueAt,
        }),
    };

    private sealed record Progress(
        string PlayerId,
        int ChapterId,
        DateTimeOffset StartedAt,
        int PinId = 0,
        int StageId = 0,
        string? RewardId = null,
        DateTimeOffset? CompletedAt = null) : IRow
    {
        public static string Table => "chapterProgress";
    }
}
