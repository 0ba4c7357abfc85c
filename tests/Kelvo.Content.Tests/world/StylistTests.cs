/*
 * Checks the outfits that a Stylist makes for the bundled world, with a Critic as the judge of
 * their quality. One test dresses every challenge of the programme and holds each outfit to the
 * rules for wearing and submitting it. The others compare the critic's scores across briefs,
 * clashing clothes and the starter wardrobe. The world and its catalogue are shared by all of them
 * through static fields.
 */
using com.kelvo.content;

namespace com.kelvo.tests.world;

public sealed class StylistTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so this one has to stand above
    /// Catalogue, which reads it.
    /// </summary>
    private static readonly World World = World.Bundled;
    private static readonly Catalogue Catalogue = World.Catalogue;

    private readonly Stylist _stylist = new(World);
    private readonly Critic _critic = new(Catalogue);

    private static IEnumerable<Challenge> Photoshoots => World.Programme.Rotation.Where(brief => brief.Type == ChallengeType.Photoshoot);

    [Theory]
    [InlineData(1)]
    [InlineData(0.3)]
    public void EveryLookCouldBeSubmitted(double flair)
    {
        // The seed is the challenge's place in the list: the third is dressed with seed 2, in each
        // run alike.
        foreach (var (seed, challenge) in World.Programme.All.Index())
        {
            var outfit = _stylist.Dress(challenge, seed, flair);
            var items = outfit.Items.Select(worn => Catalogue[worn.ItemId]).ToList();
            var categories = items.ConvertAll(Catalogue.CategoryOf);
            var zones = categories.SelectMany(category => category.Covers).Distinct();

            Assert.Equal(outfit.Items, _stylist.Dress(challenge, seed, flair).Items);
            Assert.Empty(items.Except(World.OfferedIn(challenge)));
            Assert.All(challenge.Requirements, requirement => Assert.True(requirement.Bonus || requirement.IsMetBy(items, Catalogue)));
            // One match is right because a category conflicts with itself; a second would mean two
            // worn items that exclude each other.
            Assert.All(categories, category => Assert.Single(categories, other => Catalogue.Conflict(category, other)));
            Assert.Equal([ItemKind.Model, ItemKind.Hair, ItemKind.Background], categories.Take(3).Select(category => category.Kind));
            Assert.True(challenge.Type != ChallengeType.Photoshoot || zones.Count() == 3, $"{challenge.Name} leaves the model uncovered.");
        }
    }

    [Fact]
    public void ALookMadeForTheBriefBeatsOneMadeForAnother()
    {
        var opera = Photoshoots.Single(challenge => challenge.Name == "Opening Night");
        var beach = Photoshoots.Single(challenge => challenge.Name == "Out of Office");
        double Score(Challenge dressedFor, Challenge judgedIn) => _critic.Appraise(_stylist.Dress(dressedFor, seed: 1), judgedIn).Overall;

        Assert.True(Score(opera, opera) > Score(beach, opera) + 0.2);
        Assert.True(Score(beach, beach) > Score(opera, beach) + 0.2);
    }

    [Fact]
    public void ClashingColoursAndPrintsCostHarmony()
    {
        // A name that the catalogue lacks is dropped without an error, so a misspelt one leaves a
        // smaller outfit to judge.
        double Harmony(params string[] names) => _critic.Harmony(Catalogue.Items.Where(item => names.Contains(item.Name)));

        Assert.Equal(1, Harmony("Poplin Shirt", "Tuxedo Trousers", "Scarlet Pumps"));
        Assert.True(Harmony("Poppy Top", "Highland Trousers", "Sorbet Sneakers") < 0.3);
    }

    [Fact]
    public void TheStarterWardrobeMakesGoodLooksForMostChallenges()
    {
        var good = Photoshoots.Count(challenge =>
            _stylist.TryDress(challenge, World.OfferedIn(challenge).Where(item => item.IsOwnedFromStart), seed: 1, flair: 0.9) is { } outfit
            && _critic.Appraise(outfit, challenge).Overall > 0.7);

        // The division is of whole numbers: with 7 photoshoots, 7 / 2 is 3, so 4 must be dressed
        // well.
        Assert.True(good > Photoshoots.Count() / 2, $"Only {good} can be dressed well.");
    }
}
