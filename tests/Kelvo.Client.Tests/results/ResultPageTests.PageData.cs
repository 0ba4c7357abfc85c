/*
 * Opens the result page with a whole entry as JSON in place of an entry id, and reads the final
 * score it shows.
 */
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.results;

public sealed partial class ResultPageTests
{
    /// <summary>
    /// Looks inside inactive nodes too, and fails if the badge holds more than one text.
    /// </summary>
    private static string? ScoreShown =>
        Stage.Roots.SelectMany(root => root.Descendants(includeInactive: true)).Where(node => node.Name == "FinalScore")
            .SelectMany(badge => badge.Descendants(includeInactive: true)).Select(node => node.Get<Label>()?.PlainText).OfType<string>()
            .SingleOrDefault();

    /// <summary>
    /// Names are matched by case: "FinalScore" is not recognised, so the score keeps its default
    /// and shows as 0.00.
    /// </summary>
    [Theory]
    [InlineData("finalScore", "4.50")]
    [InlineData("FinalScore", "0.00")]
    public void TheTutorialsEntryIsReadByItsMembersExactNames(string scoreKey, string shown)
    {
        GoTo(PagesNames.ChallengeResult, $$"""{"id":"e1","challengeId":{{Gala}},"{{scoreKey}}":4.5}""");
        RunUntil(() => ScoreShown is { Length: > 0 }, 10);

        Assert.Equal(shown, ScoreShown);
    }
}
