using com.kelvo.analytics;
using com.kelvo.debug;
using com.kelvo.network;

namespace com.kelvo.app;

/// <summary>Prepares timing, telemetry, the server environment and the sign-in service, then sets start-up going.</summary>
public sealed class AuthSetup(AppStartup appStartup) : Component
{
    private const int FrameRate = 60;

    protected override void OnStart()
    {
        // A loading scene loaded again starts its timings afresh; the last run's go, and with them their hold on the log.
        SimpleBenchmark.instance.Dispose();
        var timings = SimpleBenchmark.instance = new SimpleBenchmark();
        timings.Start(BenchmarkStrings.StartupTotal);
        timings.Start(BenchmarkStrings.StartupBeforeAnalytics);
        KelvoTelemetry.Initialize();
        using (timings.Measure(BenchmarkStrings.BeforeAnalytics_AuthSetup_Start))
        {
            // The script driver that plays the game in its tests keeps no logs of its own whose levels could be lowered: it
            // writes to the engine's log, as the rest of the game does.
            App.TargetFrameRate = FrameRate;
            // The engine has no developer console of its own; the log console stands in for one, and a loading scene loaded
            // again (after a sign-out, say) starts with it off and out of sight, as the first did.
            DebugConsoleWidget.Instance?.SwitchOff();
            DebugWidget.SetEnvironment();
            // The stored show-on-start flag is not asked for here: nothing at start acts on it.
            DebugWidget.CheckProxy();
            CheckCloud();
        }
    }

    private void CheckCloud() => CloudServiceManager.Instance.InitCloud(FinalizeAuth);

    private void FinalizeAuth() => appStartup.Initialize();
}
