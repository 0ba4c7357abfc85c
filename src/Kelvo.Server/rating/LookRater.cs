/*
 * Gives a player looks to rate in batches from one challenge, records the stars, and moves the
 * player through reward tiers. NextBatch walks the challenges from LeastRatedFirst until one still
 * holds an unrated look. Rate checks the rating and inserts it, then Advance pays a completed tier
 * and saves the new standing. Both endpoints read the standing through RaterOf, which starts over
 * once the reset time has come. The reply to each new rating is stored, because a repeated request
 * must get the same answer without counting again.
 */
namespace com.kelvo.server;

/// <summary>Hands out other players' looks to rate, and pays for each tier of ratings given.</summary>
internal static class LookRater
{
    private const int BatchSize = 5;
    private const string Source = "rating";

    /// <summary>From completing the first tier until the tiers start over.</summary>
    private static readonly TimeSpan RoundLength = TimeSpan.FromHours(8);

    public static void Register(Registry registry)
    {
        // The primary key of ratings allows one rating for each player and look, and Rate relies
        // on it to recognise a repeat. Rate also inserts by position, so the column order matters
        // there.
        registry.Tables("""
            CREATE TABLE IF NOT EXISTS ratings (
                entryId TEXT NOT NULL REFERENCES entries ON DELETE CASCADE,
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                value INTEGER NOT NULL,
                PRIMARY KEY (entryId, playerId));
            CREATE TABLE IF NOT EXISTS raters (
                playerId TEXT PRIMARY KEY REFERENCES players ON DELETE CASCADE,
                tierId INTEGER NOT NULL,
                progress INTEGER NOT NULL,
                resetAt INTEGER);
            CREATE TABLE IF NOT EXISTS ratingReplies (
                entryId TEXT NOT NULL REFERENCES entries ON DELETE CASCADE,
                playerId TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                tierId INTEGER NOT NULL,
                progress INTEGER NOT NULL,
                reward TEXT,
                PRIMARY KEY (entryId, playerId))
            """);
        registry.Get("/api/v1/look-raters/me", NextBatch);
        registry.Post("/api/v1/ratings", Rate);
    }

    /// <summary>
    /// A missing resetAt compares as false, so a player who has not finished a first tier keeps the
    /// saved progress however old it is. With a resetAt of 16:00, the row stops counting at exactly
    /// 16:00. The fresh standing is only built here; Advance stores it with the next new rating.
    /// </summary>
    private static Rater RaterOf(Call call) =>
        call.Db.Find<Rater>($"SELECT * FROM raters WHERE playerId = {call.PlayerId}") is { } rater && !(rater.ResetAt <= call.Now)
            ? rater
            : new Rater(call.PlayerId, call.World.Economy.RatingTiers[0].Id, 0, null);

    private static object NextBatch(Call call)
    {
        var rater = RaterOf(call);
        // Sorting needs the player's rating count for every run in the list, so all those queries
        // run before the first challenge comes out. The later steps run only until a batch is
        // found.
        foreach (var run in LeastRatedFirst(call))
        {
            // Comes before the query so that entries stored by this call can be among the
            // candidates.
            Company.EnterAll(call, run);
            // A challenge that many have entered holds many looks: only the few handed out are read whole.
            var candidates = call.Db.Query<Candidate>($"""
                SELECT id, isGenerated FROM entries
                WHERE challengeId = {run.Id} AND playerId != {call.PlayerId}
                    AND NOT EXISTS (SELECT 1 FROM ratings WHERE entryId = entries.id AND playerId = {call.PlayerId})
                """);
            if (candidates.Count > 0)
            {
                // False sorts before true, so players' own looks precede generated ones: with 2 of
                // the former and 10 of the latter, the batch holds both and 3 generated. A
                // challenge with fewer than five looks left gives a short batch, which is not
                // filled from the next one.
                var looks = candidates.OrderBy(look => look.IsGenerated).ThenBy(look => Chance.Seed(look.Id)).Take(BatchSize)
                    .Select(look => Entries.Find(call, look.Id)!)
                    .ToList();
                return new
                {
                    rater.TierId,
                    rater.Progress,
                    rater.ResetAt,
                    nextChallenge = new { challengeId = run.Id, challengeEntries = looks.Select(look => Describe(call, look)).ToList() }
                };
            }
        }

        throw Refusal.NotFound("look left to rate");
    }

    /// <summary>So that each batch brings another brief. Full-length looks come before close-ups.</summary>
    private static IEnumerable<ScheduledChallenge> LeastRatedFirst(Call call) =>
        call.Calendar.Through(call.Now)
            .Where(run => run.IsRateableAt(call.Now.AddHours(1)) && run.Id >= Programme.FirstScheduledId)
            .OrderBy(run => call.Db.Find<int>($"""
                SELECT COUNT(*) FROM ratings JOIN entries ON entries.id = entryId
                WHERE ratings.playerId = {call.PlayerId} AND challengeId = {run.Id}
                """))
            .ThenBy(run => run.Challenge.Type != ChallengeType.Photoshoot)
            .ThenByDescending(run => run.Id);

    /// <summary>
    /// The average is the jury's community rating, without the requirement bonus, and it counts the
    /// critic as four votes. An opinion of 4 and a single rating of 5 give (4 * 4 + 5) / 5 = 4.2.
    /// </summary>
    private static object Describe(Call call, Entry look) => new
    {
        look.Id,
        challengeEntryType = look.ChallengeIn(call).Type,
        player = Players.Summary(call, look.PlayerId),
        averageRating = Jury.CommunityRating(call, look),
        look.IsGenerated,
    };

    private static object Rate(Call call)
    {
        var (entryId, value) = call.Body<Rating>();
        var entry = Entries.Find(call, entryId) ?? throw Refusal.NotFound("entry");
        if (value is < 1 or > (int)Jury.TopScore || entry.PlayerId == call.PlayerId)
        {
            throw Refusal.BadRequest("A rating gives another player's look 1 to 5 stars.");
        }

        // Comparing with true also refuses an entry whose challenge the calendar does not find.
        if (call.Calendar.Find(entry.ChallengeId)?.IsRateableAt(call.Now) != true)
        {
            throw Refusal.Conflict("RATING_CLOSED", "The challenge can no longer be rated.");
        }

        // A rating whose reply was lost is sent again: it changes nothing and is answered as the first time, reward and all.
        var rater = RaterOf(call);
        // Zero inserted rows means that this player has rated the look before. The first value
        // stands even if the repeat carries another, and neither the event nor the progress below
        // is reached.
        if (call.Db.Execute($"INSERT OR IGNORE INTO ratings VALUES ({entry.Id}, {call.PlayerId}, {value})") == 0)
        {
            return call.Db.Find<RatingReply>($"SELECT * FROM ratingReplies WHERE entryId = {entry.Id} AND playerId = {call.PlayerId}")
                ?.Describe() ?? new { rater.TierId, rater.Progress };
        }

        call.Raise(new LookRated(call.PlayerId, entry, value));
        return Advance(call, rater, entry);
    }

    /// <summary>
    /// Counts one new rating. It must run only after a successful insert, since it adds to the
    /// progress without checking for repeats itself.
    /// </summary>
    private static object Advance(Call call, Rater rater, Entry rated)
    {
        var tiers = call.World.Economy.RatingTiers;
        // A saved tier that the economy no longer lists falls back to the last one. With a target
        // of 5, a progress of 4 completes the tier, because the rating being handled is counted
        // in.
        var tier = tiers.FirstOrDefault(candidate => candidate.Id == rater.TierId) ?? tiers[^1];
        var reached = rater.Progress + 1 >= tier.Target;
        if (reached)
        {
            // The look's id is the ledger key, so a tier that is completed again by another look
            // is paid again.
            Ledger.GrantPaid(call, call.PlayerId, Source, rated.Id, new Prize(tier.Reward));
        }

        // Takes the first higher id in list order, so the tiers must be listed by ascending id.
        // The last tier has no successor and repeats.
        var nextTier = tiers.FirstOrDefault(candidate => candidate.Id > tier.Id) ?? tier;
        // The first completed tier sets the reset time, and later ones keep it: a tier finished at
        // 10:00 sets 18:00, and another finished at 12:00 leaves it there. Progress beyond the
        // target is not carried over.
        var next = call.Db.Save(reached
            ? new Rater(call.PlayerId, nextTier.Id, 0, rater.ResetAt ?? call.Now + RoundLength)
            : rater with { Progress = rater.Progress + 1 });
        return call.Db.Save(new RatingReply(rated.Id, call.PlayerId, next.TierId, next.Progress, reached ? tier.Reward.ToArray() : null))
            .Describe();
    }

    private sealed record Rating(string ChallengeEntryId, int Value);

    private sealed record Candidate(string Id, bool IsGenerated);

    /// <summary>What a rating was answered with: the tier and progress that it left, and the tier's reward if it completed one.</summary>
    private sealed record RatingReply(string EntryId, string PlayerId, int TierId, int Progress, int[]? Reward) : IRow
    {
        public static string Table => "ratingReplies";

        public object Describe() => new { TierId, Progress, Reward };
    }

    /// <summary>
    /// ResetAt stays null until the first tier of a round is completed.
    /// </summary>
    private sealed record Rater(string PlayerId, int TierId, int Progress, DateTimeOffset? ResetAt) : IRow
    {
        public static string Table => "raters";
    }
}
