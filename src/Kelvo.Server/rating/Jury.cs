namespace com.kelvo.server;

/// <summary>An entry's score. The final score includes the bonus.</summary>
internal sealed record Verdict(double FinalScore, double Bonus, bool HasBonusRequirements);

/// <summary>Scores a look from the critic's view of it, a little luck, other players' ratings and the requirement bonus.</summary>
internal static class Jury
{
    public const double TopScore = 5;

    private const double LowestScore = 1;
    private const double KindestTutorialFloor = 4.1;

    // The critic's marks crowd between a half and one, so that stretch is spread over the stars that players see.
    private const double PoorMark = 0.45;
    private const double PoorStars = 2.2;
    private const double StarsPerMark = 5.2;

    private const double Luck = 0.18;

    /// <summary>The critic's opinion weighs as much as this many players'.</summary>
    private const int CriticsVotes = 4;

    public static Verdict Judge(Turn turn, Entry entry)
    {
        var challenge = entry.ChallengeIn(turn);
        var items = entry.Outfit.Items.Select(worn => turn.Catalogue.Find(worn.ItemId)).OfType<Item>().ToList();
        var bonusRequirements = challenge.Requirements.Where(requirement => requirement.Bonus).ToList();
        var earnsBonus = bonusRequirements.Count > 0
            && bonusRequirements.TrueForAll(requirement => requirement.IsMetBy(items, turn.Catalogue));
        var bonus = earnsBonus ? turn.World.Economy.RequirementBonus : 0;
        return new Verdict(Math.Round(Math.Min(TopScore, CommunityRating(turn, entry) + bonus), 2), bonus, bonusRequirements.Count > 0);
    }

    public static double CommunityRating(Turn turn, Entry entry)
    {
        var challenge = entry.ChallengeIn(turn);
        var mark = new Critic(turn.Catalogue).Appraise(entry.Outfit, challenge).Overall;
        var stars = PoorStars + (mark - PoorMark) * StarsPerMark;
        var luck = Luck * (2 * Chance.Of($"luck {entry.Id} {entry.Round}") - 1);
        var opinion = Math.Clamp((challenge.IsTutorial ? Math.Max(KindestTutorialFloor, stars) : stars) + luck, LowestScore, TopScore);
        var votes = turn.Db.Query<int>($"SELECT value FROM ratings WHERE entryId = {entry.Id}");
        return Math.Round((opinion * CriticsVotes + votes.Sum()) / (CriticsVotes + votes.Count), 2);
    }
}
