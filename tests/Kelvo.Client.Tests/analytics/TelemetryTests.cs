/*
 * Follows breadcrumbs from their sources to what ends up on disk. TelemetryHttpLogger holds HTTP
 * lines back until a warning, an error with text or a flush turns them into breadcrumbs, and
 * OutsideServices passes breadcrumbs to the journal named in ReportTo. The tests that read files
 * therefore set the journal before logging anything. The last test turns to the remote
 * configuration, which OutsideServices can take from a local file.
 */
using System.Text.RegularExpressions;
using com.kelvo.analytics;
using com.kelvo.platform;

namespace com.kelvo.tests.analytics;

public sealed class TelemetryTests : ClientTest
{
    /// <summary>
    /// The 61 seconds put "stale" just past the one-minute window, and the empty error neither
    /// starts the replay nor shows up in it. FlushBuffer after the warning must add nothing,
    /// because the warning has already replayed the buffer.
    /// </summary>
    [Fact]
    public void AnHttpWarningReplaysTheLastMinuteOnce()
    {
        using var log = new TelemetryHttpLogger();
        log.Write(HttpLogLevel.Information, "stale");
        Skip(TimeSpan.FromSeconds(61));
        log.Write(HttpLogLevel.Information, "recent");
        log.Write(HttpLogLevel.Error, "");
        Assert.Empty(Breadcrumbs);

        log.Write(HttpLogLevel.Warning, "trouble");
        log.FlushBuffer();

        Assert.Collection(
            Breadcrumbs,
            first => Assert.Matches(@"^HTTP In \(\d\d:\d\d:\d\d:\d\d\): recent$", first),
            second => Assert.Matches("^HTTP Wa .*trouble$", second));
    }

    [Fact]
    public void BreadcrumbsFromManyThreadsStayWholeLinesInFilesOfLimitedSize()
    {
        const int limit = 4000;
        var folder = Path.Combine(DataFolder, "journal");
        OutsideServices.ReportTo(new FileJournal(folder, Clock.Provider, limit));

        // A line takes at least 29 bytes, so 300 of them need 8,700 and cannot fit in two files of
        // 4,000. Some are dropped, and the test asks only that the kept ones are whole, with the
        // line break escaped.
        Parallel.For(0, 300, number => KelvoTelemetry.AddBreadcrumb($"line\n{number}"));

        var files = Directory.GetFiles(folder);
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, limit));
        Assert.All(files.SelectMany(File.ReadLines), line => Assert.Matches("""^{"time":.*"message":"line\\n\d+"}}$""", line));
    }

    [Fact]
    public void HttpLinesReplayedAsBreadcrumbsKeepNoSignatureOrToken()
    {
        var folder = Path.Combine(DataFolder, "journal");
        OutsideServices.ReportTo(new FileJournal(folder, Clock.Provider));

        using (var log = new TelemetryHttpLogger())
        {
            log.Write(HttpLogLevel.Information, "PUT http://127.0.0.1:5000/uploads/9?expires=99&signature=SIGNED-PART");
            log.Write(HttpLogLevel.Information, "Authorization: Bearer TOKEN-PART");
            log.Write(HttpLogLevel.Error, "403 for http://127.0.0.1:5000/uploads/9?expires=99&signature=SIGNED-PART");
        }

        var journal = string.Concat(Directory.GetFiles(folder).Select(File.ReadAllText));
        // Counting the three replayed lines first keeps the two absence checks below from passing
        // on an empty journal.
        Assert.Equal(3, Regex.Count(journal, "HTTP (In|Er) "));
        Assert.DoesNotContain("SIGNED-PART", journal);
        Assert.DoesNotContain("TOKEN-PART", journal);
        Assert.Contains("Bearer [hidden]", journal);
    }

    [Fact]
    public void AFileInTheDataFolderReplacesTheRemoteConfiguration()
    {
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, OutsideServices.FolderName)).FullName;
        File.WriteAllText(Path.Combine(folder, LocalRemoteConfiguration.FileName), """{"leaderboard":"leaderboard_active"}""");

        OutsideServices.ReportToDataFolder(DataFolder, Clock.Provider);
        _ = RemoteAnalyticsManager.Instance;

        // The local file names the leaderboard test alone, so the quest test, absent from it,
        // reads as inactive.
        Assert.True(RemoteAnalyticsManager.ABTestingManager.IsLeaderboardActive());
        Assert.False(RemoteAnalyticsManager.ABTestingManager.IsNarrativeQuestActive());
    }
}
