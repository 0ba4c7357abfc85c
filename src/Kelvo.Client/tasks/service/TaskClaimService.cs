using com.kelvo.rewards;

namespace com.kelvo.tasks;

/// <summary>Claims the reward of a completed daily task.</summary>
public sealed class TaskClaimService
{
    private readonly RewardAPI _rewardAPI = new();

    /// <summary>Reports to the callbacks of this call, which a later claim does not replace.</summary>
    public void ClamTask(GameTask gameTask, Action<bool>? onTaskClaimed, Action? onTaskClaimRequestStarted)
    {
        // Each claim keeps its own callbacks rather than the latest ones on the service: two claims that overlap would
        // otherwise tell the later task's cell how the earlier task's claim went, and never report the later one.
        onTaskClaimRequestStarted?.Invoke();
        ClaimAndReport().Forget();

        async Task ClaimAndReport()
        {
            var isClaimed = await Claim(gameTask);
            onTaskClaimed?.Invoke(isClaimed);
        }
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
