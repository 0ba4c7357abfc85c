/*
 * Exercises how StartApp judges the previous run by the state left in DataRegistry: APP_RUNNING
 * counts as a crash, the other three states do not, and start-up then stores APP_RUNNING for the
 * new run. The constructor's listener must be attached before a StartApp is spawned, or its
 * reports would be missed.
 */
using com.kelvo.analytics;
using com.kelvo.app;
using com.kelvo.platform;

namespace com.kelvo.tests;

public sealed class CrashDetectionTests : BackendTest
{
    private readonly List<string> _crashes = [];

    public CrashDetectionTests() => AnalyticsSignals.Initialization.APP_CRASHED.AddListener(crash => _crashes.Add(crash.error));

    private static int State => DataRegistry.GetInt(StartApp.APPLICATION_IS_RUNNING_KEY);

    [Theory]
    [InlineData(StartApp.APP_RUNNING, 1)]
    [InlineData(StartApp.APP_QUIT, 0)]
    [InlineData(StartApp.APP_PAUSED, 0)]
    [InlineData(StartApp.APP_MINIMISED, 0)]
    public void OnlyARunThatEndedInTheForegroundCrashed(int lastState, int crashes)
    {
        DataRegistry.SetInt(StartApp.APPLICATION_IS_RUNNING_KEY, lastState);

        Spawn(new StartApp());

        Assert.Equal((crashes, StartApp.APP_RUNNING), (_crashes.Count, State));
    }

    [Fact]
    public void KeptReportsAreSentOnceAndADuplicateDoesNotEndTheRun()
    {
        CrashReports.Keep("First of two");
        Step();
        CrashReports.Keep("Second");

        var live = Spawn(new StartApp());
        Spawn(new StartApp());
        Step(2);
        Assert.Equal(StartApp.APP_RUNNING, State);

        // Destroying the live one must end its run, or the third start would add a crash to the
        // list.
        live.Node.DestroyNow();
        Spawn(new StartApp());
        // Reported texts are cut to ten characters, so "First of two" arrives as "First of t".
        Assert.Equal(["First of t", "Second"], _crashes);
    }
}
