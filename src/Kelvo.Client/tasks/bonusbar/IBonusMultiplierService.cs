namespace com.kelvo.tasks;

/// <summary>Finds the bonus stages of a challenge, and the stage that one of the player's entries reached.</summary>
public interface IBonusMultiplierService
{
    List<BonusMultiplierStages> GetChallengeBonusMultiplierStages(int challengeId);

    /// <summary>A new, empty bar over the challenge's stages.</summary>
    BonusBarData GetBonusBarData(int challengeId);

    /// <summary>Both are 0 for an entry that is not the player's.</summary>
    (int Multiplier, int DramaLevel) FindPlayerChallengeBonusMultiplier(int challengeId, string challengeEntryId);

    int GetDramaIndex(short challengeModelId, string challengeEntryId);
}
