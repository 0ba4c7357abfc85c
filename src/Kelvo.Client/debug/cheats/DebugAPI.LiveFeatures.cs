/*
 * Changes the player's tasks, followings, reward track, fashion fund, daily stars target and race
 * through debug endpoints, and for several of them brings the running game up to date afterwards.
 * The request is awaited before any such local step, so one that throws leaves the local state as
 * it was. Replies to requests sent through SendRequest are logged under the calling method's name,
 * while those sent through Post are not. The followings cheats and the race setter catch their own
 * exceptions; the others let them reach whoever awaits the task.
 */
using com.kelvo.leaderboards;
using com.kelvo.network;
using com.kelvo.races;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using com.kelvo.tasks;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace com.kelvo.debug;

public sealed partial class DebugAPI
{
    private const string DEBUG_GENERATE_FOLLOWINGS = "/debug/v1/followings/me";
    private const string REWARD_TRACK_PROGRESS_URL = "/debug/v1/reward-tracks/me/make-progress";
    private const string DEBUG_COMPLETE_ALL_TASKS = "/debug/v1/daily-tasks/me/complete-all";
    private const string FASHION_FUND_FILL_URL = "/debug/v1/store/fashion_fund/fill";
    private const string FASHION_FUND_RESET_URL = "/debug/v1/store/fashion_fund/reset";
    private const string FASHION_STATUS_RESET_DAILY_TARGET_URL = "/debug/v1/players/me/daily-stars-target/reset";
    private const string RACE_Debug_URL = "/debug/v1/races/me";

    // The race's own keys, as the backend names them: "raceId", "groupId", "status", "rankings", "endsAt". A member left
    // empty is left out rather than sent as null: the race gateway reads a missing key and a null one alike.
    private static readonly JsonSerializerSettings RaceKeys = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        ContractResolver = new DefaultContractResolver { NamingStrategy = new CamelCaseNamingStrategy() },
    };

    private readonly RaceAPI _raceAPI = new();

    public async Task CompleteAllTasks()
    {
        await SendRequest(CreateRequest(DEBUG_COMPLETE_ALL_TASKS));
        var tasks = ServiceLocator.Require<GameTaskProgressionService>();
        // The backend's change does not touch the game's own task list, so CompleteTask is called
        // as many times as there are tasks. The count is read once, before the first call.
        Loops.Times(tasks.GameTasks.Count, tasks.CompleteTask);
    }

    public async Task<bool> GenerateDebugFollowings(FollowTypes type, int amount)
    {
        try
        {
            // The amount travels twice, in the query and as a string in the body: Following with 5
            // posts {"amount":"5"} to /debug/v1/followings/me/following?amount=5.
            await Post($"{FollowingsOf(type)}?amount={amount}", $$"""{"amount":"{{amount}}"}""");
            return true;
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, "GenerateDebugFollowings Caught Exception :\n" + error.Message);
            return false;
        }
    }

    public async Task<bool> DeleteDebugFollowings(FollowTypes type)
    {
        try
        {
            // The explicit null replaces the default "{}", so the delete is created without a
            // body.
            await KelvoHttp.SendRequest(CreateRequest(FollowingsOf(type), KelvoHttpVerbs.Delete, body: null));
            return true;
        }
        catch (Exception error)
        {
            KelvoLogger.Log(Feature, "DeleteDebugFollowings Caught Exception :\n" + error.Message);
            return false;
        }
    }

    public async Task MakeRewardTrackProgress(int eventPoints)
    {
        var body = Indented(new { amount = eventPoints });
        KelvoLogger.Log(Feature, $"Sending data : {body}");
        await SendRequest(CreateRequest(REWARD_TRACK_PROGRESS_URL, body: body));
        // Awaited, so the returned task ends only once the local progress has been updated too.
        await ServiceLocator.Require<ISpecialEventService>().UpdateMyProgressData();
    }

    public Task SkipPin(int chapterId, int pinId) => Post($"/debug/v1/chapters/{chapterId}/me/skip-to-pin/{pinId}");

    public Task RestartLeaderboard() => Post("/debug/v1/leaderboards/current/restart");

    public Task MakeFundProgress() => ChangeFund(FASHION_FUND_FILL_URL, "Fill the funds and refresh the Progress");

    public Task ResetFundProgress() => ChangeFund(FASHION_FUND_RESET_URL, "Rest funds and refresh the Progress");

    public async Task FashionStatusResetDailyStarsTarget()
    {
        await Post(FASHION_STATUS_RESET_DAILY_TARGET_URL);
        FashionStatusUISignals.OnDebugMenuFashionStatusButtonPressed.Dispatch();
    }

    /// <summary>
    /// Null details send nothing. A failure is logged and not rethrown, so the task ends normally
    /// and only the log tells whether the race was set.
    /// </summary>
    public async Task SetRaceDetailsAsync(RaceDetailsResponse? detailsResponse)
    {
        if (detailsResponse is null)
        {
            return;
        }

        try
        {
            await Post(RACE_Debug_URL, JsonConvert.SerializeObject(detailsResponse, RaceKeys));
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Races, "Race values successfully set via debug post.");
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Races,
                "Encountered an exception while setting race details via debug post. "
                + $"Message: {error.Message}. StackTrace: {error.StackTrace}");
            Log.Exception(error);
        }
    }

    public Task LogPlayerRaceDetails() => _raceAPI.GetRaceDetailsAsync();

    /// <summary>
    /// Only Following maps to "following"; every other value falls to "followedBy", so a new kind
    /// of follow would need its own case here.
    /// </summary>
    private static string FollowingsOf(FollowTypes type) =>
        $"{DEBUG_GENERATE_FOLLOWINGS}/{(type == FollowTypes.Following ? "following" : "followedBy")}";

    /// <summary>
    /// Filling and resetting differ only in endpoint and log text. A post that throws skips the
    /// fetch, the log line and the signal.
    /// </summary>
    private static async Task ChangeFund(string endpoint, string report)
    {
        await Post(endpoint);
        var funds = ServiceLocator.Require<IFundsService>();
        // The awaited form of the fetch rather than its completion callback: the callback form only awaits this same task and
        // then reports its flag, which the report here ignores, so both log and announce the fund alike, whatever the flag.
        await funds.FetchAndUpdateFundsProgress();
        KelvoLogger.Log(Feature, report);
        // Dispatched last, so that listeners run after the fetch has ended.
        funds.OnFashionFundUpdated.Dispatch();
    }
}
