/*
 * Marks an outfit against a challenge on relevance, harmony and completeness, which Appraisal
 * combines into one figure. Appraise finds the worn items in the catalogue and hands them to the
 * three calculations. Relevance is the weighted mean of Fit, harmony starts at 1 and loses
 * penalties, and completeness counts finishing pieces and, for photoshoots, covered body zones.
 */
namespace com.kelvo.content;

/// <summary>Judges a look as an editor would: does it answer the brief, do its colours agree, and is it finished?</summary>
public sealed class Critic(Catalogue catalogue)
{
    private const double NoOpinion = 0.5;
    private const double MainPieceWeight = 3;
    private const int EasyColorCount = 3;
    private const double ExtraColorPenalty = 0.08;
    private const double ExtraPrintPenalty = 0.25;
    private const double ClashPenalty = 0.3;
    private const double SecondHuePenalty = 0.12;
    private const int NeighbouringHues = 30;
    private const int OppositeHues = 150;
    private const int FinishingTouches = 5;

    public Appraisal Appraise(Outfit outfit, Challenge challenge)
    {
        // Ids unknown to the catalogue are dropped, and an item worn twice counts once.
        var items = outfit.Items.Select(worn => catalogue.Find(worn.ItemId)).OfType<Item>().Distinct().ToList();
        var chosen = items.Where(item => catalogue.KindOf(item) != ItemKind.Model).ToList();
        // With nothing chosen the mark is 0, which also avoids dividing by zero. A piece of weight
        // 6 with fit 1 and one of weight 1 with fit 0.3 give 6.3 / 7 = 0.9.
        var relevance = chosen.Count == 0 ? 0 : chosen.Sum(item => Weight(item) * Fit(item, challenge)) / chosen.Sum(Weight);
        return new Appraisal(relevance, Harmony(items), Completeness(items, challenge));
    }

    /// <summary>From 0 to 1, how well one item suits a brief.</summary>
    public static double Fit(Item item, Challenge challenge)
    {
        // The brief's first style is its main one, so the challenge needs at least one style as
        // soon as an item has any.
        var style = item.Styles.Count == 0 ? NoOpinion
            : item.Styles.Contains(challenge.Styles[0]) ? 1
            : item.Styles.Any(challenge.Styles.Contains) ? 0.8
            : 0;
        var occasion = Agreement(item.Occasions, [challenge.Occasion]);
        // Unlike the other traits, a missing season counts as a full match. An item with several
        // seasons is judged by its nearest.
        var season = challenge.Season is null || item.Seasons.Count == 0 ? 1 : item.Seasons.Max(own => Nearness(own, challenge.Season));
        var color = challenge.Colors.Count == 0 ? 1 : Agreement(item.Colors, challenge.Colors);
        // The weights add up to 1. A secondary style, no stated occasion, no season and a wrong
        // colour give 0.32 + 0.125 + 0.15 + 0 = 0.595.
        return 0.4 * style + 0.25 * occasion + 0.15 * season + 0.2 * color;
    }

    /// <summary>From 0 to 1: neutrals, one hue and one print are safe, and everything more has a price.</summary>
    public double Harmony(IEnumerable<Item> items)
    {
        var garments = items.Where(item => catalogue.KindOf(item) == ItemKind.Garment).ToList();
        // Going through the catalogue's colours counts a shared colour once. Colours without a hue
        // cause no friction but still count towards the number of colours.
        var colors = catalogue.Attributes.Colors.Where(color => garments.Any(item => item.Colors.Contains(color.Name))).ToList();
        var hues = colors.Select(color => color.Hue).OfType<int>().ToList();
        var prints = garments.Count(item => item.Pattern is not (null or Fabric.Unpatterned));
        // Taking only the hues before each one compares every pair once. Hues 0, 20 and 90 cost
        // 0.12 + 0.3 + 0.3, which leaves 0.28.
        var penalty = hues.SelectMany((hue, index) => hues.Take(index), Friction).Sum()
            + ExtraColorPenalty * Math.Max(0, colors.Count - EasyColorCount)
            + ExtraPrintPenalty * Math.Max(0, prints - 1);
        return Math.Max(0, 1 - penalty);
    }

    private static double Agreement(IReadOnlyList<string> own, IReadOnlyList<string> wanted) =>
        own.Count == 0 ? NoOpinion : own.Any(wanted.Contains) ? 1 : 0;

    private static double Nearness(string season, string other) => (season, other) switch
    {
        ("Summer", "Winter") or ("Winter", "Summer") => 0,
        _ => season == other ? 1 : 0.6,
    };

    private static double Friction(int hue, int other)
    {
        // The shorter way round the colour circle: 350 and 10 are 20 apart, not 340.
        var distance = 180 - Math.Abs(180 - Math.Abs(hue - other));
        return distance is <= NeighbouringHues or >= OppositeHues ? SecondHuePenalty : ClashPenalty;
    }

    /// <summary>
    /// A piece covering two zones weighs 6, and one covering none weighs 1.
    /// </summary>
    private double Weight(Item item) => Math.Max(1, MainPieceWeight * catalogue.CategoryOf(item).Covers.Count);

    private double Completeness(List<Item> items, Challenge challenge)
    {
        var categories = items.Select(catalogue.CategoryOf).ToList();
        // Only garments and makeup that cover no zone are touches, and one made of several parts
        // counts each part.
        var touches = items
            .Where(item => catalogue.CategoryOf(item) is { Kind: ItemKind.Garment or ItemKind.Makeup, Covers.Count: 0 })
            .Sum(item => Math.Max(1, item.Parts.Count));
        var finish = Math.Min(1, (double)touches / FinishingTouches);
        if (challenge.Type != ChallengeType.Photoshoot)
        {
            return finish;
        }

        // Zones covered twice count once, and the share of all zones is averaged with the finish.
        var covered = categories.SelectMany(category => category.Covers).Distinct().Count();
        return (finish + (double)covered / Enum.GetValues<BodyZone>().Length) / 2;
    }
}

/// <summary>The critic's three marks, each from 0 to 1.</summary>
public readonly record struct Appraisal(double Relevance, double Harmony, double Completeness)
{
    /// <summary>
    /// These weights also add up to 1, so marks of 0.8, 0.6 and 0.5 give 0.69.
    /// </summary>
    public double Overall => 0.55 * Relevance + 0.25 * Harmony + 0.2 * Completeness;
}
