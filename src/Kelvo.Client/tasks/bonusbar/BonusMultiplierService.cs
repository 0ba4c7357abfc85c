/*
 * Joins a challenge's stage ids to the stage table, both read from the game data on each call, so
 * no result is cached here.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata;

namespace com.kelvo.tasks;

/// <summary>Looks bonus stages up in the game data.</summary>
public sealed class BonusMultiplierService(IChallengeSubmissionService submissionService) : IBonusMultiplierService
{
    public List<BonusMultiplierStages> GetChallengeBonusMultiplierStages(int challengeId)
    {
        var challenges = GameData.instance.binaryData.Challenges;
        var stages = GameData.instance.jsonData.bonusMultiplierStageData.bonusMultiplierStages;
        // A challenge that is not in the data gives no ids, hence an empty list.
        short[] ids = challenges.Has(challengeId) ? [.. challenges[challengeId].BonusMultiplierStageIds.GetShortSpan()] : [];
        // Keeps the order of the ids; one without a stage finds null, which OfType drops.
        return [.. ids.Select(id => stages.Find(stage => stage.id == id)).OfType<BonusMultiplierStages>()];
    }

    public BonusBarData GetBonusBarData(int challengeId) =>
        new(new BonusBarStagesList([.. GetChallengeBonusMultiplierStages(challengeId)]));

    public (int Multiplier, int DramaLevel) FindPlayerChallengeBonusMultiplier(int challengeId, string challengeEntryId)
    {
        if (submissionService.GetPlayerEntry(challengeId, challengeEntryId) is not { bonusMultiplier: var multiplier })
        {
            return (0, 0);
        }

        // The entry holds a multiplier, not a stage id, so the first stage with an equal
        // multiplier gives the drama level: 3 with no such stage returns (3, 0).
        return (multiplier, GetChallengeBonusMultiplierStages(challengeId).Find(stage => stage.multiplier == multiplier)?.dramaLevel ?? 0);
    }

    public int GetDramaIndex(short challengeModelId, string challengeEntryId) =>
        FindPlayerChallengeBonusMultiplier(challengeModelId, challengeEntryId).DramaLevel;
}
