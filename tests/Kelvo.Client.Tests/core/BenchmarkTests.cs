/*
 * Exercises the timing recorder: its text and JSON reports, the posting of slow steps, and the
 * files saved on request. Tests record timings with Start, Stop or a disposed Measure, then build
 * a report or call ExecuteAutoReport, which compares the timing with a configured threshold. Log
 * lines and configuration are shared with the rest of the client, so the order of Configure and
 * Log calls decides what a report contains.
 */
using Newtonsoft.Json.Linq;
using static com.kelvo.core.SimpleBenchmark;

namespace com.kelvo.tests.core;

public sealed class BenchmarkTests : BackendTest
{
    private const string Reports = "POST /api/v1/analytics/reports";

    private readonly SimpleBenchmark _benchmark;

    /// <summary>
    /// A pool of one stopwatch lets a few starts exhaust it and reach the message about creating
    /// another.
    /// </summary>
    public BenchmarkTests() => _benchmark = new(poolSize: 1);

    [Fact]
    public void TheTextReportListsFinishedTimingsAndThenRunningOnes()
    {
        // Load:Slow is never stopped, so it is listed as ongoing after the finished Load:Quick,
        // although it started first. Other does not match the requested Load and is left out.
        _benchmark.Start("Load:Slow");
        _benchmark.Measure("Load:Quick").Dispose();
        _benchmark.Measure("Other").Dispose();

        Assert.Matches(@"^Load:Quick,\d+\.\d\d\r?\nLoad:Slow,ongoing\r?\n$", _benchmark.BuildReport("Load"));

        // Running timings are cleared only because the argument asks for it. Both reports must
        // then be empty.
        _benchmark.Reset(resetOngoingBenchmarks: true);
        Assert.Empty(_benchmark.BuildReport() + _benchmark.BuildCommandsReport());
    }

    [Fact]
    public void MisuseIsReportedAndRecordedButNeverThrows()
    {
        _benchmark.Start(null);
        _benchmark.Stop("Never");
        _benchmark.Start("Twice");
        _benchmark.Start("Twice");
        _benchmark.Stop("Twice");

        Assert.Contains("[Simple_BenchMarking] Can't start a benchmark with a null name.", Breadcrumbs);
        Assert.Contains("[Simple_BenchMarking] Benchmark with name 'Twice' already exists.", Breadcrumbs);
        Assert.Contains("[Simple_BenchMarking] SimpleBenchmark No available stopwatch in the pool. Creating new one", Breadcrumbs);
        // The refused second start leaves the first timing intact, so Twice appears once with a
        // duration.
        Assert.Matches(@"^Twice,[\d.]+\r?\n$", _benchmark.BuildReport());
        // The commands report records refused calls too, starting with the null name.
        Assert.StartsWith("start null,0.000", _benchmark.BuildCommandsReport());
    }

    [Fact]
    public void ASlowStepIsPostedWithItsTimingsAndWarningsAndThenForgotten()
    {
        Server.On(Reports);
        // A threshold of -1 is below any duration, so even this instant step counts as slow.
        TimeAChallengeLoad(thresholdSeconds: "-1");
        // Level 3 lets warnings and errors through, so the info line below is left out and the
        // warning arrives with LogType 2.
        Configure(REPORT_LOG_LEVEL_CONFIG_KEY, "3");
        Log.Info("too quiet");
        Log.Warning("kept");

        _benchmark.ExecuteAutoReport(ReportType.ChallengeLoad);
        RunUntil(() => Server.RequestsTo(Reports).Count == 1);

        var report = JObject.Parse(Server.RequestsTo(Reports)[0].Text);
        // The comparison covers the order of the members as well as their names, so a new member
        // must be added here at its place.
        Assert.Equal(
            [
                "version", "reportType", "playerId", "username", "sessionId", "device_model", "timezone", "os_and_version",
                "app_version", "device_id", "system_memory", "graphic_memory", "battery_level", "processor_count", "processor_type",
                "processor_frequency", "max_texture_size", "entries", "commands", "logs",
            ],
            report.Properties().Select(member => member.Name));
        Assert.Equal("ChallengeLoad", report["reportType"]);
        Assert.Equal("ChallengeLoad:Total_Time", Assert.Single(report["entries"]!)["name"]);
        Assert.Equal(["start", "stop"], report["commands"]!.Select(entry => (string?)entry["command"]));
        Assert.Equal([("kept", 2)], report["logs"]!.Select(line => ((string)line["logMessage"]!, (int)line["LogType"]!)));
        // Once posted, the timings are dropped, so a later report does not send them again.
        Assert.Empty(_benchmark.BuildReport());
    }

    // A configured 2 stands for no level at all, as assertions have none of their own, and once read it ends the capture for
    // good. Any other level, once read, stays, whatever the configuration says afterwards.
    [Theory]
    [InlineData("1", new[] { "error" })]
    [InlineData("2", new string[0])]
    [InlineData("3", new[] { "warning", "error" })]
    [InlineData("7", new[] { "info", "warning", "error", "later" })]
    public void TheConfiguredLevelPicksTheLogLinesAReportCarries(string level, string[] kept)
    {
        // Logged while no level is configured, this line is expected in none of the cases.
        Log.Info("before any level");
        Configure(REPORT_LOG_LEVEL_CONFIG_KEY, level);
        Log.Info("info");
        Log.Warning("warning");
        Log.Error("error");
        // The change comes too late to matter. With 7 read first, the info line after it is still
        // kept.
        Configure(REPORT_LOG_LEVEL_CONFIG_KEY, "4");
        Log.Info("later");

        var logs = JObject.Parse(_benchmark.BuildJsonReport(ReportType.Undefined))["logs"]!;
        Assert.Equal(kept, logs.Select(line => (string?)line["logMessage"]));
    }

    [Fact]
    public void AQuickStepIsSavedOnRequestButNeitherPostedNorForgotten()
    {
        // A threshold of 600 seconds is never reached here, so the report is not posted.
        TimeAChallengeLoad(thresholdSeconds: "600");
        _benchmark.AutoSaveReportToDisk = true;

        _benchmark.ExecuteAutoReport(ReportType.ChallengeLoad);
        Run(1);

        Assert.Empty(Server.RequestsTo(Reports));
        var saved = Assert.Single(Directory.GetFiles(_benchmark.LogsFolder, "timings ChallengeLoad *.txt"));
        // The saved text equals a report built now, which also shows that the timings were not
        // cleared.
        Assert.Equal(_benchmark.BuildReport(), File.ReadAllText(saved));
        Assert.Single(Directory.GetFiles(_benchmark.LogsFolder, "timings commands ChallengeLoad *.txt"));
    }

    [Fact]
    public void AReportFileThatCannotBeWrittenIsNoFaultOfTheGame()
    {
        // A plain file at the folder's path makes both saves fail. Run then gives any background
        // work time to end, so a failure that nobody caught would be logged as Unhandled.
        File.WriteAllText(_benchmark.LogsFolder, "a file where the folder would be");

        _benchmark.SaveReportToDisk(ReportType.Undefined);
        _benchmark.SaveCommandsReportToDisk(ReportType.Undefined);
        Run(1);

        Assert.DoesNotContain(Logged, entry => entry.Kind == LogKind.Unhandled);
    }

    /// <summary>
    /// Sets the configuration first, then records one finished timing of almost no length. Whether
    /// it counts as slow depends only on the threshold, and the caller must still ask for the
    /// report.
    /// </summary>
    private void TimeAChallengeLoad(string thresholdSeconds)
    {
        Configure(nameof(FeatureFlags.FEATURE_TIMINGS_REPORT), "0.1");
        Configure(START_CHALLENGE_TIMINGS_REPORT_THRESHOLD_GAME_CONFIG_KEY, thresholdSeconds);
        _benchmark.Measure(BenchmarkStrings.ChallengeLoad_Total_Time).Dispose();
    }
}
