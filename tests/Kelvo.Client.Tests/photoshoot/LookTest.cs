/*
 * Sets up a challenge, a look and conflict handling for the tests that derive from it. The
 * constructor registers the requirements service, enters the challenge, and only then builds and
 * initializes the look, so each test begins with the default model, hair and background on. State
 * is fetched from the look at each use.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.gamedata.data;
using com.kelvo.photoshoot;
using com.kelvo.tests.avatar;

namespace com.kelvo.tests.photoshoot;

/// <summary>Base of tests of a look, freshly opened for a challenge that asks for two garments and gives a bonus for the hat.</summary>
public abstract class LookTest : WardrobeTest
{
    protected LookTest()
    {
        ServiceLocator.Register<IChallengeRequirementsService>(new FixedRequirements());
        ChallengeManager.Shared.EnterChallenge(Challenge);
        Look = Spawn(new PhotoshootStateController(ChallengeManager.Shared, Catalogue));
        Conflicts = new ConflictsHandlingUsecase(_ => { }, Look);
        Look.InitializeState(null);
    }

    protected PhotoshootStateController Look { get; }

    protected ConflictsHandlingUsecase Conflicts { get; }

    protected PhotoshootState State => Look.GetState();

    /// <summary>
    /// Sorted by id, so comparisons against it say nothing about the order in which garments were
    /// put on.
    /// </summary>
    protected int[] Garments => [.. State.SelectedItems.Select(item => item.Id).Order()];

    private sealed class FixedRequirements : IChallengeRequirementsService
    {
        public float GetBonusValue() => 0.5f;

        /// <summary>
        /// The shirt is listed twice, yet one shirt must count as one of the two garments. The same
        /// brief is returned for any challenge id.
        /// </summary>
        public List<ChallengeRequirementJson> LoadChallengeRequirements(int challengeId) =>
        [
            new() { id = 1, itemIDs = [Shirt, Shirt, Trousers, Coat], quantity = 2, type = RequirementType.Standard },
            new() { id = 2, itemIDs = [Hat], quantity = 1, type = RequirementType.Bonus },
        ];

        public HardRequirementStatus AreHardRequirementsMet(ChallengeModel challengeModel, List<short> submittedItemCategoryIds) => default;
    }
}
