using System.Globalization;
using com.kelvo.avatar;
using com.kelvo.desktop.scripting;
using com.kelvo.desktop.window;
using com.kelvo.server;
using static com.kelvo.benchmarks.Rig;

namespace com.kelvo.benchmarks;

/// <summary>What is measured. Each scenario takes the data folder.</summary>
internal static class Scenarios
{
    public const string FirstStart = "first-start";

    private static readonly Vector2 OverPage = new(187, 400);
    private static readonly Vector2 OverCatalogue = new(187, 150);
    private static readonly string[] EnterChallenge = ["tap @Play", "wait @Submit", "tap @FashionTab"];
    private static readonly Target Answer = new("Confirm", IsName: true, null);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static OrderedDictionary<string, Action<string>> All { get; } = new()
    {
        [FirstStart] = StartAfresh,
        ["warm-start"] = StartAgain,
        ["bare-window"] = DrawBareWindow,
        ["scrolling"] = ScrollAndDress,
        ["large-catalogue"] = OpenLargeCatalogue,
        ["memory"] = PlayManyChallenges,
        ["server-load"] = ServerLoad.Run,
    };

    /// <summary>How the journeys bring a new player to the feed.</summary>
    private static string[] WayToFeed =>
        [.. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "feed.txt")).TakeWhile(line => !line.StartsWith("wait @Feed")),
            "wait @Feed"];

    private static void StartAfresh(string data) => Launch(data, rig =>
    {
        rig.Play("wait @AcceptTerms");
        Report("start_first", SecondsSinceLaunch, "s");
        Report("start_first_cpu", ProcessorSecondsSinceLaunch, "s");

        rig.Play(WayToFeed);

        // The server draws ahead during a player's first minutes; the other scenarios are about the days after. A film takes
        // longer to draw than a step, so only a step in which neither a picture was kept nor the easels painted ends it.
        for (var (drawn, painted) = (-1, -1L);
            drawn < (drawn = Directory.GetFiles(data, "*", SearchOption.AllDirectories).Length) | painted < (painted = EaselTicks());)
        {
            rig.Play("advance 3s");
        }
    });

    /// <summary>The processor time that the server's painting threads have taken so far, in the system's clock ticks.</summary>
    private static long EaselTicks() => Directory.GetDirectories("/proc/self/task").Sum(task =>
    {
        if (File.ReadAllText(Path.Combine(task, "comm")).Trim() != "Easel")
        {
            return 0L;
        }

        // The fields after the parenthesised name, of which user and system time are the 12th and 13th.
        var fields = File.ReadAllText(Path.Combine(task, "stat")).Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    });

    private static void StartAgain(string data) => Launch(data, rig =>
    {
        var play = new Target("Play", IsName: true, null);
        var patience = Stopwatch.StartNew();
        while (play.FindPressPoint(toTap: true) is null)
        {
            rig.RunFrame();
            if (patience.Elapsed > Patience)
            {
                throw new ExitException($"A press would not reach {play} after {Patience.TotalSeconds} s.");
            }
        }

        Report("start_warm", SecondsSinceLaunch, "s");
        Report("start_warm_cpu", ProcessorSecondsSinceLaunch, "s");
        rig.Play("advance 5s", "advance 5s");
        var (before, wall) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        rig.Play("advance 5s");
        Report("idle_cpu", 100 * (Environment.CpuUsage.TotalTime - before) / wall.Elapsed, "%");
        Report("idle_frames", rig.FramesOf(() => rig.Play("advance 5s")).Count / 5.0, "per s");
    });

    private static void DrawBareWindow(string data)
    {
        const int Tiles = 16;
        using var window = new WindowLoop();
        Stage.Start(new AppSettings(Path.Combine(data, "bare")) { Host = window.Host });
        var tiles = Enumerable.Range(0, Tiles).Select(_ => new Picture { Texture = Texture.Solid(256, 256, Rgba.Black), Radius = 10 });
        Stage.Add(new ScrollView(
            Axis.Vertical, new Node("Tiles", [.. tiles]).With(new GridLayout { Count = 2, Cell = new(0, 300), Gap = new(12) })));
        var rig = new Rig(window);
        rig.Scroll(OverPage);
        var frames = rig.Scroll(OverPage);
        Report("frame_p99_bare", Percentile(frames, 0.99), "ms");
        Report("frame_p99_bare_cpu", Percentile(frames, 0.99, ofProcessor: true), "ms");
        Stage.Stop();
    }

    private static void ScrollAndDress(string data) => Launch(data, rig =>
    {
        rig.Play("wait @Play", "advance 3s");
        var frames = rig.Scroll(OverPage);
        rig.Play("tap @StoreTab", "advance 3s");
        frames.AddRange(rig.Scroll(OverPage));
        rig.Play(["tap @FeedTab", "advance 1s", .. EnterChallenge, "tap @DressesTab", "advance 3s"]);
        frames.AddRange(rig.Scroll(OverCatalogue));
        Report("frame_p50", Percentile(frames, 0.5), "ms");
        Report("frame_p99", Percentile(frames, 0.99), "ms");
        Report("frame_p99_cpu", Percentile(frames, 0.99, ofProcessor: true), "ms");

        rig.Play("advance 2s");
        Report("dress_cold", DressInEach(rig), "ms");
        Report("dress_cached", DressInEach(rig), "ms");
    });

    private static double DressInEach(Rig rig)
    {
        var avatar = Stage.Find<AvatarWorld>(includeInactive: true)!.AvatarSystem;
        return Percentile([.. Enumerable.Range(1, 3).Select(Wear)], 0.5);

        double Wear(int tile)
        {
            var time = rig.TimeTap(new Target("Item", IsName: true, tile), () => !avatar.IsApplyingActions);
            rig.Play("advance 1.5s");
            return time;
        }
    }

    private static void OpenLargeCatalogue(string data)
    {
        var world = LargeWorld.Write(Path.Combine(data, "large-world"), items: 30_000);
        var time = new SteppedTime(DateTimeOffset.UtcNow);
        var server = KelvoServer.Start(
            new ServerOptions(Path.Combine(data, "large-server")) { World = world, IsDeveloper = true, Time = time }).Result;
        Launch(Path.Combine(data, "large-client"), rig =>
        {
            rig.Play([.. WayToFeed, .. EnterChallenge, "tap @SkirtsTab", "advance 2s", "tap @DressesTab", "advance 2s"]);
            Report("tab_30k", rig.TimeTap(new Target("SkirtsTab", IsName: true, null), () => true), "ms");
            rig.Play("advance 3s");
            Report("tab_30k_frame_p50", Percentile(rig.Scroll(OverCatalogue), 0.5), "ms");
        }, "--server", server.Url);
    }

    /// <summary>Each challenge is entered, dressed for and left; the clock then moves on to the next one.</summary>
    private static void PlayManyChallenges(string data) => Launch(data, rig =>
    {
        rig.Hurries = true;
        var early = ResidentAfter(5);
        Report("memory", early, "MB");
        MemoryParts.Report("memory");
        Report("memory_managed", ManagedHeap(), "MB");
        var warm = ResidentAfter(15);
        var late = ResidentAfter(30);
        Report("memory_growth", 100 * (late / early - 1), "%");

        // The caches fill to their bounds in the first twenty or so; what grows after that would be a leak.
        Report("memory_growth_after_20", 100 * (late / warm - 1), "%");
        MemoryParts.Report("memory_after_50");
        Report("memory_managed_after_50", ManagedHeap(), "MB");

        // What the collector holds after a full collection, the game's and its server's alike.
        static double ManagedHeap()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return GC.GetGCMemoryInfo(GCKind.FullBlocking).HeapSizeBytes / 1e6;
        }

        double ResidentAfter(int challenges)
        {
            for (var i = 0; i < challenges; i++)
            {
                rig.Play([.. EnterChallenge, "advance 1s", "tap @Item[1]", "advance 1s"]);

                // A piece that is still locked says so.
                if (Answer.FindPressPoint(toTap: true) is not null)
                {
                    rig.Play("tap @Confirm");
                }

                rig.Play("tap @LeaveChallenge", "wait @Play", "advance 4h");
            }

            return Environment.WorkingSet / 1e6;
        }
    });
}
