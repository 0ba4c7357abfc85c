/*
 * Gathers the polaroid's data from the bonus bar, the unworn cost of the worn items, the
 * challenge's name and the play-next service. Separately, it tells how long a challenge can still
 * be rated: zero if unknown, the rapid duration in minutes if that is not 0, otherwise the time
 * until RateableTo, which is negative once that has passed.
 */
using com.kelvo.gamedata;
using com.kelvo.photoshoot;
using com.kelvo.tasks;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.challenges;

/// <summary>Works out what the polaroid of an accepted look shows.</summary>
public sealed class ChallengeSubmissionSequenceDataParser(
    IBonusMultiplierService bonusMultiplierService, PhotoshootStateController stateController, IPlayNextChallengeService playNextService)
{
    private static readonly CatalogItemTypes[] BonusCategories =
        [CatalogItemTypes.Garment, CatalogItemTypes.Hair, CatalogItemTypes.Makeup, CatalogItemTypes.Background];

    // Static: it reads only the game data's challenge records and none of the parser's services.
    public static TimeSpan GetTimeLeftForChallengeToBeRated(int challengeId) =>
        !GameData.instance.challengesRepository.TryGet(challengeId, out var challenge) ? TimeSpan.Zero
        : challenge.RapidRatingDuration != 0 ? TimeSpan.FromMinutes(challenge.RapidRatingDuration)
        : challenge.RateableTo - Clock.UtcNow;

    public PolaroidData GetPolaroidData(SubmissionSequenceData data)
    {
        var bar = bonusMultiplierService.GetBonusBarData(data.CurrentChallengeId);
        if (data.WithBonus)
        {
            var points = new ChallengeSubmissionBonusPointsData([.. BonusCategories.Select(stateController.GetUnwornCost)]);
            // The points go in before the star is worked out below, as they can move the bar to
            // another stage.
            bar.Add(points.PointsPerCategory.Sum());
        }

        // A stage multiplier of exactly 1 shows no star. The bar goes along with its points added,
        // and the sequence controller reads its stage again for the reward popup's multiplier.
        return new PolaroidData(
            WithBonusStar: bar.GetStageMultiplier(bar.GetStageIndex()) > 1,
            bar,
            GameData.instance.binaryData.ChallengeName(data.CurrentChallengeId) ?? "",
            data.CurrentChallengeId,
            playNextService.IsNextChallengeButtonLayoutAvailable(),
            playNextService.IsPlayNextButtonAvailable());
    }
}
