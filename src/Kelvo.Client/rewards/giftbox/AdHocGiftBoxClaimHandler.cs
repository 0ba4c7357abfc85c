using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.rewards;

/// <summary>Claims a gift box that the tutorial or a dialogue hands out.</summary>
public sealed class AdHocGiftBoxClaimHandler
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Giftbox;

    /// <summary>The last box claimed; only the handler writes it.</summary>
    public RewardClaimResultJson? giftBoxClaimResult { get; private set; }

    /// <summary>Tells <paramref name="cb"/> exactly once whether a box came; when none did, the task fails as well.</summary>
    /// <remarks>
    /// The callback also hears of a request that got no reply and of a reply that holds no box, and it hears true only once the box
    /// has been read: the tutorial waits on it to relaunch a kept box or go on, and would otherwise wait for good or go on as if a
    /// box had come.
    /// </remarks>
    /// <param name="idempotencyKey">The key of a claim sent before, to be answered as it was then; null for a new one.</param>
    public async Task<RewardClaimResultJson> GetGiftBox(
        int giftBoxId, string memo, int tutorialStep, Action<bool>? cb, string? idempotencyKey = null)
    {
        try
        {
            giftBoxClaimResult = await Claim(giftBoxId, new MemoInfo(new Info(memo, tutorialStep)), idempotencyKey);
        }
        catch
        {
            cb?.Invoke(false);
            throw;
        }

        KelvoLogger.Log(Feature, $"Claimed :{giftBoxClaimResult.claimed}");
        cb?.Invoke(true);
        return giftBoxClaimResult;
    }

    private static async Task<RewardClaimResultJson> Claim(int giftBoxId, MemoInfo occasion, string? idempotencyKey)
    {
        var path = $"/api/v1/giftboxes/{giftBoxId}/ad-hoc-claim";
        // The engine gives the game no JSON writer (it writes JSON only for its own preferences file); the backend's writer writes
        // these two members by their names, as the server reads them.
        var body = BackendJson.Write(occasion);
        KelvoLogger.Log(Feature, $"info json is:  {body}");

        var reply = await Backend.Act(KelvoHttpVerbs.Post, path, body, idempotencyKey);
        KelvoLogger.Log(Feature, $"Decoded response from \"{EnvironmentSelector.KelvoURL}{path}\" request:\n{reply}");
        try
        {
            return BackendJson.Read<RewardClaimResultJson>(reply) ?? throw new JsonException("The reply holds no gift box.");
        }
        catch (JsonException)
        {
            KelvoLogger.LogError(Feature, "Error occur while conversion");
            throw;
        }
    }

    // Records, so their members are init-only properties: the body is written from them as they are made, and nothing changes
    // them after.
    public sealed record MemoInfo(Info info);

    public sealed record Info(string memo, int tutorialStep);
}
