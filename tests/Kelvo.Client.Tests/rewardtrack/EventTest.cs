/*
 * Prepares a player, an empty balance and an event service for the reward track tests. The service
 * is initialised before it is registered, so whatever asks the locator for it gets it ready. A
 * test then plans events with Schedule and sets the player's progress with Report, before it has
 * the service load that progress.
 */
using com.kelvo.gamedata;
using com.kelvo.gamedata.data;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using com.kelvo.tests.store;
using Newtonsoft.Json;

namespace com.kelvo.tests.rewardtrack;

/// <summary>A player for whom the reward track is unlocked, and events whose tiers pay dollars at every hundred points.</summary>
public abstract class EventTest : StorefrontTest
{
    protected const string Mine = "GET /api/v1/reward-tracks/me";
    protected const string MultiClaim = "POST /api/v1/rewards/multi-claim";

    protected EventTest()
    {
        // The player below has exactly this level, the lowest that meets the lock.
        Configure("RewardTrackLockLevel", 3);
        Player.SetPlayerProfile(new PlayerProfile { id = "me", level = 3 });
        Server.On("GET /api/v1/balances/me", """{"currencyValues":[0,0,0]}""");
        Events = new SpecialEventService();
        Events.Initialize();
        ServiceLocator.Register<ISpecialEventService>(Events);
    }

    protected SpecialEventService Events { get; }

    /// <summary>
    /// Tiers count from 1: a count of 3 gives thresholds of 100, 200 and 300 points, paying 1, 2
    /// and 3 dollars.
    /// </summary>
    protected static List<RewardTrackTier> Tiers(int eventId, int count) =>
    [
        .. Enumerable.Range(1, count).Select(level => new RewardTrackTier
        {
            RewardTrackEventId = eventId,
            MinEventPoints = level * 100,
            FreeRewards = new() { CurrencyValues = [level] },
        }),
    ];

    /// <summary>
    /// Days are relative to the test clock, so a negative start lies in the past. The event and its
    /// eight tiers are added to the service's own lists, so repeated calls add up.
    /// </summary>
    protected void Schedule(short id, double fromDay, double toDay, string status = "active")
    {
        Events.GetEventTiersData().rewardTrackTiers.AddRange(Tiers(id, 8));
        Events.GetEventData().rewardTrackEvents.Add(new RewardTrackEvent
        {
            Id = id,
            Name = $"Event {id}",
            Status = status,
            AvailableFrom = Clock.UtcNow.AddDays(fromDay),
            AvailableTo = Clock.UtcNow.AddDays(toDay),
        });
    }

    /// <summary>Has the backend report so many tiers reached, with the unclaimed rewards r1, r2 and so on.</summary>
    protected void Report(int eventId, int tiers) => Server.On(Mine, JsonConvert.SerializeObject(new
    {
        rewardTrackEventId = eventId,
        eventPoints = tiers * 100,
        reachedTiers = Enumerable.Range(1, tiers).Select(level => new { freeReward = new { id = $"r{level}" } }),
    }));
}
