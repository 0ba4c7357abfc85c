using System.Diagnostics.CodeAnalysis;
using com.kelvo.gamedata;
using com.kelvo.network;

namespace com.kelvo.narrative;

/// <summary>What happens in every narrative quest; how far a player has come is the server's to say.</summary>
public sealed partial class NarrativeQuestsData : ParsedJsonData<NarrativeQuestsData>
{
    public List<NarrativeQuest> narrativeQuests { get; set; } = [];

    public bool TryGet(short id, [NotNullWhen(true)] out NarrativeQuest? quest) => narrativeQuests.TryFind(row => row.id == id, out quest);

    public StageData? StageOf(short questId, short stageId)
    {
        if (!TryGet(questId, out var quest))
        {
            LogError($"Couldn't find matching stage for quest id {questId} with stage id: {stageId}");
        }

        return quest?.stages.Find(stage => stage?.id == stageId);
    }

    public StageData? PreviousStageOf(short questId, short stageId)
    {
        var stages = StagesOf(questId);
        var position = stages.FindIndex(stage => stage?.id == stageId);
        return position > 0 ? stages[position - 1] : null;
    }

    public StageData? NextStageOf(short questId, short stageId) => StagesFrom(questId, stageId).ElementAtOrDefault(1);

    public bool IsLastStage(short questId, short stageId) => StagesOf(questId).LastOrDefault()?.id == stageId;

    /// <summary>Whether completing the task leads, past any dialogue, to a reward.</summary>
    public bool IsNextStageOfATaskAReward(short questId, short taskId)
    {
        var stages = StagesOf(questId);
        var taskStage = stages.FindIndex(stage => stage?.taskIds.Contains(taskId) == true);
        if (taskStage < 0)
        {
            return false;
        }

        // The walk to the task's stage starts at the first, and an empty entry on the way ends it.
        if (stages.FindIndex(0, taskStage, stage => stage is null) is var empty and >= 0)
        {
            ReportNull(empty);
            return false;
        }

        return FirstRewardOrTask(stages, taskStage + 1)?.stageType == StageType.REWARD;
    }

    /// <summary>The first reward or task from the given stage on, that stage included.</summary>
    public StageData? GetNextRewardOrTaskStage(short questId, short currentStageId)
    {
        var stages = StagesOf(questId);
        var current = stages.FindIndex(stage => stage?.id == currentStageId);
        return current < 0 ? null : FirstRewardOrTask(stages, current);
    }

    public bool AnyPreviousStagesWithType(short questId, short currentStageId, StageType stageType)
    {
        var stages = StagesOf(questId);
        for (var position = 0; position < stages.Count && stages[position]?.id != currentStageId; position++)
        {
            if (stages[position] is not { } stage)
            {
                ReportNull(position);
            }
            else if (stage.stageType == stageType)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The character who speaks the quest's first line.</summary>
    public CharacterDetails? GetMainCharacterDetailsFrom(short questId)
    {
        if (FindOrReport(questId) is not { } quest)
        {
            return null;
        }

        if (!quest.HasStageList)
        {
            LogError($"NQ with ID {questId} has null stages");
            return null;
        }

        if (OpeningLineOf(quest) is not { } line)
        {
            LogError($"NQ with ID {questId} doesn't have any dialog");
            return null;
        }

        return GameData.instance.jsonData.characterData.TryGet(line.characterId, out var character) ? character : null;
    }

    public string? GetDescriptionFrom(short questId) => FindOrReport(questId) is { } quest ? OpeningLineOf(quest)?.text : null;

    // The opening line is the first line of the first dialogue stage, even when that stage has none and a later one has: the
    // task list's icon and its description are both taken from here, so they always speak of the same line.
    private static DialogLine? OpeningLineOf(NarrativeQuest quest) =>
        quest.stages.Find(stage => stage?.stageType == StageType.DIALOG)?.lines?.FirstOrDefault();

    /// <summary>Past any dialogue from <paramref name="start"/> on, the first stage, when it is a reward or a task.</summary>
    private static StageData? FirstRewardOrTask(List<StageData> stages, int start)
    {
        for (var position = start; position < stages.Count; position++)
        {
            switch (stages[position])
            {
                case null:
                    ReportNull(position);
                    return null;
                case { stageType: StageType.DIALOG }:
                    continue;
                case { stageType: StageType.REWARD or StageType.TASK } stage:
                    return stage;
                case var other:
                    LogError($"Stage type {other.stageType} is not supported");
                    return null;
            }
        }

        return null;
    }

    /// <summary>
    /// A null entry in a quest's list of stages is reported by its position. The reader drops null rows from the file's lists,
    /// so only a table built in code can hold one.
    /// </summary>
    private static void ReportNull(int position) => LogError($"Stage data with id {position} is null");

    private static void LogError(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Narrative_Quest, message);

    private NarrativeQuest? FindOrReport(short questId)
    {
        if (!TryGet(questId, out var quest))
        {
            LogError($"Couldn't find NQ with ID {questId}");
        }

        return quest;
    }

    private List<StageData> StagesOf(short questId) => TryGet(questId, out var quest) ? quest.stages : [];

    private IEnumerable<StageData> StagesFrom(short questId, short stageId) => StagesOf(questId).SkipWhile(stage => stage?.id != stageId);
}
