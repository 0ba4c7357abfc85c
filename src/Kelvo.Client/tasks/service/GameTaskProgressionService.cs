using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.network;
using com.kelvo.rewardtrack;

namespace com.kelvo.tasks;

/// <summary>Keeps the player's task list, daily tasks and quest steps alike, and announces every change of it.</summary>
public sealed partial class GameTaskProgressionService : ITaskMessageReceiver
{
    private static readonly TimeSpan DueTimeInterval = TimeSpan.FromSeconds(30);

    private readonly GameTaskData _gameTaskData = GameData.instance.jsonData.gameTaskData;
    private readonly LocalGameTaskService _localGameTaskService = new();
    private readonly BrandedChaptersTaskDataMapper _brandedChaptersTaskDataMapper = new();
    private readonly ISpecialEventService _specialEventManagerService;

    /// <summary>Quest entries first, then daily tasks, each in the server's order.</summary>
    public readonly List<GameTask> GameTasks = [];

    private readonly List<object> _holdNotificationTasks = [];
    private NotificationStatus _notificationStatus = NotificationStatus.Ready;
    private DateTime _lastTaskDueAt;

    /// <summary>Called when the daily tasks have run out and the new ones are in.</summary>
    /// <remarks>Not an event: it has one listener, which is assigned and so replaces the last.</remarks>
    public Action? OnTimeFinished;

    // Events that start empty rather than with do-nothing handlers: each is raised only through a null check, and as events
    // their listeners can add and remove themselves but never raise them or wipe out the others.
    public event Action? OnTasksReadStateUpdated;

    public event Action<GameTask>? OnTaskCompleted;

    public event Action<GameTask>? OnTaskRewardClaimed;

    public GameTaskProgressionService(ISpecialEventService specialEventService)
    {
        _specialEventManagerService = specialEventService;
        if (GameFeature.Instance.IsTaskFeatureEnabled())
        {
            Start();
        }
        else
        {
            LevelUpController.OnLevelUpSequenceCompleted += OnLevelUpSequenceCompleted;
        }
    }

    /// <summary>Fails when the backend does; the list then stays as it was.</summary>
    public async Task UpdatePlayerTasks()
    {
        TaskLog.Info("Update player tasks from backend.");
        var quests = await TaskTrackingAPI.GetPlayerQuests();
        var daily = await TaskTrackingAPI.GetPlayerTasks();
        if (quests is null && daily is null)
        {
            TaskLog.Info("Empty response from server, ignore update.");
            return;
        }

        GameTasks.Clear();
        if (quests is not null)
        {
            AddQuests(quests.playerQuests);
        }

        if (daily is not null)
        {
            _lastTaskDueAt = daily.lastTaskDueAt;
            daily.playerTasks.ForEach(AddGameTask);
            _localGameTaskService.UpdateLocalTask(_lastTaskDueAt);
        }
    }

    public int GetIncompleteTasksAmount() => GameTasks.Count(task => !task.Completed);

    public bool IsTaskClaimable(GameTask task) => task is { Completed: true, RewardClaimed: false };

    public bool AnyClaimableTasks() => GameTasks.Exists(IsTaskClaimable);

    public int GetClaimableTasksAmount() => GameTasks.Count(IsTaskClaimable);

    public bool AreThereNewUnreadIncompleteTasks() => _localGameTaskService.AreThereUnreadTasks() && GetIncompleteTasksAmount() > 0;

    public void MarkAsRead()
    {
        _localGameTaskService.MarkAsRead();
        OnTasksReadStateUpdated?.Invoke();
    }

    public void MarkAsUnread()
    {
        _localGameTaskService.MarkAsUnread();
        OnTasksReadStateUpdated?.Invoke();
    }

    public void OnRewardClaim(GameTask task)
    {
        task.RewardClaimed = true;
        AddRewardTrackNotification().Forget();
        OnTaskRewardClaimed?.Invoke(task);
    }

    // A level can switch the tasks on; the watch on the due time then starts, once.
    private void OnLevelUpSequenceCompleted()
    {
        if (GameFeature.Instance.IsTaskFeatureEnabled())
        {
            FetchUnawaited();
            LevelUpController.OnLevelUpSequenceCompleted -= OnLevelUpSequenceCompleted;
            CheckDueTime().Forget();
        }
    }

    private void Start()
    {
        FetchUnawaited();
        CheckDueTime().Forget();
    }

    // Nothing awaits this fetch, so its failure is logged here rather than lost.
    private void FetchUnawaited() => TaskLog.Attempt(UpdatePlayerTasks()).Forget();

    private async Task CheckDueTime()
    {
        // A return to the loading scene registers a successor, which takes the watch over.
        do
        {
            await Clock.Delay(DueTimeInterval);

            // A failed refetch is logged and tried again at the next check: ending the watch on one lost request
            // would leave a stale set of daily tasks until the next start of the game.
            if (_lastTaskDueAt < Clock.UtcNow && await TaskLog.Attempt(UpdatePlayerTasks()))
            {
                OnTimeFinished?.Invoke();
            }
        }
        while (ServiceLocator.Get<GameTaskProgressionService>() == this);
    }

    private void AddGameTask(PlayerTask playerTask)
    {
        if (Define<GameTask>(playerTask.taskId) is not ({ } task, { } definition))
        {
            return;
        }

        task.TaskId = playerTask.id;
        task.Category = LocalizedTexts.TASKS_TITLE_DAILY;
        (task.IsClaimable, task.SkippableCosts) = (definition.isClaimable, definition.skippableCost);
        (task.Progress, task.Completed) = ((int)playerTask.progress, playerTask.completed);
        (task.Reward, task.RewardType) = (playerTask.potentialReward.eventPoints, GameTask.GameRewardType.EventPoints);
        (task.TaskReward, task.RewardClaimed) = (playerTask.reward, playerTask.reward?.Claimed ?? false);
        GameTasks.Add(task);
    }

    /// <summary>A new entry with what every kind takes from its definition; null for an id that the game data lacks.</summary>
    private (T Task, GameTaskCMS Definition)? Define<T>(short id)
        where T : GameTask, new()
    {
        if (!_gameTaskData.TryGet(id, out var definition))
        {
            return null;
        }

        var task = new T
        {
            Id = id,
            Description = definition.Name,
            Difficulty = definition.Difficulty,
            FeatureCategory = definition.FeatureCategory,
            MaxProgress = definition.Amount,
            TaskType = definition.TaskType,
            Navigation = GameTask.NavigationOf(definition.TaskType),
        };
        return (task, definition);
    }
}
