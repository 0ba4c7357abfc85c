using com.kelvo.rewards;

namespace com.kelvo.tasks;

/// <summary>Claims the reward of a completed daily task.</summary>
public sealed class TaskClaimService
{
    private readonly RewardAPI _rewardAPI = new();
    private Action<bool>? _onTaskClaimed;
    private Action? _onTaskClaimRequestStarted;

    /// <summary>
    /// Reports to the callbacks of the latest claim. Claims do not overlap: the task list takes no input from the start of a
    /// claim to its result.
    /// </summary>
    public void ClamTask(GameTask gameTask, Action<bool>? onTaskClaimed, Action? onTaskClaimRequestStarted)
    {
        (_onTaskClaimed, _onTaskClaimRequestStarted) = (onTaskClaimed, onTaskClaimRequestStarted);
        _onTaskClaimRequestStarted?.Invoke();
        ClaimAndReport(gameTask).Forget();
    }

    private async Task ClaimAndReport(GameTask task)
    {
        bool isClaimed;
        try
        {
            isClaimed = await Claim(task);
        }
        // A cancelled request is the game shutting down, which the engine passes over in silence: no list is left to unblock.
        catch (Exception error) when (error is not OperationCanceledException)
        {
            TaskLog.Error($"The claim of task {task.Id} failed: {error.Message}");
            isClaimed = false;
        }

        _onTaskClaimed?.Invoke(isClaimed);
    }

    private async Task<bool> Claim(GameTask task)
    {
        // A task without the server's reward record has nothing to claim, and that is a failed claim.
        if (task.TaskReward is not { } reward
            || !(await _rewardAPI.ClaimReward(reward.Id)).Success
            || ServiceLocator.Get<GameTaskProgressionService>() is not { } tasks)
        {
            return false;
        }

        tasks.OnRewardClaim(task);
        return true;
    }
}
