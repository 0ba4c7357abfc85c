namespace com.kelvo.rewards;

/// <summary>Claims player rewards and shows what they brought.</summary>
public interface IRewardService
{
    Task ClaimReward(string playerReward, Action? onSuccess, Action? onError);

    /// <summary>Shows nothing; a claim that partly fails calls <paramref name="onError"/> and then <paramref name="onSuccess"/>.</summary>
    Task MultiClaimReward(List<string> playerRewards, Action? onSuccess, Action? onError);
}
