using com.kelvo.narrative;
using com.kelvo.rewardtrack;

namespace com.kelvo.tasks;

/// <summary>Refills the task sheet when it opens and whenever a task or a quest moves on.</summary>
public sealed class GameTaskToasterPresenter : IDisposable
{
    private readonly GameTaskToaster _toaster;
    // Kept rather than looked up on each use: its events are subscribed here, and the sheet lives no longer than the scene
    // that the service was made for.
    private readonly GameTaskProgressionService _tasks = ServiceLocator.Require<GameTaskProgressionService>();
    private readonly INarrativeQuestsService _narrativeQuestsService = ServiceLocator.Require<INarrativeQuestsService>();
    private readonly ISpecialEventService _specialEventService = ServiceLocator.Require<ISpecialEventService>();
    private bool _isUpdating;

    public GameTaskToasterPresenter(GameTaskToaster toaster)
    {
        _toaster = toaster;
        _toaster.BeforeOpening += () => UpdateData().Forget();
        _toaster.OnDataRefresh += RefreshData;
        _tasks.OnTimeFinished = () => Show(withFade: false, keepPosition: false);
        _tasks.OnTaskCompleted += OnTaskCompleted;
        _tasks.OnTaskRewardClaimed += OnTaskRewardClaimed;
        _narrativeQuestsService.QuestDialogStageCompleted += OnQuestStageCompleted;
    }

    /// <summary>The sheet is made once per game scene; leaving the scene must not leave the services calling into it.</summary>
    public void Dispose()
    {
        _toaster.OnDataRefresh -= RefreshData;
        _tasks.OnTimeFinished = null;
        _tasks.OnTaskCompleted -= OnTaskCompleted;
        _tasks.OnTaskRewardClaimed -= OnTaskRewardClaimed;
        _narrativeQuestsService.QuestDialogStageCompleted -= OnQuestStageCompleted;
    }

    /// <summary>When the fetch fails, the list shows what was last known.</summary>
    public async Task UpdateData()
    {
        // One failed fetch does not unhook the opening: every later opening tries again, where staying unhooked would show
        // a stale list for the rest of the scene. An opening while a fetch runs waits for that fetch's list instead.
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

    /// <summary>Every refresh fetches, whether or not the latest data is asked for.</summary>
    public async Task RefreshToasterData(bool needLatestData, bool keepPositioning)
    {
        TaskLog.Info($"Refreshing the task list, latest data asked: {needLatestData}.");
        // A failed fetch still redraws from the list as the game holds it: a claim or a completion has already been written
        // there, and a row left as it was would offer the same claim again.
        await TaskLog.Attempt(_tasks.UpdatePlayerTasks());
        Show(withFade: false, keepPositioning);
    }

    public void OnTaskCompleted(GameTask task)
    {
        _toaster.OnTaskCompleted(task);
        _toaster.BlockScrollerInput(false);
    }

    public void OnTaskRewardClaimed(GameTask task) => _toaster.OnTaskRewardClaimed(task);

    public void OnQuestStageCompleted(QuestStage stage) => RefreshToasterData(needLatestData: false, keepPositioning: false).Forget();

    private void RefreshData(bool needLatestData, bool keepPositioning) => RefreshToasterData(needLatestData, keepPositioning).Forget();

    private void Show(bool withFade, bool keepPosition)
    {
        if (!_toaster.IsDestroyed)
        {
            _toaster.SetData(_tasks.GetSections(), withFade, _specialEventService.IsCurrentEventFinished(), keepPosition);
        }
    }
}
