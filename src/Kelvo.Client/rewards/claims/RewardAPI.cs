using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.rewards;

/// <summary>The backend's claim endpoints. No call of it ever throws.</summary>
/// <remarks>
/// A claim pays, so both endpoints are sent as one action of the player rather than as a plain request: a try that got no
/// answer is sent again under its key, which the backend answers as it did the first time without granting the reward twice.
/// </remarks>
public sealed class RewardAPI
{
    public const string REWARD_URL = "/api/v1/rewards";
    public const string MULTI_CLAIM_REWARD_URL = "/api/v1/rewards/multi-claim";

    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Networking;

    public Task<ClaimResultResponse> ClaimReward(string playerRewardId) =>
        Claim(
            playerRewardId,
            notSent: (url, error) => $"Failed to send request to \"{url}\" to claim reward, Error:{error}",
            notRead: (url, error) => $"Failed to parse claim reward response. Got error from \"{url}\", Error:{error}");

    /// <summary>Gives null when the request fails. Rewards that the backend refuses one by one are in the reply.</summary>
    public async Task<MultiClaimResponse?> MultiClaimRewards(List<string> rewardIds)
    {
        try
        {
            var reply = await Backend.Act(KelvoHttpVerbs.Post, MULTI_CLAIM_REWARD_URL, BackendJson.Write(new { rewardIds }));
            KelvoLogger.Log(Feature, $"Multi claim response:{reply}");
            return BackendJson.Read<MultiClaimResponse>(reply);
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, $"Exception :{BackendJson.WriteFailure(error)}");
            return null;
        }
    }

    /// <summary>The single claim, with the caller's own words for a request that fails and for a reply that cannot be read.</summary>
    internal static async Task<ClaimResultResponse> Claim(
        string playerRewardId, Func<string, Exception, string> notSent, Func<string, Exception, string> notRead,
        Func<string, string, string>? replied = null, string? idempotencyKey = null)
    {
        // The id is the backend's, but it is escaped all the same: a slash or a question mark in it must not change the endpoint.
        var path = $"{REWARD_URL}/{Uri.EscapeDataString(playerRewardId)}/claim";
        var url = EnvironmentSelector.KelvoURL + path;
        try
        {
            var reply = await Backend.Act(KelvoHttpVerbs.Post, path, Backend.EmptyBody, idempotencyKey);
            KelvoLogger.Log(Feature, replied?.Invoke(url, reply) ?? $"Decoded response from \"{url}\", Response:\n{reply}");
            return new ClaimResultResponse(BackendJson.Read<RewardClaimResultJson>(reply));
        }
        catch (JsonException error)
        {
            KelvoLogger.ForceLogError(Feature, notRead(url, error), sendToTelemetry: true);
            return new ClaimResultResponse([error]);
        }
        catch (Exception error)
        {
            KelvoLogger.ForceLogError(Feature, notSent(url, error), sendToTelemetry: true);
            // A refusal is kept with the response, so that a caller can tell it from a claim that got no answer.
            return error is HttpRequestError { StatusCode: >= 400 and < 500 }
                ? new ClaimResultResponse([error])
                : ClaimResultResponse.CreateFailed();
        }
    }
}
