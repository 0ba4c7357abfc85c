using System.Runtime.InteropServices;
using com.kelvo.app;
using com.kelvo.desktop.scripting;
using com.kelvo.desktop.window;
using com.kelvo.platform;

namespace com.kelvo.desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.Help)
            {
                Console.WriteLine(Options.Usage);
            }
            else
            {
                Play(options);
            }

            return 0;
        }
        catch (ExitException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return problem.ExitCode;
        }
    }

    private static void Play(Options options)
    {
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        using var bookmark = options.Script is null ? null : new ClockBookmark(options.DataFolder);
        var time = new SteppedTime(bookmark?.StartTime ?? DateTimeOffset.UtcNow);
        using var server = options.Server is null ? new EmbeddedServer(options, time) : null;
        using IFrameLoop loop = options.Headless ? new HeadlessLoop() : new WindowLoop();
        Stage.Start(new AppSettings(options.DataFolder) { Host = loop.Host, IsDeveloper = options.Developer, Time = time });
        OutsideServices.ReportToDataFolder(App.DataFolder, time);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => CrashReports.Keep($"{crash.ExceptionObject}");

        using var interrupt = options.Script is null ? QuitOn(PosixSignal.SIGINT) : null;
        using var terminate = options.Script is null ? QuitOn(PosixSignal.SIGTERM) : null;
        try
        {
            App.ServerUrl = server?.WaitForUrl() ?? options.Server!.AbsoluteUri;
            Run(loop, options.Script);
        }
        finally
        {
            Stage.Stop();
        }
    }

    private static void Run(IFrameLoop loop, string? script)
    {
        var driver = script is null ? null : new ScriptDriver(loop, Console.Out);
        KelvoGame.Launch();
        if (driver is not null)
        {
            using var lines = script == Options.StandardInput ? Console.In : File.OpenText(script!);
            driver.Play(lines);
            return;
        }

        while (!App.QuitRequested)
        {
            loop.RunFrame();
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        MainThread.Post(App.Quit);
    });
}
