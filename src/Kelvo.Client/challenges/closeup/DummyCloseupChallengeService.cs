/*
 * Gives fixed answers that close the feature: disabled, locked and without categories, so a caller
 * that checks any one of them stays out.
 */
using System.Runtime.CompilerServices;
using com.kelvo.gamedata;

namespace com.kelvo.challenges;

/// <summary>Keeps close-up challenges locked while they are switched off.</summary>
public sealed class DummyCloseupChallengeService : ICloseupChallengeService
{
    public bool IsFeatureEnabled() => Answer(false);

    public bool IsJewelleryChallengeEnabled() => Answer(false);

    public bool IsLocked() => Answer(true);

    public IReadOnlyList<int> GetCloseupLimitedCategories(ChallengeTypes challengeType) => [];

    /// <summary>
    /// The compiler fills in the calling member's name, so IsLocked() logs "IsLocked - Dummy
    /// implementation".
    /// </summary>
    private static bool Answer(bool answer, [CallerMemberName] string operation = "")
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Closeup_Challenge, $"{operation} - Dummy implementation");
        return answer;
    }
}
