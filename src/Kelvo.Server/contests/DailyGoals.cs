/*
 * Counts the stars a player collects against a daily target and guards the gift box that meeting
 * it earns. Each player has one stored goal, naming its day and its reward. Today returns that
 * goal or has Renew replace it, and both collecting a result and describing the player go through
 * it, so a new day's goal is made at the first of these. Claims read the stored goal as it is.
 */
namespace com.kelvo.server;

/// <summary>
/// A gift box for collecting enough stars in a day. The client learns the reward's id with the goal, so the reward is in the
/// ledger from the start and cannot be claimed until the goal is met.
/// </summary>
internal static class DailyGoals
{
    private const string Source = "daily-goal";

    public static void Register(Registry registry)
    {
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS dailyGoals (
                playerId TEXT PRIMARY KEY REFERENCES players ON DELETE CASCADE,
                day INTEGER NOT NULL,
                stars INTEGER NOT NULL,
                rewardId TEXT NOT NULL)
            """);
        registry.On<DescribingPlayer>(Describe);
        registry.On<ResultCollected>((turn, result) =>
        {
            var goal = Today(turn, result.Entry.PlayerId);
            goal = turn.Db.Save(goal with { Stars = goal.Stars + result.Stars });
            turn.Push(goal.PlayerId, "DailyStarsTarget:Progressed",
                new { id = goal.Day, goal.PlayerId, progress = goal.Stars, progressedAt = turn.Now });
        });
        registry.On<ClaimingReward>((turn, claiming) =>
        {
            // Stored is used and not Today, which could renew the goal and withdraw the very
            // reward being claimed. A player without a goal is refused as well, since a comparison
            // with null is false.
            if (claiming.Reward.Source == Source && !IsMet(turn, Stored(turn, claiming.Reward.PlayerId)))
            {
                throw Refusal.Conflict("NOT_EARNED", "The daily goal has not been met.");
            }
        });
        if (registry.IsDeveloper)
        {
            registry.Post("/debug/v1/players/me/daily-stars-target/reset", call => Renew(call, call.PlayerId, Stored(call, call.PlayerId)));
        }
    }

    /// <summary>
    /// Days turn at midnight UTC, whatever the player's time zone.
    /// </summary>
    private static int DayOf(Turn turn) => DateOnly.FromDateTime(turn.Now.UtcDateTime).DayNumber;

    private static bool IsMet(Turn turn, Goal? goal) => goal?.Stars >= turn.World.Contests.DailyGoal.Stars;

    private static Goal? Stored(Turn turn, string playerId) => turn.Db.Find<Goal>($"SELECT * FROM dailyGoals WHERE playerId = {playerId}");

    /// <summary>A goal that was met stays until its box is claimed, so that midnight takes nothing away.</summary>
    private static Goal Today(Turn turn, string playerId) =>
        Stored(turn, playerId) is var goal && goal is not null
        && (goal.Day == DayOf(turn) || (IsMet(turn, goal) && Ledger.Find(turn, goal.RewardId) is { Claimed: false }))
            ? goal
            : Renew(turn, playerId, goal);

    private static Goal Renew(Turn turn, string playerId, Goal? old)
    {
        if (old is not null)
        {
            // Each goal gets a reward of its own, so the old one is withdrawn first; otherwise
            // unearned boxes would pile up in the ledger.
            Ledger.Withdraw(turn, old.RewardId);
        }

        var reward = Ledger.Grant(turn, playerId, Source, turn.NewId("goal"), new Prize(GiftBoxId: turn.World.Contests.DailyGoal.GiftBox));
        return turn.Db.Save(new Goal(playerId, DayOf(turn), 0, reward.Id));
    }

    private static void Describe(Turn turn, DescribingPlayer describing)
    {
        if (describing.IsOwn)
        {
            var goal = Today(turn, describing.Player.Id);
            // A met goal kept from an earlier day still has that day as its id, while endsAt is
            // the next midnight UTC: a goal of day 100 read on day 101 has id 100 and ends with
            // day 101.
            describing.Record["dailyStarsTarget"] = Wire.Node(new
            {
                id = goal.Day,
                progress = goal.Stars,
                target = turn.World.Contests.DailyGoal.Stars,
                reward = Ledger.Find(turn, goal.RewardId)?.Describe(),
                endsAt = new DateTimeOffset(turn.Now.UtcDateTime.Date.AddDays(1)),
            });
        }
    }

    private sealed record Goal(string PlayerId, int Day, int Stars, string RewardId) : IRow
    {
        public static string Table => "dailyGoals";
    }
}
