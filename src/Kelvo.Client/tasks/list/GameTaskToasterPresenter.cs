using com.kelvo.narrative;
using com.kelvo.rewardtrack;

namespace com.kelvo.tasks;

/// <summary>Refills the task sheet when it opens and whenever a task or a quest moves on.</summary>
public sealed class GameTaskToasterPresenter : IDisposable
{
    private readonly GameTaskToaster _toaster;
    private readonly GameTaskProgressionService _tasks = ServiceLocator.Require<GameTaskProgressionService>();
    private readonly INarrativeQuestsService _narrativeQuestsService = ServiceLocator.Require<INarrativeQuestsService>();
    private readonly ISpecialEventService _specialEventService = ServiceLocator.Require<ISpecialEventService>();
    private bool _isUpdating;

    public GameTaskToasterPresenter(GameTaskToaster toaster)
    {
        _toaster = toaster;
        _toaster.BeforeOpening += () => UpdateData().Forget();
        _tasks.OnTimeFinished = () => Show(withFade: false, keepPosition: false);
        _tasks.OnTaskCompleted += OnTaskCompleted;
        _tasks.OnTaskRewardClaimed += OnTaskRewardClaimed;
        _narrativeQuestsService.QuestDialogStageCompleted += OnQuestStageCompleted;
    }

    public void Dispose()
    {
        _tasks.OnTimeFinished = null;
        _tasks.OnTaskCompleted -= OnTaskCompleted;
        _tasks.OnTaskRewardClaimed -= OnTaskRewardClaimed;
        _narrativeQuestsService.QuestDialogStageCompleted -= OnQuestStageCompleted;
    }

    /// <summary>When the fetch fails, the list shows what was last known.</summary>
    public async Task UpdateData()
    {
        if (_isUpdating)
        {
            return;
        }

        _isUpdating = true;
        await TaskLog.Attempt(_tasks.UpdatePlayerTasks());
        _isUpdating = false;
        _narrativeQuestsService.MarkAllAsRead();
        Show(withFade: true, keepPosition: false);
    }

    public async Task RefreshToasterData(bool keepPositioning)
    {
        await TaskLog.Attempt(_tasks.UpdatePlayerTasks());
        Show(withFade: false, keepPositioning);
    }

    private void OnTaskCompleted(GameTask task)
    {
        TaskLog.Info($"Task completed {task}");
        RefreshToasterData(keepPositioning: true).Forget();
        _toaster.BlockScrollerInput(false);
    }

    private void OnTaskRewardClaimed(GameTask task) => RefreshToasterData(keepPositioning: true).Forget();

    private void OnQuestStageCompleted(QuestStage stage) => RefreshToasterData(keepPositioning: false).Forget();

    private void Show(bool withFade, bool keepPosition)
    {
        if (!_toaster.IsDestroyed)
        {
            _toaster.SetData(_tasks.GetSections(), withFade, _specialEventService.IsCurrentEventFinished(), keepPosition);
        }
    }
}
