/*
 * Holds screen names as compile-time constants, so another assembly using one keeps the old text
 * until it is rebuilt.
 */
namespace com.kelvo.analytics;

/// <summary>The names under which screens that are not pages report being viewed.</summary>
public static class ScreenName
{
    public const string ChallengeSubmission = "Challenge Submission";
    public const string GameLoading = "GameLoading";
    public const string GiftBox = "Gift Box";
    public const string Feed = "Feed";
    public const string TermsAndConditions = "T&C";
    public const string EnvelopOpening = "Envelope opening";
    public const string LevelUp = "Levelup";
    public const string Setting = "Setting";
    public const string BrandedChapter = "Branded Chapter";
    /// <summary>
    /// Starts with the whole text of BrandedChapter, so matching by prefix would confuse the two.
    /// </summary>
    public const string BrandedChapterLoading = "Branded Chapter Loading";
}
