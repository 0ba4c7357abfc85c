using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.ui.navigation;

namespace com.kelvo.tasks;

public sealed partial class GameTaskView
{
    public event Action? OnClickGoButton;

    public event Action? OnTaskSkipRequestStarted;

    public event Action<bool>? OnTaskSkipResponseReceived;

    public event Action? OnTaskClaimRequestStarted;

    public event Action<bool>? OnTaskClaimed;

    protected override void OnDisabled()
    {
        ToggleClaimButton(false);
        ToggleSpeakButton(false);
        ToggleContainer(false);
    }

    // The buttons are given their actions when the row is built, and filling the row decides which of them show; an action
    // runs only while the row is enabled, so a row switched off on a node still in view hears none of its taps.
    private Action WhileEnabled(Action action) => () =>
    {
        if (IsLive)
        {
            action();
        }
    };

    private void Go()
    {
        BackendAnalyticsService.Instance.LogEventTaskGoTapped(_data.Id, _data.Description, _data.GetProgressString());
        switch (_data.Navigation)
        {
            case GameTask.NavigationType.LookRater:
                NavigationUtils.GoTo(PagesNames.Discover);
                break;
            case GameTask.NavigationType.Home:
                NavigationUtils.GoTo(PagesNames.Feed);
                break;
            default:
                TaskLog.Error($"Unsupported task navigation type: {_data.Navigation}");
                break;
        }

        OnClickGoButton?.Invoke();
    }

    private void Claim() =>
        ServiceLocator.Get<TaskClaimService>()?.ClamTask(
            _data, isClaimed => OnTaskClaimed?.Invoke(isClaimed), () => OnTaskClaimRequestStarted?.Invoke());

    private void Skip() => ServiceLocator.Get<TaskSkipService>()?.SkipTask(_data, OnSkipped, () => OnTaskSkipRequestStarted?.Invoke());

    // The record stays as it was until the server's message completes the task. A row destroyed while the skip was under way
    // is not drawn again: its parts are gone with it.
    private void OnSkipped(bool isSkipped)
    {
        if (isSkipped && !IsDestroyed)
        {
            ShowContent();
        }

        OnTaskSkipResponseReceived?.Invoke(isSkipped);
    }

    private void ClaimQuestReward()
    {
        if (_data is not QuestTask quest)
        {
            TaskLog.Error($"Quest task claim clicked but no quest data found for task id {_data.Id}");
            return;
        }

        var earnedAt = GameData.instance.jsonData.narrativeQuestsData.PreviousStageOf(quest.QuestId, quest.StageId);
        if (earnedAt is null)
        {
            TaskLog.Error($"Previous Stage data is null where Quest Id {quest.QuestId} and Stage id is {quest.StageId}");
        }
        else if (earnedAt.taskIds is [var taskId, ..])
        {
            AnalyticsSignals.NarrativeQuests.TASK_CLAIMED.Dispatch(quest.QuestId, quest.StageId, taskId);
        }

        RunQuest(quest);
    }

    private void TalkToCharacter()
    {
        if (_data is QuestTask quest)
        {
            RunQuest(quest);
        }
        else
        {
            TaskLog.Error($"Quest task speak clicked but no quest data found for task id {_data.Id}");
        }
    }

    private void RunQuest(QuestTask quest)
    {
        if (ServiceLocator.Get<INarrativeQuestsService>() is NarrativeQuestsService quests)
        {
            PopupManager.Instance.HideGameTasksToaster();
            TaskLog.Attempt(quests.RunQuestFrom(quest.QuestId, quest.StageId)).Forget();
        }
        else
        {
            QuestLog.Error("Couldn't locate NarrativeQuestsService to run quest");
        }
    }
}
