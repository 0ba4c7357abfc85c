namespace com.kelvo.rating;

/// <summary>The moments of a result's reveal.</summary>
/// <remarks>The hub lives with the results, in the ratings' namespace, as every client type lives in its folder's.</remarks>
public static class ChallengeResultsUISignals
{
    /// <summary>Says whether the look met the bonus requirements.</summary>
    public static readonly Signal<bool> OnBonusStarsStartToFill = new();
}
