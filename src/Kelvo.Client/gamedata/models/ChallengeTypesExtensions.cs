/*
 * Beauty and Jewelry count as close-ups; any other value, Reserved included, does not, as one test
 * negates the other.
 */
namespace com.kelvo.gamedata;

/// <summary>Tells close-up challenges from full-length ones.</summary>
public static class ChallengeTypesExtensions
{
    public static bool IsCloseup(this ChallengeTypes type) => type is ChallengeTypes.Beauty or ChallengeTypes.Jewelry;

    public static bool IsNotCloseup(this ChallengeTypes type) => !type.IsCloseup();
}
