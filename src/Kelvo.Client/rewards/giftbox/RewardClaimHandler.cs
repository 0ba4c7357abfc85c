using com.kelvo.network;

namespace com.kelvo.rewards;

/// <summary>Claims a player reward that may hold a gift box.</summary>
public sealed class RewardClaimHandler
{
    /// <summary>The last claim that was read; only the handler writes it.</summary>
    public RewardClaimResultJson? giftBoxClaimResult { get; private set; }

    /// <param name="idempotencyKey">The key of a claim made before, to be answered as it was then; null for a new one.</param>
    public async Task<ClaimResultResponse> ClaimReward(string playerRewardId, string? idempotencyKey = null)
    {
        var claim = await RewardAPI.Claim(
            playerRewardId,
            notSent: (url, error) => $"Failed to send request to \"{url}\", Error:{(error as HttpRequestError)?.Content ?? error.Message}",
            notRead: (url, error) => $"Got error from \"{url}\", Error:{error.Message}",
            idempotencyKey: idempotencyKey);
        giftBoxClaimResult = claim.Success ? claim.Data : giftBoxClaimResult;
        return claim;
    }
}
