/*
 * Turns event points and pass purchases into rewards in the Ledger. Both arrive as events, change
 * the player's Track for one special event and go through Save, which stores the track and grants
 * the tiers it has reached. Describe reads the other way: it takes the rewards back from the
 * Ledger and finds each tier's by the key under which it was granted. Track.Key and Source
 * therefore tie the two halves together.
 */
namespace com.kelvo.server;

/// <summary>A player's points in the special events, the VIP pass, and the rewards that the two earn.</summary>
internal static class RewardTrack
{
    private const string Source = "rewardTrack";
    private const string LockLevelKey = "RewardTrackLockLevel";

    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS rewardTracks (
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                eventId INTEGER NOT NULL,
                points INTEGER NOT NULL,
                hasPass INTEGER NOT NULL,
                PRIMARY KEY (playerId, eventId))
            """);
        registry.Get("/api/v1/reward-tracks/me", Describe);
        registry.On<EventPointsEarned>((turn, earned) => AddPoints(turn, earned.PlayerId, earned.Points));
        registry.On<ProductPurchased>(GivePass);
        // The |= keeps a withdrawal that another handler has made. A product whose event is not
        // found gives null, which is not true, and so stays on offer.
        registry.On<OfferingProduct>((turn, offer) =>
            offer.IsWithdrawn |= turn.Events.Find(offer.Product.Event)?.HasEndedAt(turn.Now) == true);

        if (registry.IsDeveloper)
        {
            registry.Post("/debug/v1/reward-tracks/me/make-progress", call =>
            {
                AddPoints(call, call.PlayerId, call.Body<Progress>().Amount);
                return Describe(call);
            });
        }
    }

    /// <summary>Points count only while an event runs, and only for a player who can see the track.</summary>
    private static void AddPoints(Turn turn, string playerId, int points)
    {
        if (points > 0 && turn.Events.LiveAt(turn.Now) is { } live && Players.Get(turn, playerId).Level >= turn.Setting(LockLevelKey, 0))
        {
            var track = TrackOf(turn, playerId, live.Id);
            // Added as long and then capped: 2,147,483,000 points plus 1,000 stop at 2,147,483,647
            // instead of wrapping round to a negative number.
            Save(turn, track with { Points = int.CreateSaturating((long)track.Points + points) });
        }
    }

    private static void GivePass(Turn turn, ProductPurchased purchase)
    {
        if (purchase.Product.Event > 0)
        {
            // Neither the player's level nor a live event is asked for here. Saving also grants
            // the VIP prizes of tiers reached earlier: with three tiers behind them, a player gets
            // up to three at once.
            Save(turn, TrackOf(turn, purchase.PlayerId, purchase.Product.Event) with { HasPass = true });
        }
    }

    /// <summary>Stores a track and grants whatever it has earned and not been granted yet.</summary>
    private static void Save(Turn turn, Track track)
    {
        turn.Db.Save(track);
        // Goes through the reached tiers from the first on each save, not just the new ones. A
        // tier has the same key each time, which is what lets an earlier grant be recognised.
        foreach (var (index, tier) in Reached(turn, track))
        {
            Grant(tier.Free, track.Key(index, vip: false));
            Grant(track.HasPass ? tier.Vip : null, track.Key(index, vip: true));
        }

        void Grant(EventPrize? prize, string key)
        {
            if (prize is not null)
            {
                Ledger.Grant(
                    turn, track.PlayerId, Source, key, new Prize(prize.Money, prize.GiftBox, prize.Item, prize.Unlock, prize.Charges));
            }
        }
    }

    /// <summary>The earliest event that still owes the player a reward, else the live one, else event 0.</summary>
    private static object Describe(Call call)
    {
        var rewards = Ledger.From(call, call.PlayerId, Source).ToDictionary(reward => reward.Key);
        // The cast to int? makes Min answer null when nothing is owing, where a plain int would
        // throw. Unclaimed "3/2/vip" and "5/1/free" give event 3.
        var owing = rewards.Values.Where(reward => !reward.Claimed).Min(reward => (int?)Track.EventOf(reward.Key));
        var track = TrackOf(call, call.PlayerId, owing ?? call.Events.LiveAt(call.Now)?.Id ?? 0);
        return new
        {
            id = $"track-{track.EventId}-{track.PlayerId}",
            track.PlayerId,
            rewardTrackEventId = track.EventId,
            eventPoints = track.Points,
            premiumEnabled = track.HasPass,
            reachedTiers = Reached(call, track).Select(reached => DescribeTier(reached.Index)).ToList(),
        };

        // A tier's VIP reward may be granted later than its free one, when the pass is bought, so
        // the free one's time is preferred for reachedAt.
        object DescribeTier(int index)
        {
            var free = rewards.GetValueOrDefault(track.Key(index, vip: false));
            var vip = rewards.GetValueOrDefault(track.Key(index, vip: true));
            return new { id = index + 1, reachedAt = (free ?? vip)?.CreatedAt, freeReward = Status(free), premiumReward = Status(vip) };
        }

        static object? Status(Reward? reward) => reward is null ? null : new { reward.Id, reward.Claimed, reward.ClaimedAt };
    }

    /// <summary>
    /// Tiers must be listed by rising points, as TakeWhile stops at the first one out of reach.
    /// With tiers at 100, 250 and 500, a track of 300 points yields indexes 0 and 1. An event
    /// without a theme yields none.
    /// </summary>
    private static IEnumerable<(int Index, EventTier Item)> Reached(Turn turn, Track track) =>
        (turn.World.ThemeOf(track.EventId)?.Tiers ?? []).TakeWhile(tier => tier.Points <= track.Points).Index();

    /// <summary>
    /// A track made up here is not stored until it goes through Save.
    /// </summary>
    private static Track TrackOf(Turn turn, string playerId, int eventId) =>
        turn.Db.Find<Track>($"SELECT * FROM rewardTracks WHERE playerId = {playerId} AND eventId = {eventId}")
        ?? new Track(playerId, eventId, Points: 0, HasPass: false);

    private sealed record Track(string PlayerId, int EventId, int Points, bool HasPass) : IRow
    {
        public static string Table => "rewardTracks";

        public static int EventOf(string rewardKey) => int.Parse(rewardKey.AsSpan(0, rewardKey.IndexOf('/')));

        /// <summary>
        /// Tier index 1 of event 7 gives "7/2/vip" or "7/2/free". EventOf reads the part before the
        /// first slash, and rewards already in the Ledger carry this form, so another format would
        /// no longer match them.
        /// </summary>
        public string Key(int tierIndex, bool vip) => $"{EventId}/{tierIndex + 1}/{(vip ? "vip" : "free")}";
    }

    private sealed record Progress(int Amount);
}
