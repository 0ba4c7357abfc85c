/*
 * These tests cover game analytics when its service starts late, and the conversion of a claimed
 * reward into a kind and a number. LateGameAnalytics must be put into OutsideServices before
 * Install, and it becomes ready only when the test calls Start. Until then the manager holds
 * design events back and the A/B switches read as off.
 */
using com.kelvo.analytics;
using com.kelvo.platform;
using com.kelvo.rewards;

namespace com.kelvo.tests.analytics;

public sealed class GameAnalyticsTests : AnalyticsTest
{
    [Fact]
    public void DesignEventsThatWaitedForTheServiceGoFirstAndInTheOrderRaised()
    {
        var service = new LateGameAnalytics();
        OutsideServices.GameAnalytics = service;
        Install();
        var game = RemoteAnalyticsManager.Instance;

        game.ActionStatusEvent(["Action", "First"], 1);
        game.ActionStatusEvent(["Action", "Second"]);
        Step();
        // A frame has passed since the events were raised, so they are being held, not just
        // waiting for the next update.
        Assert.Empty(service.Sent);

        service.Start();
        // This event is raised after the start but before another frame, when it could overtake
        // the two that waited.
        game.ActionStatusEvent(["Action", "Third"], 3);
        Step(2);

        Assert.Equal(["Action:First=1", "Action:Second=", "Action:Third=3"], service.Sent);
    }

    [Fact]
    public void TheSwitchesWaitForALateServiceSayingSoOnceAndAreReadWhenItStarts()
    {
        var service = new LateGameAnalytics();
        OutsideServices.GameAnalytics = service;
        Install();

        Assert.Single(Breadcrumbs, line => line.Contains("Failed to initialise RemoteABTestingManager"));
        Assert.False(RemoteAnalyticsManager.ABTestingManager.IsNarrativeQuestActive());

        service.Start();

        // No frame runs after Start, so the switches must be readable as soon as the service has
        // announced itself.
        Assert.True(RemoteAnalyticsManager.ABTestingManager.IsNarrativeQuestActive());
    }

    /// <summary>
    /// Gems takes the second amount, so 5, 7, 9 gives 7. Style credits find nothing in a list of
    /// two and give -1, as do a missing list and a missing charge. None gives "Unknown" and 0 even
    /// when amounts and a charge are present.
    /// </summary>
    [Theory]
    [InlineData(RemoteAnalyticsRewardType.Gems, new[] { 5, 7, 9 }, null, "Gems", 7)]
    [InlineData(RemoteAnalyticsRewardType.Dollar, null, null, "Dollar", -1)]
    [InlineData(RemoteAnalyticsRewardType.StyleCredits, new[] { 5, 7 }, null, "Style Credits", -1)]
    [InlineData(RemoteAnalyticsRewardType.ConsumableCharge, null, 42, "Consumable Charge", 42)]
    [InlineData(RemoteAnalyticsRewardType.ConsumableCharge, null, null, "Consumable Charge", -1)]
    [InlineData(RemoteAnalyticsRewardType.Giftbox, null, null, "Giftbox", 3)]
    [InlineData(RemoteAnalyticsRewardType.None, new[] { 5, 7, 9 }, 42, "Unknown", 0)]
    public void AClaimedRewardCountsAsItsKindAndAnIdOrAmountOrMinusOneWhenAbsent(
        RemoteAnalyticsRewardType type, int[]? currencies, int? chargedItem, string kind, float value)
    {
        // The gift box id is 3 in every row, yet only the Giftbox row may report it.
        var claim = new RewardClaimResultJson
        {
            currencyValues = currencies?.ToList(),
            charge = chargedItem is { } item ? new() { ItemId = item } : null,
            giftboxId = 3,
        };

        Assert.Equal(new RewardAnalyticsData(kind, value), AnalyticsExtensions.ToAnalyticsData(type, claim));
    }

    /// <summary>A service that starts only when told to, as one that waits for the player's consent does.</summary>
    private sealed class LateGameAnalytics : IGameAnalytics
    {
        public event Action? Initialized;

        public List<string> Sent { get; } = [];

        public bool IsInitialized { get; private set; }

        public string UserId => "device";

        public string ExternalUserId { get; set; } = "";

        public void Start()
        {
            // The flag is set before the event is raised, so a handler that checks it finds the
            // service ready.
            IsInitialized = true;
            Initialized?.Invoke();
        }

        public void Initialize()
        {
        }

        public void AddDesignEvent(string name, float? value) => Sent.Add($"{name}={value}");

        public void AddProgressionEvent(ProgressionStatus status, string progression, int score)
        {
        }

        public void AddBusinessEvent(string currency, int amount, string itemType, string? itemId, string cartType)
        {
        }
    }
}
