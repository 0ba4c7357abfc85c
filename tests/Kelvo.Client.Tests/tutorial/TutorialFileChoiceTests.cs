/*
 * Checks which tutorial file name is chosen when a remote test points to another config entry. The
 * remote value FtueFileVersion holds the key of that entry, not the file name itself; an entry
 * that is absent or without text falls back to FTUEVersion and logs an error.
 */
using com.kelvo.gamedata;
using com.kelvo.platform;
using com.kelvo.tests.analytics;
using com.kelvo.tutorial;

namespace com.kelvo.tests.tutorial;

public sealed class TutorialFileChoiceTests : AnalyticsTest
{
    /// <summary>
    /// Marks the case where the entry is not configured at all, as opposed to one configured with
    /// null; the two log different errors.
    /// </summary>
    private const string Missing = "(missing)";

    [Theory]
    [InlineData(true, "second.json", "second.json", null)]
    [InlineData(true, "", "general.json", "Alternative tutorial file value from game config is empty")]
    [InlineData(true, null, "general.json", "Alternative tutorial file value from game config is empty")]
    [InlineData(true, Missing, "general.json", "Could not find tutorial file name in config with key: TutorialFileVersion2")]
    [InlineData(false, "second.json", "general.json", null)]
    public void TheAlternateFileIsChosenOnlyInItsTestAndOnlyWhenItNamesOne(
        bool inTest, string? alternate, string expectedName, string? expectedError)
    {
        var configuration = new LocalRemoteConfiguration();
        configuration.Update(inTest ? """{"FtueFileVersion":"TutorialFileVersion2"}""" : "{}");
        OutsideServices.RemoteConfiguration = configuration;
        Install();
        _ = UtilityManager.instance;
        Configure("FTUEVersion", "general.json");
        if (alternate != Missing)
        {
            Configure("TutorialFileVersion2", alternate!);
        }

        var name = TutorialFileDownloader.GetFTUEFileName(GameData.Config);

        Assert.Equal(expectedName, name);
        string[] errors = ["Alternative tutorial file value", "Could not find tutorial file name"];
        // Cuts each logged line down to where a known message begins. IndexOf gives -1 for no
        // match, so the larger of the two results is the position found, or -1 for unrelated
        // lines, which are dropped.
        Assert.Equal(
            expectedError is null ? [] : [expectedError],
            Breadcrumbs.Select(line => (line, at: errors.Select(error => line.IndexOf(error, StringComparison.Ordinal)).Max()))
                .Where(found => found.at >= 0).Select(found => found.line[found.at..]).ToArray());
    }
}
