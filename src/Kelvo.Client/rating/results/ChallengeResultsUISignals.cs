namespace com.kelvo.rating;

/// <summary>The moments of a result's reveal.</summary>
public static class ChallengeResultsUISignals
{
    /// <summary>Says whether the look met the bonus requirements.</summary>
    public static readonly Signal<bool> OnBonusStarsStartToFill = new();
}
