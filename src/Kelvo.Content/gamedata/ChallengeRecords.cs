/*
 * Writes one fixed-size record for each scheduled challenge of an edition. Build hands Write to
 * the record array as its callback, and Write joins the run's dates with the challenge's own texts
 * and with the prizes and economy of the world. The fields carry no names, so the order of the
 * calls in Write is the layout, and it has to agree with Size.
 */
namespace com.kelvo.content;

/// <summary>The challenge array of the binary.</summary>
internal sealed class ChallengeRecords(Edition edition)
{
    /// <summary>A brief's requirements take their ids from its own, which leaves room for this many.</summary>
    public const int MostRequirements = 10;

    private const int Size = 152;
    private const int PhotoshootCode = 1;
    private const int CloseUpCode = 3;

    private readonly World _world = edition.World;

    /// <summary>
    /// Brief 12 gets 120 to 129 and brief 13 starts at 130, so an index of 10 would run into the
    /// next brief's ids.
    /// </summary>
    public static int RequirementId(int firstChallengeId, int index) => firstChallengeId * MostRequirements + index;

    public RecordArray Build(ResourcePool pool) => RecordArray.Of(pool, Size, edition.Challenges, run => run.Id, Write);

    private void Write(RecordWriter record, ScheduledChallenge run)
    {
        var challenge = run.Challenge;
        var prizes = _world.PrizesOf(challenge);
        // Requirement ids build on this first id and not on run.Id, so runs with the same first id
        // refer to the same requirements.
        var firstId = _world.Programme.FirstIdOf(run.Id);
        record.Text(challenge.Name);
        record.Status(challenge.IsDraft);
        record.Short(0);
        record.Byte(challenge.Type == ChallengeType.Photoshoot ? PhotoshootCode : CloseUpCode);
        record.Text(challenge.Type.ToString().ToLowerInvariant());
        record.Date(run.PlayableFrom);
        record.Date(run.PlayableTo);
        // The start is written twice because rating opens together with play; only the two ends
        // differ.
        record.Date(run.PlayableFrom);
        record.Date(run.RateableTo);
        record.Text(challenge.ShortBrief);
        record.Text(challenge.Brief);
        record.Text(null);
        record.Short(challenge.CoverVersion);
        record.Shorts(prizes.Cost.ToArray());
        record.Shorts(challenge.AllowedItems);
        record.Shorts(prizes.InitialReward.ToArray());
        record.Flag(challenge.IsTutorial);
        // Without a bonus bar the list of stages is empty, but the field is still written to keep
        // the later ones in place.
        record.Shorts(prizes.BonusBar ? _world.Economy.BonusStages.Select(stage => stage.Id) : []);
        record.Json(
            prizes.Tiers.Select(tier => new { minFinalScore = tier.MinScore, reward = tier.Reward.ToArray(), giftBoxId = tier.GiftBox }),
            RecordWriter.Piece.RewardTiers);
        record.Shorts(challenge.Requirements.Select((_, index) => RequirementId(firstId, index)));
        record.Text(challenge.Franchise);
        record.Shorts(challenge.StartingItems);
        record.Text(challenge.Archetype);
        record.Flag(challenge.NoOwnershipNeeded);
        // In seconds, while the ordinary wait on the next line is in minutes.
        record.Short(_world.Economy.TutorialResultSeconds);
        record.Short(_world.Economy.ResultMinutes);
        record.Flag(challenge.ReEnterable);
        record.Shorts(prizes.ReEntryCost.ToArray());
    }
}
