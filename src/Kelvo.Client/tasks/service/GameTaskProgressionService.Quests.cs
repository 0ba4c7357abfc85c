/*
 * Turns the server's quests into entries of GameTasks and works out which of them need the player.
 * UpdatePlayerTasks clears the list and then calls AddQuests, which takes entries from TasksOf
 * when a quest has tasks and from StepOf otherwise, and gives both kinds their quest, stage,
 * character and category. The stage types in the game data decide the button of a step and whether
 * action is required.
 */
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.network;
using static com.kelvo.tasks.QuestTask;

namespace com.kelvo.tasks;

public sealed partial class GameTaskProgressionService
{
    private static NarrativeQuestsData Quests => GameData.instance.jsonData.narrativeQuestsData;

    /// <summary>
    /// Raises the event without touching the stored read flag, unlike MarkAsRead and MarkAsUnread.
    /// </summary>
    public void AnnounceQuestReadState() => OnTasksReadStateUpdated?.Invoke();

    public bool AnyQuestsThatRequireAction() => GetQuestsThatRequireActionAmount() > 0;

    public int GetQuestsThatRequireActionAmount() => GameTasks.OfType<QuestTask>().Count(DoesQuestRequireAction);

    /// <summary>
    /// A stage that is not found gives null, which matches neither type, so the answer is false.
    /// </summary>
    public bool DoesQuestRequireAction(QuestTask questTask) =>
        Quests.StageOf(questTask.QuestId, questTask.StageId)?.stageType is StageType.DIALOG or StageType.REWARD;

    /// <summary>
    /// At DIALOG the next reward or task stage decides: REWARD gives Claim if a TASK stage came
    /// before and Talk if not, and no such stage gives None. Guarded arms must stay above the plain
    /// ones, which match the same types.
    /// </summary>
    public ButtonStates GetButtonState(short questId, short stageId, NarrativeQuestsData narrativeQuestsData, StageData currentStage) =>
        currentStage.stageType switch
        {
            StageType.DIALOG => narrativeQuestsData.GetNextRewardOrTaskStage(questId, stageId)?.stageType switch
            {
                StageType.REWARD when narrativeQuestsData.AnyPreviousStagesWithType(questId, stageId, StageType.TASK) => ButtonStates.Claim,
                StageType.REWARD or StageType.TASK => ButtonStates.Talk,
                _ => ButtonStates.None,
            },
            StageType.REWARD => ButtonStates.Claim,
            StageType.TASK when narrativeQuestsData.NextStageOf(questId, stageId)?.stageType == StageType.REWARD => ButtonStates.Claim,
            StageType.TASK => ButtonStates.Talk,
            _ => ButtonStates.None,
        };

    private void AddQuests(List<PlayerQuest> quests)
    {
        TaskLog.Info("Handle player quests response.");
        if (quests.Count == 0)
        {
            TaskLog.Warning("Player quests is empty.");
            return;
        }

        TaskLog.Info("Player quests response is not empty.");
        foreach (var quest in quests)
        {
            // The server's task count makes the choice, so a quest whose task ids are all unknown
            // adds nothing and does not fall back to StepOf.
            foreach (var entry in quest.playerTasks.Count > 0 ? TasksOf(quest) : StepOf(quest))
            {
                (entry.QuestId, entry.StageId) = (quest.questId, quest.currentStageId);
                entry.Character = Quests.GetMainCharacterDetailsFrom(quest.questId);
                // GetSections groups by this text and shows it as the quest section's subtitle.
                entry.Category = Quests.GetDescriptionFrom(quest.questId) ?? "";
                GameTasks.Add(entry);
            }
        }
    }

    private IEnumerable<QuestTask> TasksOf(PlayerQuest quest)
    {
        foreach (var state in quest.playerTasks)
        {
            // An id without a definition gives null and fails the pattern, so only that task is
            // skipped.
            if (Define<QuestTask>(state.taskId) is ({ } task, _))
            {
                (task.Progress, task.Completed, task.ButtonState) = (state.progress, state.completed, ButtonStates.None);
                task.Reward = Quests.IsNextStageOfATaskAReward(quest.questId, state.taskId) ? 1 : 0;
                // Not being EventPoints, this type also keeps HandleNotification from fetching
                // reward track progress when the task completes.
                task.RewardType = GameTask.GameRewardType.GiftBox;
                yield return task;
            }
        }
    }

    private IEnumerable<QuestTask> StepOf(PlayerQuest quest)
    {
        if (Quests.StageOf(quest.questId, quest.currentStageId) is { } stage)
        {
            yield return new QuestTask
            {
                Description = Quests.GetMainCharacterDetailsFrom(quest.questId)?.displayName ?? "",
                ButtonState = GetButtonState(quest.questId, quest.currentStageId, Quests, stage),
            };
        }
    }
}
