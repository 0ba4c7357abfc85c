namespace com.kelvo.server;

/// <summary>Takes an entry from awaiting to a result with a reward, and back again when it is re-rated.</summary>
internal static class Results
{
    public const string Source = "result";
    private const string TutorialSource = "tutorial-result";

    public static void Register(Registry registry)
    {
        registry.On<CatchingUp>((turn, due) =>
        {
            foreach (var entry in Awaiting(turn, due.PlayerId).Where(entry => entry.ResultExpectedAt <= turn.Now))
            {
                Publish(turn, entry, Jury.Judge(turn, entry));
            }
        });
        registry.On<RewardClaimed>((turn, claimed) =>
        {
            if (claimed.Reward is { Source: Source } reward && Entries.Find(turn, reward.Key) is { } entry)
            {
                turn.Raise(new ResultCollected(entry, reward.Prize.Experience));
            }
        });
        registry.PostOnce("/api/v1/rescore/{id}", Rescore);
    }

    public static List<Entry> Awaiting(Turn turn, string playerId) =>
        turn.Db.Query<Entry>($"SELECT * FROM entries WHERE playerId = {playerId} AND finalScore = 0 ORDER BY createdAt");

    public static Reward? RewardOf(Turn turn, Entry entry) => Ledger.Find(turn, entry.PlayerId, Source, entry.Id);

    /// <summary>Stores a new entry. The tutorial shows its result at once and claims nothing, so those stars are paid here.</summary>
    public static Entry Await(Turn turn, Entry entry, bool atOnce)
    {
        if (!atOnce)
        {
            Inbox.Post(turn, turn.Db.Save(entry), InboxGroup.Awaiting, turn.Now);
            return entry;
        }

        var scored = turn.Db.Save(entry with { FinalScore = Jury.Judge(turn, entry).FinalScore, ResultExpectedAt = turn.Now });
        Ledger.GrantPaid(turn, entry.PlayerId, TutorialSource, $"{entry.ChallengeId}", new Prize(Experience: Stars(scored)));
        return scored;
    }

    /// <summary>Scores the entry. A challenge that cannot be entered again pays the result of a player's first entry only.</summary>
    public static void Publish(Turn turn, Entry entry, Verdict verdict)
    {
        var scored = turn.Db.Save(entry with { FinalScore = verdict.FinalScore });
        var challenge = entry.ChallengeIn(turn);
        if (challenge.ReEnterable || Entries.FirstOf(turn, entry.PlayerId, entry.ChallengeId)?.Id == entry.Id)
        {
            var prizes = turn.World.PrizesOf(challenge);
            var tier = prizes.TierFor(verdict.FinalScore);
            var money = tier?.Reward ?? default;

            // A tutorial look that waited for its result was not paid for entering when it was sent: the result pays that too,
            // unless an older server paid it then, under the key that a tutorial's entering is paid by.
            if (challenge.IsTutorial
                && Ledger.Find(turn, entry.PlayerId, Submissions.InitialRewardSource, $"{entry.ChallengeId}") is null)
            {
                money = new Money(
                    money.Dollars + prizes.InitialReward.Dollars,
                    money.Gems + prizes.InitialReward.Gems,
                    money.Credits + prizes.InitialReward.Credits);
            }

            Ledger.Grant(turn, entry.PlayerId, Source, entry.Id, new Prize(money, tier?.GiftBox ?? 0, Experience: Stars(scored)));
        }

        Inbox.Post(turn, scored, InboxGroup.Results, entry.ResultExpectedAt < turn.Now ? entry.ResultExpectedAt : turn.Now, verdict);
        turn.Raise(new LookScored(scored));
    }

    /// <summary>
    /// Whole stars of the rating as the player sees it, to two decimals, times its multiplier: in single precision, as the
    /// client works out the figure that it announces, so that the popup's number is the one that arrives.
    /// </summary>
    private static int Stars(Entry entry) =>
        (int)MathF.Floor(
            MathF.Round((float)entry.FinalScore, 2, MidpointRounding.ToEven) * (entry.BonusMultiplier > 1 ? entry.BonusMultiplier : 1));

    private static object? Rescore(Call call)
    {
        var entry = Entries.GetOwn(call, call.Route("id"));
        var due = call.Now.AddMinutes(call.World.Economy.ResultMinutes);
        if (RewardOf(call, entry) is not { Claimed: false } reward
            || entry.FinalScore >= Jury.TopScore
            || call.Calendar.Find(entry.ChallengeId)?.IsRateableAt(due) != true)
        {
            throw Refusal.Conflict("NOT_ELIGIBLE", "The look cannot be rated again.");
        }

        Wallets.Spend(call, call.PlayerId, call.World.Economy.ReRateCost);
        Ledger.Withdraw(call, reward.Id);
        Await(call, entry with { FinalScore = 0, Round = entry.Round + 1, ResultExpectedAt = due }, atOnce: false);
        return null;
    }
}
