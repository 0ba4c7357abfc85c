/*
 * Checks the counting of worn items against a challenge's requirements, without a look or a stage.
 * Track builds the data from a list of requirements, feeds it the worn ids once, and returns it
 * for the queries under test.
 */
using com.kelvo.gamedata.data;
using com.kelvo.photoshoot;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.photoshoot;

/// <summary>How far a look meets the brief: distinct items per requirement, standard ones counted apart from bonus ones.</summary>
public sealed class RequirementTrackingTests
{
    /// <summary>
    /// Two distinct items out of 5, 7 and 9 are needed.
    /// </summary>
    private static readonly ChallengeRequirementJson TwoOfThree = Requirement(1, RequirementType.Standard, 2, 5, 7, 9);
    private static readonly ChallengeRequirementJson Boots = Requirement(2, RequirementType.Standard, 1, 11);
    private static readonly ChallengeRequirementJson Hat = Requirement(3, RequirementType.Bonus, 1, 20);

    /// <summary>
    /// Worn 7 and 9 give 2 and meet the requirement; 7 worn twice gives only 1, because distinct
    /// ids are counted and not pieces.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 9 }, 2, true)]
    [InlineData(new[] { 7, 7 }, 1, false)]
    [InlineData(new int[0], 0, false)]
    public void ARequirementCountsEachListedItemOnce(int[] worn, int achieved, bool isAchieved)
    {
        var data = Track([TwoOfThree], worn);

        Assert.Equal((achieved, isAchieved), (data.requirementStates[0].achievedQuantity, data.requirementStates[0].IsAchieved()));
    }

    [Fact]
    public void OnlyBonusRequirementsMakeTheBonusAndOnlyStandardOnesCount()
    {
        var standardOnly = Track([TwoOfThree, Boots], [5, 7, 11]);
        var bonusOnly = Track([TwoOfThree, Boots, Hat], [20]);

        Assert.False(standardOnly.IsAchievedBonusRequirements);
        Assert.True(standardOnly.IsAllStandardRequirementsMet() && standardOnly.IsNRequirementsMet(2));
        // The count must match exactly: with two requirements met, asking for one is false.
        Assert.False(standardOnly.IsNRequirementsMet(1));
        Assert.True(bonusOnly.IsAchievedBonusRequirements);
        // The hat alone leaves achievedAmount at 0, since that counts standard requirements, yet
        // IsNoRequirementMetYet is already false because it takes the bonus into account.
        Assert.Equal(0, bonusOnly.achievedAmount);
        Assert.False(bonusOnly.IsNoRequirementMetYet());
    }

    [Fact]
    public void ABriefWithoutRequirementsIsMetFromTheStart()
    {
        var data = Track([], [5]);

        // With an empty list both hold at once: all standard requirements are met and none has
        // been met yet.
        Assert.True(data.IsAllStandardRequirementsMet() && data.IsNoRequirementMetYet());
        Assert.False(data.IsChallengeHasRequirement());
    }

    private static ChallengeRequirementData Track(List<ChallengeRequirementJson> requirements, int[] worn)
    {
        var data = new ChallengeRequirementData();
        // The requirement states must exist before the worn items can be counted against them.
        data.InitRequirementState(requirements);
        data.UpdateRequirementState(worn.Select(id => new CatalogItemViewModel { Id = id }));
        return data;
    }

    private static ChallengeRequirementJson Requirement(short id, RequirementType type, short quantity, params int[] items) =>
        new() { id = id, type = type, quantity = quantity, itemIDs = items };
}
