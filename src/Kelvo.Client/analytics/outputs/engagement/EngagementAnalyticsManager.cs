using com.kelvo.gamedata;
using com.kelvo.platform;
using com.kelvo.rating;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.analytics;

/// <summary>The one route to the customer-engagement service: who the player is, their balances and their milestones.</summary>
/// <remarks>
/// Its <c>Instance</c> is never null: like every other analytics component that producers reach through <c>Instance</c>, the
/// manager is made when it is first asked for, so that no producer finds it missing. One that has been destroyed counts as gone,
/// and the next caller gets a new one that listens again, rather than a destroyed one that no longer does.
/// </remarks>
public sealed class EngagementAnalyticsManager : GenericSingletonSafe<EngagementAnalyticsManager>
{
    public const string Engagement_SDKVersion = "7.1.0";

    private const int IAP_PURCHASE_QUANTITY = 1;
    private const string LevelKey = "Level";
    private const string ScreenNameKey = "screen_name";
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Analytics;

    private readonly SignalSubscriptions _subscriptions = new();

    private static IEngagement Service => OutsideServices.Engagement;

    private static GlobalPlayer Player => GlobalPlayer.Instance;

    /// <summary>Introduces the player to the service and reports that the game was opened.</summary>
    public void SetUserID()
    {
        Service.ChangeUser(Player.PlayerId);
        KelvoLogger.Log(Feature, $"Setting Engagement UserID: {Player.PlayerId}");
        Service.SetAttribute(LevelKey, Player.GetLevel);
        var properties = new EventMap(DetailsOf(Player.playerProfile).Concat(Balances()));
        EngagementSetPlayerDetailsAttributes();
        EngagementSetPlayerCurrencyAttribute();
        Send("app_opened", properties);
    }

    public void SetBuildNumber() => Service.SetAttribute("Build Number", VersionManager.GetBuildVersion());

    public void EngagementSetPlayerDetailsAttributes()
    {
        foreach (var (key, text) in DetailsOf(Player.playerProfile))
        {
            Service.SetAttribute(key, (string?)text);
        }
    }

    public void EngagementSetPlayerCurrencyAttribute()
    {
        foreach (var (key, amount) in Player.userwallet.GetAmountAsDictionary())
        {
            Service.SetAttribute(key, (int)amount);
        }
    }

    public void LogPurchase(PurchaseData product)
    {
        var productId = AnalyticsSources.KelvoIdOf(product);
        var currencyCode = AnalyticsSources.CurrencyOf(product);
        var price = (decimal)product.amountInLocalCurrency;
        EngagementSetPlayerCurrencyAttribute();
        Service.LogPurchase(productId, currencyCode, price, IAP_PURCHASE_QUANTITY, Balances());
    }

    public void LogEvent(IEngagementAnalyticsEventData data) =>
        LogEvent(data.EngagementLogsHeader, data.EngagementName, data.EngagementData);

    /// <summary>The breadcrumb is written from the map as it was handed in, before the service has seen it.</summary>
    public void LogEvent(string logsHeader, string name, EventMap data)
    {
        var breadcrumb = AnalyticsText.Breadcrumb($"{logsHeader} Engagement Event: {name}", data);
        Service.LogCustomEvent(name, data);
        KelvoTelemetry.AddBreadcrumb(breadcrumb);
    }

    public void LogTransactionCompleted(StoreProduct storeProduct) =>
        Send("transaction_completed", new() { ["product_id"] = storeProduct.kelvoId, ["player_id"] = Player.PlayerId });

    public void LogEntireTutorialCompleted(string playerID) => Send("entire_tutorial_completed", new() { ["player_id"] = playerID });

    public void LogLevelUpAchieved()
    {
        var level = Player.GetLevel;
        var properties = new EventMap { [LevelKey] = level };
        Service.SetAttribute(LevelKey, level);
        Send("player_level_up", properties);
    }

    public void LogPlayerDetailsUpdated(PlayerProfile profile)
    {
        var properties = DetailsOf(profile);
        EngagementSetPlayerDetailsAttributes();
        Send("player_details_updated", properties);
    }

    public void LogChallengeStarted(ChallengeModel challenge) =>
        Send("challenge_started", new() { ["challenge_id"] = challenge.Id, ["challenge_name"] = challenge.Name });

    public void LogChallengeCompleted(EventMap data)
    {
        Send("challenge_completed", data);
        KelvoTelemetry.AddBreadcrumb("Challenge completed");
    }

    public void LogChallengeRewardCollected(ChallengeEntryResult result, RewardClaimResultJson claim) =>
        Send("challenge_reward_collected", new()
        {
            ["challenge_id"] = result.ChallengeId,
            ["challenge_name"] = result.Challenge.Name,
            ["entry_id"] = result.ChallengeEntryId,
            ["score_received"] = result.FinalScore,
            ["xp_received"] = (int)MathF.Round(claim.experience, MidpointRounding.ToEven),
        });

    public void LogLookRaterStarted(string challengeId) => Send("look_rater_started", new() { ["challenge_id"] = challengeId });

    public void LogLookOpened(string entryId) => Send("look_opened", new() { ["entry_id"] = entryId });

    public void LogProfileOpened(string eventName, string playerId) => Send(eventName, new() { ["player_id"] = playerId });

    /// <summary>Reads the screen's name from the event's data, as the backend's copy will a second later.</summary>
    public void LogScreenViewedEvent(IBackendAnalyticsEventData data)
    {
        if (!data.BackendData.TryGetValue(ScreenNameKey, out var value))
        {
            KelvoLogger.LogError(Feature, $"{ScreenNameKey} is not present");
        }
        else if (value is not string { Length: > 0 } screenName)
        {
            KelvoLogger.LogError(Feature, "Screen name is null or empty");
        }
        else
        {
            KelvoLogger.Log(Feature, $"Setting Engagement Screen Viewed Event: {screenName}");
            Send("screen_viewed", new() { [ScreenNameKey] = screenName });
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsInstance)
        {
            SetupEventListeners();
        }
    }

    protected override void OnDestroyed()
    {
        LevelUpController.OnLevelUpSequenceCompleted -= LogLevelUpAchieved;
        GlobalPlayer.onPlayerDetailsChanged -= LogPlayerDetailsUpdated;
        _subscriptions.Clear();
    }

    private void SetupEventListeners()
    {
        LevelUpController.OnLevelUpSequenceCompleted += LogLevelUpAchieved;
        GlobalPlayer.onPlayerDetailsChanged += LogPlayerDetailsUpdated;
        _subscriptions.Add(UISignals.CHALLENGE_REWARD_COLLECTED, LogChallengeRewardCollected);
        _subscriptions.Add(AnalyticsSignals.CHALLENGE_STARTED, LogChallengeStarted);
        _subscriptions.Add(AnalyticsSignals.CHALLENGE_COMPLETED, LogChallengeCompleted);
        _subscriptions.Add(AnalyticsSignals.LOOK_RATER_STARTED, LogLookRaterStarted);
        _subscriptions.Add(AnalyticsSignals.LOOK_OPENED, LogLookOpened);
        _subscriptions.Add(AnalyticsSignals.PROFILE_OPENED, LogProfileOpened);
        _subscriptions.Add(AnalyticsSignals.Common.ScreenViewed, LogScreenViewedEvent);
    }

    private static void Send(string name, EventMap properties) => Service.LogCustomEvent(name, properties);

    private static EventMap DetailsOf(PlayerProfile profile) => new()
    {
        ["Username"] = profile.uniqueUsername,
        ["Display Name"] = profile.displayName,
        ["Job Title"] = profile.GetJobTitle,
    };

    // A copy of the wallet's map, not the map itself: the wallet fills that same map again at every later read of the balances.
    private static EventMap Balances() =>
        new(Player.userwallet.GetAmountAsDictionary().Select(balance => KeyValuePair.Create(balance.Key, (object?)balance.Value)));
}
