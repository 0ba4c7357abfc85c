using com.kelvo.network;
using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>The reward track's calls to the backend. A claim that fails is logged and gives null.</summary>
public sealed class RewardTrackAPIHandler
{
    private const string ProgressPath = "/api/v1/reward-tracks/me";

    private readonly RewardAPI _rewards = new();

    public async Task<RewardTrackProgressResponse> GetCurrentProgress() =>
        await Backend.Fetch<RewardTrackProgressResponse>(KelvoHttpVerbs.Get, ProgressPath) ?? new();

    public async Task<RewardClaimResultJson?> ClaimReward(string playerRewardId) =>
        (await RewardAPI.Claim(playerRewardId, Complaint, Complaint, replied: (_, reply) => $"claim response :{reply}")).Data;

    public Task<MultiClaimResponse?> ClaimAllRewards(List<string> rewardIds) => _rewards.MultiClaimRewards(rewardIds);

    // The failure is written whole, as the multi-claim writes it; what cannot be written whole gives its kind and message.
    private static string Complaint(string url, Exception error) => $"Exception :{BackendJson.WriteFailure(error)}";
}
