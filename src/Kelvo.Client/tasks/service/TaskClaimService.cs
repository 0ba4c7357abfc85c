using com.kelvo.rewards;

namespace com.kelvo.tasks;

/// <summary>Claims the reward of a completed daily task.</summary>
public sealed class TaskClaimService
{
    private readonly RewardAPI _rewardAPI = new();

    public void ClamTask(GameTask gameTask, Action<bool>? onTaskClaimed, Action? onTaskClaimRequestStarted)
    {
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
