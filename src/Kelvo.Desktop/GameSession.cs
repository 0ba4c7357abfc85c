using System.Runtime;
using System.Runtime.InteropServices;
using com.kelvo.app;
using com.kelvo.challenges;
using com.kelvo.desktop.scripting;
using com.kelvo.desktop.window;
using com.kelvo.platform;
using com.kelvo.server;

namespace com.kelvo.desktop;

/// <summary>One run of the game: its data folder, server, window and stage, from start to an orderly end.</summary>
internal static class GameSession
{
    /// <param name="play">Runs the frames. The game is launched and waiting for its first.</param>
    public static void Run(Options options, Action<IFrameLoop> play)
    {
        NativeHeap.Configure();
        if (options.Server is null)
        {
            EmbeddedServer.ReadWorldAhead();
        }

        KelvoGame.WarmUp();
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        using var bookmark = options.Script is null ? null : new ClockBookmark(options.DataFolder);
        var time = new SteppedTime(bookmark?.StartTime(options.ClockStart) ?? options.ClockStart ?? MachineClock.UtcNow);

        // A script makes the same chance choices each time it is played, on the game's side as on its server's.
        var (chance, serverSeed) = options.Script is null ? (Random.Shared, default(int?)) : (new Random(1), 2);
        using var server = options.Server is null ? new EmbeddedServer(options, time, serverSeed) : null;
        using IFrameLoop loop = options.Headless ? new HeadlessLoop() : new WindowLoop();
        Stage.Start(new AppSettings(options.DataFolder)
        {
            Host = loop.Host,
            IsDeveloper = options.Developer,
            Time = time,
            Chance = chance,
        });
        ReplyOrder.KeepsOrder = !loop.IsRealTime;

        // Without a window, time stands still while a request is pending, so a request is never timed out for a busy machine's
        // slowness; one that never ends is left to the script's own patience. A window's requests are timed as a player's are.
        HttpTransport.Time = loop.IsRealTime ? TimeProvider.System : time;
        OutsideServices.ReportToDataFolder(App.DataFolder, time);
        if (loop is WindowLoop window)
        {
            Log.Info($"Frames are drawn by {window.Drawing}.");
            if (window.SoundAbsence is { } silence)
            {
                Log.Info(silence);
            }
        }

        AppDomain.CurrentDomain.UnhandledException += (_, crash) => CrashReports.Keep($"{crash.ExceptionObject}");

        using var interrupt = options.Script is null ? QuitOn(PosixSignal.SIGINT) : null;
        using var terminate = options.Script is null ? QuitOn(PosixSignal.SIGTERM) : null;
        try
        {
            if (server is not null)
            {
                App.AwaitServerUrl(server.WaitForUrl);
            }
            else
            {
                App.ServerUrl = options.Server!.AbsoluteUri;
            }

            KelvoGame.Launch();

            // Leaving a challenge puts away its model, garments and covers.
            ChallengeUISignals.OnChallengeDisabled.AddListener(PutAwayChallenge);

            // The first frame builds the loading screen while the server finishes starting. A server that could not start ends the
            // program, with its reason, before that frame is drawn.
            loop.BeforeFirstDraw = () => _ = App.ServerUrl;
            play(loop);
        }
        finally
        {
            ChallengeUISignals.OnChallengeDisabled.RemoveListener(PutAwayChallenge);
            Stage.Stop();
        }
    }

    /// <summary>
    /// Has the collector sweep the whole heap on its own thread, so that what the challenge left behind is gone before the
    /// next one fills the heap again, and the C pools give back the pages they hold free. A collection that would hold up the
    /// frame, where the collector may not work beside the game, is left to come when it must.
    /// </summary>
    private static void PutAwayChallenge()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.Batch)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }

        NativeHeap.Trim();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        MainThread.Post(App.Quit);
    });
}
