/*
 * Adds developer routes that change balances, rewards, ratings and challenge entries without the
 * play that would normally lead there. Register returns at once when the registry is not a
 * developer's, so none of the routes exist then. The handlers work through Wallets, Ledger,
 * Results and Company, and run SQL of their own to look up entries, forget ratings and withdraw
 * from challenges.
 */
namespace com.kelvo.server;

/// <summary>The debug menu's short cuts along the main road. A live feature registers its own beside its endpoints.</summary>
internal static class Cheats
{
    private const string Source = "cheat";

    public static void Register(Registry registry)
    {
        if (!registry.IsDeveloper)
        {
            return;
        }

        registry.Post("/internal/v1/balances/me/add", call => ChangeBalance(call, Wallets.Credit));
        registry.Post("/internal/v1/balances/me/deduct", call => ChangeBalance(call, Wallets.Spend));
        registry.Post("/debug/v1/rewards/me", GrantReward);
        registry.Delete("/debug/v1/ratings/me", ForgetRatings);
        registry.Post("/debug/v1/challenge-entries/me/close", ScoreAwaitingEntries);
        registry.Post("/debug/v1/challenge-entries/me/generate", EnterOpenChallenges);
        registry.Post("/debug/v1/challenge-entries/generate", FillOpenChallenges);
        registry.Delete("/debug/v1/challenge-interactions/me", WithdrawFromOpenChallenges);
    }

    /// <summary>
    /// A negative amount would turn adding into deducting and the reverse, so it is refused for
    /// both; zero passes.
    /// </summary>
    private static Money ToMoney(int[] amounts) =>
        amounts.Any(amount => amount < 0)
            ? throw Refusal.BadRequest("Amounts cannot be negative.")
            : Money.Of(amounts);

    private static object ChangeBalance(Call call, Action<Turn, string, Money> change)
    {
        change(call, call.PlayerId, ToMoney(call.Body<BalanceUpdate>().Amounts));
        return Wallets.Describe(call);
    }

    /// <summary>With "claim=true" it is paid at once, for scripts, which cannot pass its id on.</summary>
    private static JsonObject GrantReward(Call call)
    {
        var wish = call.Body<Wish>();
        // Id 0 stands for no gift box and skips the lookup; any other must exist in the world
        // before a reward is granted.
        if (wish.GiftboxId != 0 && call.World.FindGiftBox(wish.GiftboxId) is null)
        {
            throw Refusal.NotFound("gift box");
        }

        var prize = new Prize(
            ToMoney(wish.CurrencyValues ?? []), wish.GiftboxId, EventPoints: wish.EventPoints, Experience: wish.Experience);
        var reward = Ledger.Grant(call, call.PlayerId, Source, call.NewId("wish"), prize);
        return (call.Query("claim") == "true" ? Ledger.Claim(call, call.PlayerId, reward.Id) : reward).Describe();
    }

    private static object ForgetRatings(Call call)
    {
        call.Db.Execute($"DELETE FROM raters WHERE playerId = {call.PlayerId}");
        // The count covers the deleted ratings alone, not the raters row.
        return new { deleted = call.Db.Execute($"DELETE FROM ratings WHERE playerId = {call.PlayerId}") };
    }

    private static object ScoreAwaitingEntries(Call call)
    {
        var fiveStars = call.Body<Closing>().TriggerFiveStarLooks;
        var awaiting = Results.Awaiting(call, call.PlayerId);
        foreach (var entry in awaiting)
        {
            var verdict = Jury.Judge(call, entry);
            // Five stars replace only the final score; the rest of the jury's verdict is published
            // as judged.
            Results.Publish(call, entry, fiveStars ? verdict with { FinalScore = Jury.TopScore } : verdict);
        }

        return new { scored = awaiting.Count };
    }

    /// <summary>With "limit=n", only so many.</summary>
    private static object EnterOpenChallenges(Call call)
    {
        var entered = call.Db.Query<int>($"SELECT challengeId FROM entries WHERE playerId = {call.PlayerId}");
        // Takes the open challenges from the end of the calendar's list, leaving out those already
        // entered. With 1, 2 and 3 open, 2 entered and a limit of 1, only 3 is taken; without a
        // limit, int.MaxValue takes them all.
        var runs = call.Calendar.OpenAt(call.Now).Reverse().ExceptBy(entered, run => run.Id).Take(call.QueryNumber("limit", int.MaxValue))
            .ToList();
        foreach (var run in runs)
        {
            var id = call.NewId("entry");
            var outfit = new Stylist(call.World).Dress(run.Challenge, Chance.Seed(id));
            var entry = new Entry(
                id, call.PlayerId, run.Id, call.Now, outfit, 1, call.Now.AddMinutes(call.World.Economy.ResultMinutes), IsGenerated: true);
            // Raised for generated entries too, so whatever listens for submitted looks also runs
            // for these.
            call.Raise(new LookSubmitted(Results.Await(call, entry, atOnce: false), run.Challenge));
        }

        return new { entered = runs.Count };
    }

    private static object FillOpenChallenges(Call call)
    {
        var runs = call.Calendar.OpenAt(call.Now).ToList();
        runs.ForEach(run => Company.EnterAll(call, run));
        // Counts the open challenges, not the entries that were added.
        return new { challenges = runs.Count };
    }

    /// <summary>
    /// Only open challenges are touched: entries in closed ones stay, and the rows deleted for each
    /// run are added up for the reply.
    /// </summary>
    private static object WithdrawFromOpenChallenges(Call call) => new
    {
        deleted = call.Calendar.OpenAt(call.Now)
            .Sum(run => call.Db.Execute($"DELETE FROM entries WHERE playerId = {call.PlayerId} AND challengeId = {run.Id}")),
    };

    private sealed record BalanceUpdate(int[] Amounts);

    private sealed record Wish(int GiftboxId, int[]? CurrencyValues, int Experience, int EventPoints);

    private sealed record Closing(bool TriggerFiveStarLooks);
}
