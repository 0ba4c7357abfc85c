/*
 * Checks how the requirements service orders a challenge's requirements, judges whether a look
 * covers the body, and reads the bonus value from configuration. The constructor supplies three
 * categories with different coverage, publishes challenge 101 and fills the requirement
 * definitions that its ids are looked up in. The tests call the service directly and change only
 * the configuration or the look.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.gamedata.data;
using com.kelvo.tests.homefeed;

namespace com.kelvo.tests.challenges;

public sealed class ChallengeRequirementsServiceTests : FeedTest
{
    private const short Top = 1;
    private const short Dress = 2;
    private const short Shoes = 3;

    private readonly ChallengeRequirementsService _service = new();

    public ChallengeRequirementsServiceTests()
    {
        Cms.Add(Cms.Category(Top, "Tops") with { CoversTop = 1 })
            .Add(Cms.Category(Dress, "Dresses") with { CoversTop = 1, CoversBottom = 1 })
            .Add(Cms.Category(Shoes, "Shoes") with { CoversShoes = 1 });
        // The ids are deliberately out of order, and 99 has no definition, so it drops out of the
        // result. With the bonus feature on, 5, 3, 99, 7, 4 becomes 3, 4 and then 5, 7.
        Publish(Challenge(101) with { RequirementIds = Cms.Shorts(5, 3, 99, 7, 4) });
        GameData.instance.jsonData.challengeRequirementsJson.challengeRequirements =
        [
            new() { id = 3, type = RequirementType.Standard },
            new() { id = 4, type = RequirementType.Standard },
            new() { id = 5, type = RequirementType.Bonus },
            new() { id = 7, type = RequirementType.Bonus },
        ];
    }

    [Theory]
    [InlineData("0.0.1", new short[] { 3, 4, 5, 7 })]
    [InlineData("off", new short[] { 3, 4 })]
    public void StandardRequirementsComeFirstAndBonusOnesOnlyWithTheirFeature(string flag, short[] expected)
    {
        Configure("FEATURE_BONUS_REQUIREMENT_FLAG", flag);

        Assert.Equal(expected, _service.LoadChallengeRequirements(101).Select(requirement => requirement.id));
    }

    [Fact]
    public void ALookMustCoverAllThreePartsUnlessItIsACloseUp()
    {
        var photoshoot = new ChallengeModel { Type = ChallengeTypes.Photoshoot };

        Assert.Equal(
            new HardRequirementStatus(Passed: false, IsTopCovered: true, IsShoesCovered: true, IsBottomCovered: false),
            _service.AreHardRequirementsMet(photoshoot, [Top, Shoes]));
        // A dress covers top and bottom at once, so two categories are enough for three parts. The
        // jewelry close-up passes even with no categories.
        Assert.True(_service.AreHardRequirementsMet(photoshoot, [Dress, Shoes]).Passed);
        Assert.True(_service.AreHardRequirementsMet(new ChallengeModel { Type = ChallengeTypes.Jewelry }, []).Passed);
    }

    [Theory]
    [InlineData("0.3", 0.3f)]
    [InlineData("plenty", 0.5f)]
    public void TheBonusIsHalfAStarUnlessANumberIsConfigured(string configured, float expected)
    {
        Configure("ChallengeRequirementBonusValue", configured);

        Assert.Equal(expected, _service.GetBonusValue());
    }
}
