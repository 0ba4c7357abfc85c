using com.kelvo.gamedata;

namespace com.kelvo.challenges;

/// <summary>Knows what a challenge asks of a look.</summary>
public interface IChallengeRequirementsService
{
    /// <summary>What meeting every bonus requirement adds to the score.</summary>
    float GetBonusValue();

    /// <summary>The standard requirements and then the bonus ones, each in the order of the brief.</summary>
    List<ChallengeRequirementJson> LoadChallengeRequirements(int challengeId);

    HardRequirementStatus AreHardRequirementsMet(ChallengeModel challengeModel, List<short> submittedItemCategoryIds);
}

/// <summary>Whether the model is dressed enough to be photographed, and which parts of her are.</summary>
/// <remarks>A positional record struct: its members are read-only properties rather than fields, as a test's answer is only read, and
/// <c>default</c> or a construction without arguments gives all four false.</remarks>
public readonly record struct HardRequirementStatus(bool Passed, bool IsTopCovered, bool IsShoesCovered, bool IsBottomCovered);
