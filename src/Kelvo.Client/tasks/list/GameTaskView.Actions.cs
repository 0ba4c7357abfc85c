using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.ui.navigation;

namespace com.kelvo.tasks;

public sealed partial class GameTaskView
{
    public event Action? OnClickGoButton;

    public event Action? OnTaskSkipRequestStarted;

    public event Action<bool>? OnTaskSkipResponseReceived;

    public event Action? OnTaskClaimRequestStarted;

    public event Action<bool>? OnTaskClaimed;

    private void Go()
    {
        BackendAnalyticsService.Instance.LogEventTaskGoTapped(_data.Id, _data.Description, _data.GetProgressString());
        NavigationUtils.GoTo(_data.Navigation == GameTask.NavigationType.LookRater ? PagesNames.Discover : PagesNames.Feed);
        OnClickGoButton?.Invoke();
    }

    private void Claim() => ServiceLocator.Get<TaskClaimService>()?.ClamTask(_data, OnTaskClaimed, OnTaskClaimRequestStarted);

    private void Skip() => ServiceLocator.Get<TaskSkipService>()?.SkipTask(_data, OnTaskSkipResponseReceived, OnTaskSkipRequestStarted);

    private void ClaimQuestReward()
    {
        var quest = (QuestTask)_data;
        var earnedAt = GameData.instance.jsonData.narrativeQuestsData.PreviousStageOf(quest.QuestId, quest.StageId);
        if (earnedAt is null)
        {
            TaskLog.Error($"Previous Stage data is null where Quest Id {quest.QuestId} and Stage id is {quest.StageId}");
        }
        else if (earnedAt.taskIds is [var taskId, ..])
        {
            AnalyticsSignals.NarrativeQuests.TASK_CLAIMED.Dispatch(quest.QuestId, quest.StageId, taskId);
        }

        RunQuest();
    }

    private void RunQuest()
    {
        OnClickGoButton?.Invoke();
        if (_data is QuestTask quest && ServiceLocator.Get<INarrativeQuestsService>() is NarrativeQuestsService quests)
        {
            TaskLog.Attempt(quests.RunQuestFrom(quest.QuestId, quest.StageId)).Forget();
        }
        else
        {
            QuestLog.Error("Couldn't locate NarrativeQuestsService to run quest");
        }
    }
}
