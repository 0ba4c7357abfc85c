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

    // The address and the message are written rather than the whole exception, whose own serialisation can throw on what it
    // carries; a claim must not fail while it reports a failure.
    private static string Complaint(string url, Exception error) => $"Exception :{BackendJson.Write(new { url, error.Message })}";
}
