/*
 * Keeps each reward as a row that is unclaimed until claimedAt is set. Features add rows through
 * Grant, or through GrantPaid when payment should follow at once, while a player's claim passes
 * Claimable, which checks owner and state and lets other features object. Both routes lead to Pay,
 * which hands out every part of the prize and then raises RewardClaimed. Pay does not check
 * whether the reward is already claimed, so its callers must do that first.
 */
namespace com.kelvo.server;

/// <summary>The one list of rewards that every feature grants into. A reward is granted once and paid once.</summary>
internal static class Ledger
{
    public static void Register(Registry registry)
    {
        // The unique constraint backs the lookup in Grant: one player, source and key can have
        // only one row, so a key must name the occasion precisely.
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS rewards (
                id TEXT PRIMARY KEY,
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                source TEXT NOT NULL,
                key TEXT NOT NULL,
                prize TEXT NOT NULL,
                createdAt INTEGER NOT NULL,
                claimedAt INTEGER,
                boxContents TEXT,
                UNIQUE (playerId, source, key))
            """);
        registry.PostOnce("/api/v1/rewards/{id}/claim", call => Claim(call, call.PlayerId, call.Route("id")).Describe());
        registry.PostOnce("/api/v1/rewards/multi-claim", ClaimMany);
    }

    /// <summary>Adds an unclaimed reward, or answers the one that this source has already granted for this key.</summary>
    public static Reward Grant(Turn turn, string playerId, string source, string key, Prize prize) =>
        Find(turn, playerId, source, key) ?? turn.Db.Save(new Reward(turn.NewId("reward"), playerId, source, key, prize, turn.Now));

    /// <summary>Grants and pays at once what the client never claims. A second call for the same key pays nothing.</summary>
    public static Reward GrantPaid(Turn turn, string playerId, string source, string key, Prize prize) =>
        Grant(turn, playerId, source, key, prize) is var reward && reward.Claimed ? reward : Pay(turn, reward);

    /// <summary>
    /// Finds the row whoever owns it, so a caller acting for a player must compare the owner, as
    /// Claimable does.
    /// </summary>
    public static Reward? Find(Turn turn, string id) => turn.Db.Find<Reward>($"SELECT * FROM rewards WHERE id = {id}");

    public static Reward? Find(Turn turn, string playerId, string source, string key) =>
        turn.Db.Find<Reward>($"SELECT * FROM rewards WHERE playerId = {playerId} AND source = {source} AND key = {key}");

    /// <summary>Oldest first.</summary>
    public static List<Reward> From(Turn turn, string playerId, string source) =>
        turn.Db.Query<Reward>($"SELECT * FROM rewards WHERE playerId = {playerId} AND source = {source} ORDER BY rowid");

    /// <summary>Takes back a reward that has not been claimed.</summary>
    public static void Withdraw(Turn turn, string id) => turn.Db.Execute($"DELETE FROM rewards WHERE id = {id} AND claimedAt IS NULL");

    public static Reward Claim(Turn turn, string playerId, string id) => Pay(turn, Claimable(turn, playerId, id));

    public static Refusal AlreadyClaimed() => Refusal.Conflict("ALREADY_CLAIMED", "The reward has already been claimed.");

    /// <summary>
    /// Another player's reward is answered like a missing one. The event is raised before Pay
    /// changes anything, so a handler that throws leaves the reward unclaimed.
    /// </summary>
    private static Reward Claimable(Turn turn, string playerId, string id) =>
        Find(turn, id) is not { } reward || reward.PlayerId != playerId ? throw Refusal.NotFound("reward")
        : reward.Claimed ? throw AlreadyClaimed()
        : turn.Raise(new ClaimingReward(reward)).Reward;

    private static object ClaimMany(Call call)
    {
        List<JsonObject> playerRewards = [];
        List<object> errors = [];
        foreach (var id in call.Body<Claims>().RewardIds)
        {
            // Each id is tried by itself, so one refusal is listed and the rest are still claimed.
            // An id sent twice is paid the first time and listed as already claimed the second.
            // Exceptions other than a refusal end the whole call.
            try
            {
                playerRewards.Add(Claim(call, call.PlayerId, id).Describe());
            }
            catch (Refusal refusal)
            {
                errors.Add(new { code = refusal.Code, msg = refusal.Message });
            }
        }

        return new { playerRewards, errors };
    }

    private static Reward Pay(Turn turn, Reward reward)
    {
        var playerId = reward.PlayerId;
        var standIn = reward.Prize.ItemId > 0 ? Wardrobes.StandInFor(turn, playerId, reward.Prize.ItemId) : default;
        var prize = standIn.IsZero ? reward.Prize : reward.Prize with { Money = Sum(reward.Prize.Money, standIn) };
        reward = reward with { Prize = prize };
        var contents = prize.GiftBoxId > 0 ? GiftBoxes.Open(turn, playerId, prize.GiftBoxId) : null;
        var paid = turn.Db.Save(reward with { ClaimedAt = turn.Now, BoxContents = contents });
        Wallets.Credit(turn, playerId, prize.Money);
        if (prize.ItemId > 0)
        {
            Wardrobes.Give(turn, playerId, prize.ItemId);
        }

        if (prize.UnlockId > 0)
        {
            Wardrobes.Unlock(turn, playerId, prize.UnlockId);
        }

        if (prize.Charge is { } charge)
        {
            Wardrobes.AddCharges(turn, playerId, charge.ItemId, charge.Amount);
        }

        if (prize.EventPoints > 0)
        {
            turn.Raise(new EventPointsEarned(playerId, prize.EventPoints));
        }

        // Reads the player afresh, so experience that came out of the gift box above is already
        // counted. An amount of zero does nothing.
        Levels.AddExperience(turn, playerId, prize.Experience);
        return turn.Raise(new RewardClaimed(paid)).Reward;
    }

    private static Money Sum(Money a, Money b) => new(a.Dollars + b.Dollars, a.Gems + b.Gems, a.Credits + b.Credits);

    private sealed record Claims(string[] RewardIds);
}
