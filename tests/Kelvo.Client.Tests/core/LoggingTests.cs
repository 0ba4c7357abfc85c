/*
 * Checks the two ways out for log lines: KelvoLogger, which writes to the console and leaves
 * breadcrumbs, and ServerLogger, which posts batches to a push address. The batch tests answer
 * from a local server handler, queue lines with Log and then run frames until the expected number
 * of requests has come in. A rejected batch is retried before later ones, so the order of requests
 * is part of what is checked. The table of logger settings is static and shared between tests.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace com.kelvo.tests.core;

public sealed class LoggingTests : BackendTest
{
    private const string Push = "POST /push";

    [Fact]
    public void APlayersRunLogsNothingAndLeavesOnlyErrorsAsBreadcrumbs()
    {
        // Whatever the set-up has recorded is removed, so the assertions see only the calls below.
        Journal.Clear();
        Logged.Clear();

        KelvoLogger.Log(KelvoLoggerFeatureTypes.Store, "information");
        KelvoLogger.LogWarning(KelvoLoggerFeatureTypes.Store, "warning");
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Store, "private", sendTelemetry: false);
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Store, "error");
        KelvoLogger.ForceLogError(KelvoLoggerFeatureTypes.Look_Rater, "forced", sendToTelemetry: true);

        // Information, warnings and the error that declined telemetry leave no breadcrumb, and
        // nothing reaches the console log.
        Assert.Equal(["[Store] error", "[Look_Rater] forced"], Breadcrumbs);
        Assert.Empty(Logged);
    }

    [Fact]
    public void EveryFeatureMayLogUntilTheTableIsEmptiedAndTheTenthTapRefillsIt()
    {
        try
        {
            Assert.All(Enum.GetValues<KelvoLoggerFeatureTypes>(), feature => Assert.True(KelvoLogger.CanLog(feature)));

            // With an empty table a feature may not log. Nine taps change nothing, and at the
            // tenth the table is filled again with one entry for each feature.
            KelvoLogger.loggerSettings.Clear();
            DataRegistry.logsEnabledCount = 9;
            Assert.False(KelvoLogger.AreConsoleLogsEnabled());
            Assert.False(KelvoLogger.CanLog(KelvoLoggerFeatureTypes.Input));

            DataRegistry.logsEnabledCount = 10;
            Assert.True(KelvoLogger.AreConsoleLogsEnabled());
            Assert.True(KelvoLogger.CanLog(KelvoLoggerFeatureTypes.Input));
            Assert.Equal(Enum.GetNames<KelvoLoggerFeatureTypes>().Length, KelvoLogger.loggerSettings.Count);
        }
        finally
        {
            // The table is static, so it is restored even after a failed assertion, or later tests
            // would run with the wrong settings.
            KelvoLogger.Initialize();
        }
    }

    /// <summary>
    /// Halves round to the even number: 0.5 gives 127.5 and so 128, or 80, while 126.5 gives 126,
    /// or 7E. Values outside 0 to 1 are clamped, so -1 becomes 00 and 2 becomes FF.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, "#FFFFFF")]
    [InlineData(0.5f, 126.5f / 255f, 1f, 0.2f, "#807EFF")]
    [InlineData(-1f, 2f, 0.0588f, 0f, "#00FF0F")]
    public void AColourTextIsThreeRoundedChannelsWithoutTheAlpha(float r, float g, float b, float a, string expected) =>
        Assert.Equal(expected, KelvoLogger.GetHexColorString(new Rgba(r, g, b, a)));

    [Fact]
    public void StoredLogSettingsComeBackAsTheyWereTheColoursAlphaIncluded()
    {
        var stored = new KelvoLoggerContainerSO();
        stored.loggerOptions["Store"] = new("Store", new Rgba(1, 0.5f, 0, 0.5f), KelvoLoggerSeverityFlags.Error);

        var read = JsonConvert.DeserializeObject<KelvoLoggerContainerSO>(JsonConvert.SerializeObject(stored))!;

        var config = Assert.Single(read.loggerOptions).Value;
        Assert.Equal(("Store", KelvoLoggerSeverityFlags.Error), (config.FeatureName, config.flags));
        Assert.Equal(new Rgba(1, 0.5f, 0, 0.5f), config.messageColor);
    }

    [Fact]
    public void ARejectedBatchIsSentAgainBeforeTheNextOneGoesOut()
    {
        var calls = 0;
        // Only the first request is refused, so the first batch is sent twice and the second once.
        Server.On(Push, _ => new Reply("", ++calls == 1 ? 503 : 204));
        var logger = new ServerLogger("app", "kelvo") { Settings = new(Server.Url + "/push", "7", "key") };

        logger.AddLabel("run", "first");
        logger.Log("one", "two");
        logger.Log("three");
        RunUntil(() => Server.Requests.Count == 3 && !Background.IsBusy);

        var batches = Server.Requests.Select(request => JObject.Parse(request.Text)["streams"]!.Single()).ToList();
        Assert.Equal(["one two", "one two", "three"], batches.Select(batch => string.Join(' ', batch["values"]!.Single().Skip(1))));
        // A label added by hand belongs to the next batch only: the first carries app and run,
        // also when repeated, and the third request has just app.
        Assert.Equal([2, 2, 1], batches.Select(batch => batch["stream"]!.Count()));
        // The time stamp is in nanoseconds, made from thirteen digits of milliseconds and six
        // zeros.
        Assert.Matches(@"^\d{13}000000$", (string?)batches[0]["values"]![0]![0]);
        Assert.Equal("Basic NzprZXk=", Server.Requests[0].Header("Authorization"));
    }

    [Fact]
    public void ARejectedBatchWaitsHalfASecondOfGameTimeBeforeItIsSentAgain()
    {
        var calls = 0;
        Server.On(Push, _ => new Reply("", ++calls == 1 ? 503 : 204));
        var logger = new ServerLogger("app", "kelvo") { Settings = new(Server.Url + "/push", "7", "key") };
        // At half speed, the half second of game time lasts a full second. After 0.9 seconds only
        // 0.45 have passed in the game, so no retry may have gone out, and it must follow within
        // the next 0.3.
        Clock.Scale = 0.5f;

        logger.Log("one");
        RunUntil(() => Server.Requests.Count == 1 && !Background.IsBusy);
        Run(0.9);
        Assert.Single(Server.Requests);

        RunUntil(() => Server.Requests.Count == 2, withinSeconds: 0.3);
    }

    [Fact]
    public void ABatchRefusesALabelKeyItAlreadyHasDefaultsIncluded()
    {
        var batch = new JLogdata("app", "kelvo");
        batch.AddLabel("run", "first");

        Assert.Throws<ArgumentException>(() => batch.AddLabel("app", "other"));
        Assert.Throws<ArgumentException>(() => batch.AddLabel("run", "second"));
        // The refused labels leave the batch as it was, with the default and the first run.
        Assert.Equal(["app", "run"], JObject.Parse(batch.GetJson())["streams"]![0]!["stream"]!.Select(label => ((JProperty)label).Name));
    }

    [Fact]
    public void ABatchGivenNoDefaultLabelsIsLabelledWithItsOwnOnly()
    {
        // A null array of defaults counts as none and must not make the constructor fail.
        JKeyValue[]? none = null;
        var batch = new JLogdata(none);
        batch.AddLabel("run", "first");

        Assert.Equal(["run"], JObject.Parse(batch.GetJson())["streams"]![0]!["stream"]!.Select(label => ((JProperty)label).Name));
    }

    [Fact]
    public void AResendWhileABatchIsUnderWayLosesNoLaterBatch()
    {
        Server.On(Push, _ => new Reply("", 204));
        var logger = new ServerLogger("app", "kelvo") { Settings = new(Server.Url + "/push", "7", "key") };

        logger.Log("one");
        logger.Log("two");
        // The first batch is still under way here, so it goes out a second time, and the waiting
        // second batch must still follow exactly once.
        logger.ResetAndLog();
        RunUntil(() => Server.Requests.Count == 3 && !Background.IsBusy);
        // The extra time would let an unwanted fourth request show up in the comparison below.
        Run(2);

        var lines = Server.Requests.Select(request => (string?)JObject.Parse(request.Text)["streams"]![0]!["values"]![0]![1]);
        Assert.Equal(["one", "one", "two"], lines);
    }

    [Fact]
    public void APusherWithoutAnAddressReportsOnceAndStops()
    {
        new ServerLogger { Settings = new("", "", "") }.Log("line");

        // Two seconds are longer than the retry delay, so a repeated attempt would leave a second
        // breadcrumb.
        Run(2);

        Assert.Single(Breadcrumbs, crumb => crumb.StartsWith("[ServerLogger] Logging to server request failed."));
    }
}
