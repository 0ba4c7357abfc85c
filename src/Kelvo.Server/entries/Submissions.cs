namespace com.kelvo.server;

/// <summary>Takes a look into a challenge, charging and paying exactly as the client does on its side.</summary>
internal static class Submissions
{
    private const int MaxItems = 64;
    public const string InitialRewardSource = "submission";

    public static void Register(Registry registry) => registry.PostOnce("/api/v1/challenge-entries", Submit);

    private static JsonObject Submit(Call call)
    {
        var submission = call.Body<Submission>();
        var run = call.Calendar.Find(submission.ChallengeId) ?? throw Refusal.NotFound("challenge");
        if (!run.IsPlayableAt(call.Now))
        {
            throw Refusal.Conflict("CHALLENGE_CLOSED", "The challenge is not open.");
        }

        var challenge = run.Challenge;
        var outfit = ReadOutfit(call, submission.Items);
        var items = outfit.Items.Select(worn => call.Catalogue[worn.ItemId]).ToList();
        var prizes = call.World.PrizesOf(challenge);
        var first = Entries.FirstOf(call, call.PlayerId, run.Id);
        var isRepeat = first is not null;
        if (isRepeat && !challenge.ReEnterable)
        {
            // A restart can replay the tutorial's challenge, which is answered as the first time. Anywhere else a look sent
            // again pays its fee again and earns no second result, so one that costs nothing is turned away.
            if (challenge.IsTutorial)
            {
                return Reply(call, first!);
            }

            if (prizes.Cost.IsZero)
            {
                throw Refusal.Conflict("ALREADY_ENTERED", $"Challenge {run.Id} has been entered already and cannot be entered again.");
            }
        }

        var multiplier = BonusMultiplier(call, prizes, items);

        Wallets.Spend(call, call.PlayerId, isRepeat && challenge.ReEnterable ? prizes.ReEntryCost : prizes.Cost);
        if (!challenge.NoOwnershipNeeded)
        {
            Wear(call, challenge, items);
        }

        var entry = new Entry(call.NewId("entry"), call.PlayerId, run.Id, call.Now, outfit, multiplier, ResultTime(call, submission));
        var atOnce = challenge.IsTutorial && !submission.UseTutorialResultDelay;
        entry = Results.Await(call, entry, atOnce);

        // Each entry into a challenge that can be entered again pays for entering; any other pays the first time only. The
        // tutorial's looks show no reward when they are sent, only on their result: a result shown at once shows this reward,
        // and one that comes later through the inbox pays it with its own (Results.Publish), so that it never arrives unseen.
        if ((challenge.ReEnterable || !isRepeat) && (!challenge.IsTutorial || atOnce))
        {
            Ledger.GrantPaid(
                call, call.PlayerId, InitialRewardSource, challenge.IsTutorial ? $"{run.Id}" : entry.Id, new Prize(prizes.InitialReward));
        }
        call.Raise(new LookSubmitted(entry, challenge));
        return Reply(call, entry);
    }

    private static JsonObject Reply(Call call, Entry entry)
    {
        var reply = Entries.Describe(call, entry);
        reply["imageUploadUrl"] = LookPictures.UploadAddress(call, entry);
        return reply;
    }

    private static Outfit ReadOutfit(Call call, SubmittedItem?[] items)
    {
        if (items.Length is 0 or > MaxItems || items.Any(item => item is null || call.Catalogue.Find(item.ItemId) is null))
        {
            throw Refusal.BadRequest($"A look has 1 to {MaxItems} items of the catalogue.");
        }

        return new Outfit([.. items.OfType<SubmittedItem>().DistinctBy(item => item.ItemId)
            .Select(item => new WornItem(item.ItemId, int.TryParse(item.VariationId, out var variation) ? Math.Max(0, variation) : 0))]);
    }

    private static void Wear(Call call, Challenge challenge, List<Item> items)
    {
        // The parts of a full make-up look, and the hair that a hat swaps in, come with what was chosen.
        var included = call.Catalogue.Items.Where(look => look.Parts.Count > 0 && Wardrobes.CanWear(call, call.PlayerId, look))
            .SelectMany(look => look.Parts)
            .Concat(items.SelectMany(item => item.SwapHair).Select(swap => swap.To))
            .Concat(challenge.StartingItems)
            .ToHashSet();
        foreach (var item in items)
        {
            if (!included.Contains(item.Id) && !Wardrobes.CanWear(call, call.PlayerId, item))
            {
                throw Refusal.Conflict("ITEM_NOT_OWNED", $"Item {item.Id} is not in the wardrobe.");
            }

            Wardrobes.Wear(call, call.PlayerId, item);
        }
    }

    /// <summary>Every item that has not been worn before earns points for its main price.</summary>
    private static int BonusMultiplier(Call call, Prizes prizes, List<Item> items)
    {
        if (!prizes.BonusBar || Players.Get(call, call.PlayerId).Level < call.Setting("BonusBarLockLevel", 0))
        {
            return 1;
        }

        var (economy, rate) = (call.World.Economy, call.World.Economy.BonusPoints);
        var points = items.Where(item => !Wardrobes.Of(call, call.PlayerId, item.Id).Used).Select(call.World.PriceOf)
            .Sum(price => price switch
        {
            { Gems: > 0 } => price.Gems * rate.Gems,
            { Credits: > 0 } => price.Credits * rate.Credits,
            _ => price.Dollars * rate.Dollars,
        });
        return economy.BonusStages.LastOrDefault(stage => stage.Points <= points)?.Multiplier ?? 1;
    }

    private static DateTimeOffset ResultTime(Call call, Submission submission) =>
        submission.UseTutorialResultDelay
            ? call.Now.AddSeconds(call.World.Economy.TutorialResultSeconds)
            : call.Now.AddMinutes(call.World.Economy.ResultMinutes);

    private sealed record Submission(int ChallengeId, SubmittedItem?[] Items, bool UseTutorialResultDelay);

    private sealed record SubmittedItem(int ItemId, string? VariationId);
}
