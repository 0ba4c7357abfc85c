using com.kelvo.narrative;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using com.kelvo.ui.navigation;

namespace com.kelvo.tasks;

/// <summary>Fetches the tasks on the first visit of the feed and when they unlock, and keeps the button's pip true.</summary>
public sealed class GameTaskButtonPresenter : IDisposable
{
    private readonly GameTaskButton _taskButton;
    private readonly GameTaskProgressionService _taskProgressionService;
    private readonly INarrativeQuestsService? _narrativeQuestsService = ServiceLocator.Get<INarrativeQuestsService>();
    private bool _initAfterLevelUnlocked;

    public GameTaskButtonPresenter(GameTaskButton taskButton, GameTaskProgressionService tasks)
    {
        (_taskButton, _taskProgressionService) = (taskButton, tasks);
        tasks.OnTasksReadStateUpdated += taskButton.CheckShowNotificationPip;

        // The task list refreshes, and so re-reads, only once it has been opened: until then the pip learns of a prize itself.
        tasks.OnTaskCompleted += OnTaskCompleted;
        UINavigator.OnPageChange += OnPageChange;
        LevelUpController.OnLevelUpSequenceCompleted += OnLevelUpSequenceCompleted;
    }

    public bool AnyClaimableTasks => _taskProgressionService.AnyClaimableTasks();

    public bool AnyActionableQuests => _taskProgressionService.AnyQuestsThatRequireAction();

    public bool AreThereNewUnreadIncompleteTasks => _taskProgressionService.AreThereNewUnreadIncompleteTasks();

    /// <summary>False while the quests are not running, as there is nothing to read.</summary>
    public bool AreThereUnreadQuests => _narrativeQuestsService?.AreThereUnreadQuests() ?? false;

    public void Dispose()
    {
        _taskProgressionService.OnTasksReadStateUpdated -= _taskButton.CheckShowNotificationPip;
        _taskProgressionService.OnTaskCompleted -= OnTaskCompleted;
        UINavigator.OnPageChange -= OnPageChange;
        LevelUpController.OnLevelUpSequenceCompleted -= OnLevelUpSequenceCompleted;
    }

    // A task that pays without a claim is paid by the server already; only the next fetch says so.
    private void OnTaskCompleted(GameTask task)
    {
        if (task.IsClaimable)
        {
            _taskButton.CheckShowNotificationPip();
        }
    }

    private void OnPageChange(string pageName)
    {
        if (pageName == nameof(PagesNames.Feed))
        {
            TaskLog.Info($"Page name {pageName}, IsTaskFeatureEnabled: {GameFeature.Instance.IsTaskFeatureEnabled()}");
            FollowFeature();
        }
    }

    private void OnLevelUpSequenceCompleted()
    {
        TaskLog.Info("On Level up completed, chekcing for task button again");
        if (GameFeature.Instance.IsRewardTrackUnlocked(out var unlockLevel) && GlobalPlayer.Instance.playerProfile.level == unlockLevel)
        {
            _taskProgressionService.MarkAsUnread();

            // The server deals the first set when it is asked at this level.
            _initAfterLevelUnlocked = false;
        }

        FollowFeature();
    }

    private void FollowFeature()
    {
        var isEnabled = GameFeature.Instance.IsTaskFeatureEnabled();
        InitializeTasks(isEnabled).Forget();
        _taskButton.SetActiveTasksButton(isEnabled);
    }

    /// <summary>The first fetch of this button, made only while the tasks are on.</summary>
    private async Task InitializeTasks(bool status)
    {
        if (!status || _initAfterLevelUnlocked)
        {
            return;
        }

        TaskLog.Info("Updating the tasks when page changes");
        _initAfterLevelUnlocked = true;

        // A failed fetch changed none of the counts, so the pip already says what they say and is left as it is; nor is there a
        // pip to set once the button has gone with its screen while the fetch ran.
        if (await TaskLog.Attempt(_taskProgressionService.UpdatePlayerTasks()) && !_taskButton.IsDestroyed)
        {
            _taskButton.CheckShowNotificationPip();
        }
    }
}
