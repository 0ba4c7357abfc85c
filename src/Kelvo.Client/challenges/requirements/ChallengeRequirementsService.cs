/*
 * Answers from GameData on each call and keeps only the bonus value between calls. Requirements
 * are found by joining a challenge's ids to the JSON table, and coverage by combining the cover
 * statuses of the submitted items' categories.
 */
using com.kelvo.gamedata;
using com.kelvo.photoshoot;

namespace com.kelvo.challenges;

/// <summary>Reads a challenge's requirements from the game data and tests whether a look covers the model.</summary>
public sealed class ChallengeRequirementsService : IChallengeRequirementsService
{
    private const float DefaultBonusValue = 0.5f;

    /// <summary>
    /// Null until the config has given a value. A failed lookup is not stored, so the next call
    /// tries again and meanwhile gets 0.5.
    /// </summary>
    private float? _bonusValue;

    public float GetBonusValue()
    {
        if (_bonusValue is null && GameData.TryGet(GameConfigData.CHALLENGE_REQUIREMENTS_BONUS_VALUE, out float configured))
        {
            _bonusValue = configured;
        }

        if (_bonusValue is null)
        {
            PhotoshootLog.Info($"Couldn't get game config {GameConfigData.CHALLENGE_REQUIREMENTS_BONUS_VALUE}.");
        }

        return _bonusValue ?? DefaultBonusValue;
    }

    public List<ChallengeRequirementJson> LoadChallengeRequirements(int challengeId)
    {
        var challenges = GameData.instance.binaryData.Challenges;
        var table = GameData.instance.jsonData.challengeRequirementsJson.challengeRequirements;
        var withBonus = GameFeature.Instance.IsFeatureEnabled(FeatureFlags.FEATURE_BONUS_REQUIREMENT_FLAG);
        // An unknown challenge gives no ids and so an empty list rather than an exception.
        short[] ids = challenges.Has(challengeId) ? [.. challenges[challengeId].RequirementIds.GetShortSpan()] : [];
        // An id missing from the table finds null, which OfType drops. The sort is stable, so
        // requirements of one type keep the order of their ids.
        return
        [
            .. ids.Select(id => table.Find(requirement => requirement.id == id))
                .OfType<ChallengeRequirementJson>()
                .Where(requirement => requirement.type == RequirementType.Standard || withBonus)
                .OrderByDescending(requirement => requirement.type),
        ];
    }

    public HardRequirementStatus AreHardRequirementsMet(ChallengeModel challengeModel, List<short> submittedItemCategoryIds)
    {
        // Without the categories nothing can be tested, so the answer is four times false: not
        // passed.
        if (GameData.instance.categoriesRepository is not { } categories)
        {
            return default;
        }

        // A close-up passes whatever is worn, even with an empty list.
        if (challengeModel.Type.IsCloseup())
        {
            return new HardRequirementStatus(Passed: true, IsTopCovered: true, IsShoesCovered: true, IsBottomCovered: true);
        }

        var covers = submittedItemCategoryIds.ConvertAll(id => categories.GetCoverStatus(id));
        var (top, bottom, shoes) = (Is(Covers.Top), Is(Covers.Bottom), Is(Covers.Shoes));
        // Parts may come from different items: one covering top and bottom plus a pair of shoes
        // passes. The arguments are positional, with shoes before bottom.
        return new HardRequirementStatus(top && bottom && shoes, top, shoes, bottom);

        bool Is(Covers part) => covers.Exists(status => status[(int)part]);
    }
}
