/*
 * Moves a player along a quest's stages and stores the position as one row per player and quest.
 * Entering a stage hands out its tasks and, for a reward stage, grants a ledger reward. A stage is
 * left when its dialogue is reported over HTTP, when the last of its tasks is completed or when
 * its reward is claimed, and each of these leads to Advance, which enters the next stage or marks
 * the quest completed. A submitted look starts a new quest only while none is open, and the
 * lookups by player alone rely on that.
 */
namespace com.kelvo.server;

/// <summary>How far a player has come in a quest.</summary>
internal sealed record QuestProgress(
    string PlayerId, int QuestId, int StageId, DateTimeOffset StartedAt, DateTimeOffset? CompletedAt = null)
    : IRow
{
    public static string Table => "quests";

    /// <summary>
    /// Derived from StageId, such as "3/2" for stage 2 of quest 3, so a row that has moved on no
    /// longer matches the reward of the stage before.
    /// </summary>
    public string RewardKey => $"{QuestId}/{StageId}";
}

/// <summary>Leads each player through the narrative quests, one at a time and stage by stage.</summary>
internal static class Quests
{
    private const string Owner = "quest";

    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS quests (
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                questId INTEGER NOT NULL,
                stageId INTEGER NOT NULL,
                startedAt INTEGER NOT NULL,
                completedAt INTEGER,
                PRIMARY KEY (playerId, questId))
            """);
        registry.Get("/api/v1/quests/me", List);
        registry.PostOnce("/api/v1/quests/{quest}/stages/{stage}/completed", CompleteDialogue);
        registry.On<LookSubmitted>(OfferNext);
        registry.On<AssignmentCompleted>((turn, done) => OnTaskCompleted(turn, done.Assignment));
        registry.On<RewardClaimed>((turn, claim) => OnRewardClaimed(turn, claim.Reward));
    }

    /// <summary>
    /// A look outside the tutorial proves that the mandatory part is over and that the game scene is up to hear the news.
    /// </summary>
    private static void OfferNext(Turn turn, LookSubmitted look)
    {
        var playerId = look.Entry.PlayerId;
        var begun = ProgressOf(turn, playerId);
        // Quests are offered in the order of the world's list, and a row in any state rules its
        // quest out, so a completed quest does not come again.
        var next = turn.World.Quests.NarrativeQuests.FirstOrDefault(quest => begun.TrueForAll(row => row.QuestId != quest.Id));
        // The level holds the line up rather than skipping ahead: a player below the next quest's
        // level is not offered a later quest, even one with a lower level.
        if (next is null || look.Challenge.IsTutorial || turn is Call { IsCheat: true }
            || begun.Exists(row => row.CompletedAt is null) || Players.Get(turn, playerId).Level < next.Level)
        {
            return;
        }

        Enter(turn, new QuestProgress(playerId, next.Id, next.Stages[0].Id, turn.Now), next.Stages[0]);
        turn.Push(playerId, "PlayerQuest:Started", new { playerId, questId = next.Id, startedAt = turn.Now });
    }

    /// <summary>
    /// Tasks carry no quest or stage of their own, so each is labelled with the stage of the open
    /// row, which is right only while one quest is open at a time.
    /// </summary>
    private static object List(Call call) => new
    {
        call.PlayerId,
        playerQuests = ProgressOf(call, call.PlayerId).Where(row => row.CompletedAt is null).Select(row => new
        {
            row.QuestId,
            row.StartedAt,
            completed = false,
            currentStageId = row.StageId,
            playerRewardId = RewardOf(call, row)?.Id,
            playerTasks = Assignments.Of(call, row.PlayerId, Owner).Select(task =>
                new { task.Id, task.TaskId, stage = row.StageId, task.Progress, task.Completed, task.CompletedAt }),
        }),
    };

    /// <summary>
    /// Answers the next stage. A report that is repeated because its answer was lost moves nothing, and gets the same answer.
    /// </summary>
    private static object? CompleteDialogue(Call call)
    {
        var (questId, stageId) = (call.RouteNumber("quest"), call.RouteNumber("stage"));
        var progress = ProgressOf(call, call.PlayerId).Find(row => row.QuestId == questId) ?? throw Refusal.NotFound("quest");
        var quest = QuestOf(call, progress);
        var stage = quest.Stages.FirstOrDefault(candidate => candidate.Id == stageId) ?? throw Refusal.NotFound("stage");
        // The quest may stand at the reported stage or at the one right after it, where a first
        // report would have left it. With stages 1, 2 and 3 and the quest at 2, a report of 2
        // advances, one of 1 is a repeat, and one of 3 is a conflict.
        if (stage.StageType != QuestStage.Dialog || (progress.StageId != stageId && progress.StageId != quest.After(stageId)?.Id))
        {
            throw Refusal.Conflict("WRONG_STAGE", "The quest is not waiting for this dialogue.");
        }

        // A finished quest keeps the id of its last stage, so CompletedAt is tested too; otherwise
        // a repeated last report would complete the quest and announce it again.
        return Describe(call, progress.StageId == stageId && progress.CompletedAt is null ? Advance(call, progress) : progress);
    }

    private static void OnTaskCompleted(Turn turn, Assignment done)
    {
        var tasks = done.Owner == Owner ? Assignments.Of(turn, done.PlayerId, Owner) : [];
        // TrueForAll holds for an empty list, so the count is what keeps another owner's task from
        // advancing the quest.
        if (tasks.Count > 0 && tasks.TrueForAll(task => task.Completed) && Current(turn, done.PlayerId) is { } progress)
        {
            // Quest tasks are told apart by owner alone, so finished ones left behind would be
            // listed under the next stage.
            tasks.ForEach(task => Assignments.Remove(turn, task));
            Advance(turn, progress);
        }
    }

    private static void OnRewardClaimed(Turn turn, Reward reward)
    {
        // Only the reward of the stage where the quest now stands moves it on: at 3/4, a claim of
        // 3/2 changes nothing.
        if (reward.Source == Owner && Current(turn, reward.PlayerId) is { } progress && progress.RewardKey == reward.Key)
        {
            var after = Advance(turn, progress);
            // When the quest has ended, Advance has already pushed its completion, and there is no
            // next stage to describe.
            if (after.CompletedAt is null)
            {
                // Advance returns a changed copy, so progress still names the stage just left,
                // while nextStage is built from the new row.
                turn.Push(progress.PlayerId, "PlayerQuest:StageCompleted", new
                {
                    progress.PlayerId,
                    progress.QuestId,
                    progress.StageId,
                    stageType = QuestStage.Reward,
                    completedAt = turn.Now,
                    nextStage = Describe(turn, after),
                });
            }
        }
    }

    /// <summary>
    /// Callers must go on with the returned row, as the one passed in stays unchanged. On the last
    /// stage only CompletedAt is set.
    /// </summary>
    private static QuestProgress Advance(Turn turn, QuestProgress progress)
    {
        if (QuestOf(turn, progress).After(progress.StageId) is { } next)
        {
            return Enter(turn, progress with { StageId = next.Id }, next);
        }

        turn.Push(progress.PlayerId, "PlayerQuest:Completed", new { progress.PlayerId, progress.QuestId, completedAt = turn.Now });
        return turn.Db.Save(progress with { CompletedAt = turn.Now });
    }

    /// <summary>
    /// The progress must already name the given stage, because the reward key comes from the one
    /// and the tasks and gift box from the other. The same save serves a new quest and a later
    /// stage.
    /// </summary>
    private static QuestProgress Enter(Turn turn, QuestProgress progress, QuestStage stage)
    {
        foreach (var taskId in stage.TaskIds)
        {
            Assignments.Give(turn, progress.PlayerId, taskId, Owner);
        }

        if (stage.StageType == QuestStage.Reward)
        {
            Ledger.Grant(turn, progress.PlayerId, Owner, progress.RewardKey, new Prize(GiftBoxId: stage.GiftboxId));
        }

        return turn.Db.Save(progress);
    }

    /// <summary>
    /// Null stands for a finished quest, which is how the client's answer to a last dialogue comes
    /// out empty.
    /// </summary>
    private static object? Describe(Turn turn, QuestProgress progress) => progress.CompletedAt is not null ? null : new
    {
        id = progress.StageId,
        QuestOf(turn, progress).Stages.First(stage => stage.Id == progress.StageId).StageType,
        playerTaskIds = Assignments.Of(turn, progress.PlayerId, Owner).Select(task => task.Id),
        playerRewardId = RewardOf(turn, progress)?.Id,
    };

    private static Reward? RewardOf(Turn turn, QuestProgress progress) => Ledger.Find(turn, progress.PlayerId, Owner, progress.RewardKey);

    private static Quest QuestOf(Turn turn, QuestProgress progress) =>
        turn.World.Quests.NarrativeQuests.FirstOrDefault(quest => quest.Id == progress.QuestId) ?? throw Refusal.NotFound("quest");

    /// <summary>
    /// The query has no order, so this is well defined only because OfferNext starts nothing while
    /// a quest is open.
    /// </summary>
    private static QuestProgress? Current(Turn turn, string playerId) => ProgressOf(turn, playerId).Find(row => row.CompletedAt is null);

    private static List<QuestProgress> ProgressOf(Turn turn, string playerId) =>
        turn.Db.Query<QuestProgress>($"SELECT * FROM quests WHERE playerId = {playerId}");
}
