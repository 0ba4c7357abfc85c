using System.Text;
using com.kelvo.gamedata;
using com.kelvo.platform;
using com.kelvo.rewards;
using com.kelvo.store;
using com.kelvo.tasks;

namespace com.kelvo.analytics;

// The three kinds of event: design, progression and business.
public sealed partial class RemoteAnalyticsManager
{
    private readonly Queue<DesignEventDetails> _designEventsQueue = new();

    /// <summary>
    /// Sends a design event named by the parts. A colon stands only between two neighbouring parts that both have text, so the
    /// parts on either side of an empty one join with none.
    /// </summary>
    public void ActionStatusEvent(IReadOnlyList<string?> actionValues, float? eventValue = null)
    {
        var name = new StringBuilder();
        for (var i = 0; i < actionValues.Count; i++)
        {
            var needsColon = i > 0 && !string.IsNullOrEmpty(actionValues[i - 1]) && !string.IsNullOrEmpty(actionValues[i]);
            name.Append(needsColon ? ":" : "").Append(actionValues[i]);
        }

        SendOrQueue(WithoutAmpersands(name.ToString()), eventValue);
    }

    public void ChallengeStateEvent(
        string? archetype,
        string? franchise,
        ChallengeTypes challengeType,
        RemoteAnalyticsChallengeState challengeState,
        float challengeID) =>
        ChallengeStateEvent(archetype, franchise, challengeType, challengeID, challengeState.ToString());

    public void ChallengeStateEvent(
        string? archetype, string? franchise, ChallengeTypes challengeType, float challengeID, string challengeState) =>
        SendOrQueue(WithoutAmpersands($"Challenge:{challengeType}:{archetype}_{franchise}:{challengeState}"), challengeID);

    public void SpecialEventRewardClaimed(int eventID, int tier, RewardClaimResultJson reward, RemoteAnalyticsRewardType rewardType)
    {
        var data = AnalyticsExtensions.ToAnalyticsData(rewardType, reward);
        SendOrQueue($"SpecialEvent:{eventID}:{tier}:RewardCollected:{data.rewardType}", data.rewardValue);
    }

    public void TaskCompleted(int eventID, GameTask completedTask) =>
        SendOrQueue($"Task:{eventID}:{completedTask.TaskType}:{completedTask.Category}:{completedTask.Difficulty}", completedTask.Id);

    public void StartNewLevel(int level, int starAmount) => SendProgression(ProgressionStatus.Start, level, starAmount);

    public void CompleteLevel(int level, int starAmount) => SendProgression(ProgressionStatus.Complete, level, starAmount);

    public void StoreTransactionPurchased(PurchaseData product, RemoteAnalyticsCartType cartType)
    {
        var currency = AnalyticsSources.CurrencyOf(product);
        _service.AddBusinessEvent(
            currency,
            HardCurrencyHelper.ToBasicUnits(product.amountInLocalCurrency, currency),
            AnalyticsSources.SectionOf(product)?.Name ?? "",
            AnalyticsSources.KelvoIdOf(product),
            cartType.ToString());
    }

    public void ProcessQueuedDesignEvents()
    {
        while (_designEventsQueue.TryDequeue(out var waiting))
        {
            _service.AddDesignEvent(waiting.eventName, waiting.eventValue);
        }
    }

    private static string WithoutAmpersands(string name) => name.Replace('&', '-');

    private void SendProgression(ProgressionStatus status, int level, int score) =>
        _service.AddProgressionEvent(status, $"level_{level:D2}", score);

    // Every design event joins the queue, also once the service is up: the queue is drained on the first frame that finds the
    // service started, and an event raised before that frame would otherwise overtake the ones that were waiting.
    private void SendOrQueue(string name, float? value)
    {
        _designEventsQueue.Enqueue(new(name, value));
        if (_service.IsInitialized)
        {
            ProcessQueuedDesignEvents();
        }
    }

    private sealed record DesignEventDetails(string eventName, float? eventValue);
}
