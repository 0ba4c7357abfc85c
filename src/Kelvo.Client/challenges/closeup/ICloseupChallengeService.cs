using com.kelvo.gamedata;

namespace com.kelvo.challenges;

/// <summary>Whether the player may enter close-up challenges, and which categories they offer.</summary>
public interface ICloseupChallengeService
{
    bool IsFeatureEnabled();

    bool IsJewelleryChallengeEnabled();

    bool IsLocked();

    IReadOnlyList<int> GetCloseupLimitedCategories(ChallengeTypes challengeType);
}
