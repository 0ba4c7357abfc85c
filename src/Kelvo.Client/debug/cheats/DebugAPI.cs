using System.Runtime.CompilerServices;
using com.kelvo.network;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.debug;

/// <summary>The client of the backend's cheats. Each changes the player there, then brings the game up to date.</summary>
/// <remarks>
/// A cheat that the menu only starts still returns its task: the menu lets it run on unawaited, so the menu learns nothing of how it
/// went and a failure reaches the log of uncaught errors, while a test can wait for the cheat to end.
/// </remarks>
public sealed partial class DebugAPI
{
    // The endpoint paths are constants, not fields set when the client is made: they never change, and each file of this
    // client keeps the paths of its own cheats.
    private const string ADD_CURRENCY_URL = "/internal/v1/balances/me/add";
    private const string DEDUCT_CURRENCY_URL = "/internal/v1/balances/me/deduct";
    private const string GIVE_GIFTBOX_URL = "/debug/v1/rewards/me";
    private const string EmptyBody = "{}";
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Debug_Menu;

    private static readonly JsonSerializerSettings OnlyWhatIsGiven =
        new() { Formatting = Formatting.Indented, NullValueHandling = NullValueHandling.Ignore };

    private static DebugAPI? _shared;

    /// <summary>The one client that every button of the debug menu shares.</summary>
    public static DebugAPI Shared => _shared ??= new();

    public string PlayerId => GlobalPlayer.Instance.PlayerId;

    internal static void ResetStatics() => _shared = null;

    public Task AddCurrency(InGameCurrencies currency, int amount, Action? onComplete = null) =>
        AddCurrencyToPlayerAccount(AmountsOf(currency, amount), onComplete);

    public Task DeductCurrency(InGameCurrencies currency, int amount, Action? onComplete = null) =>
        DeductCurrencyToPlayerAccount(AmountsOf(currency, amount), onComplete);

    public Task AddCurrencyToPlayerAccount(List<int> amounts, Action? onComplete = null) =>
        UpdateBalance(SendRequest(CreateRequest(ADD_CURRENCY_URL, body: BackendJson.Write(new BalanceUpdate(amounts)))), onComplete);

    public Task DeductCurrencyToPlayerAccount(List<int> amounts, Action? onComplete = null) =>
        UpdateBalance(Post(DEDUCT_CURRENCY_URL, BackendJson.Write(new BalanceUpdate(amounts))), onComplete);

    public async Task GiveGiftboxToPlayer(int giftboxId)
    {
        try
        {
            var reward = await SendRequest(CreateRequest(GIVE_GIFTBOX_URL, body: Indented(new { giftboxId })));
            GiftBoxManager.Instance.Initialize(new ClaimResultResponse(BackendJson.Read<RewardClaimResultJson>(await Claim(reward))));
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, $"Trying to get gift box with id {giftboxId} and got and error: {error.Message}");
        }
    }

    public async Task GiveRewardToPlayer(int[]? currencyValues = null, int? experience = null, int? eventPoints = null)
    {
        var reward = await SendRequest(CreateRequest(GIVE_GIFTBOX_URL, body: Indented(new { currencyValues, experience, eventPoints })));
        KelvoLogger.Log(Feature, BackendJson.Text(await Claim(reward)));
        await GlobalPlayer.Instance.UpdatePlayerDetail();
    }

    private static List<int> AmountsOf(InGameCurrencies currency, int amount) =>
        [.. Enum.GetValues<InGameCurrencies>().Take(3).Select(each => each == currency ? amount : 0)];

    private static async Task UpdateBalance(Task request, Action? onComplete)
    {
        await request;
        onComplete?.Invoke();
        UISignals.UPDATE_PLAYER_BALANCE.Dispatch();
    }

    private static Task<byte[]?> Claim(string? rewardJson)
    {
        var reward = BackendJson.Read<PlayerReward>(rewardJson ?? "") ?? throw new JsonException("The reply holds no reward.");
        // The id comes from the reply, and is escaped so that it can only name a reward, never another path.
        return Post($"/api/v1/rewards/{Uri.EscapeDataString(reward.id)}/claim");
    }

    private static string Indented(object body) => JsonConvert.SerializeObject(body, OnlyWhatIsGiven);

    // The verb and the body are parameters with defaults, POST and "{}", rather than a body replaced afterwards: a request is
    // built once, whole, and most cheats post the empty object, so they name only the endpoint.
    private static KelvoHttpRequest CreateRequest(
        string endpoint, KelvoHttpVerbs httpVerb = KelvoHttpVerbs.Post, string? body = EmptyBody) =>
        HTTPRequestCreater.Create(httpVerb, EnvironmentSelector.KelvoURL + endpoint, body);

    private static Task<byte[]?> Post(string endpoint, string body = EmptyBody) =>
        KelvoHttp.SendRequest(CreateRequest(endpoint, body: body));

    /// <summary>Sends, and logs the reply under the name of the operation.</summary>
    /// <remarks>The title comes after the request so that the compiler fills it with the calling operation's name.</remarks>
    private static async Task<string?> SendRequest(KelvoHttpRequest request, [CallerMemberName] string methodName = "") =>
        DebugHTTPResponse(methodName, await KelvoHttp.SendRequest(request));

    /// <summary>The reply as text, logged under the title; nothing without a reply.</summary>
    private static string? DebugHTTPResponse(string title, byte[]? result)
    {
        if (result is not { Length: > 0 })
        {
            return null;
        }

        var text = BackendJson.Text(result);
        KelvoLogger.Log(Feature, $"Logging Response from: {title} | {text}");
        return text;
    }

    private sealed class BalanceUpdate(List<int> amounts)
    {
        public readonly List<int> amounts = amounts;
    }
}
