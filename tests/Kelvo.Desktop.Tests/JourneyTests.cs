using com.kelvo.testkit;

namespace com.kelvo.tests;

/// <summary>
/// Plays each script of tests/journeys in a process and an empty data folder of its own. The rows of a theory take turns, so
/// the first row to run sets all the journeys going, as many at once as the machine has room for, and each row then waits
/// for its own. A journey that reaches its end has its shots compared with their references (<see cref="JourneyShots"/>), and
/// one whose shot differs fails: headless time stands still while anything loads, so a shot does not hang on the machine's load.
/// The run plays the scripts, the references and the build as they stood when it began (<see cref="JourneyTree"/>).
/// </summary>
public sealed class JourneyTests
{
    private static readonly string Folder = Path.Combine(GameProcess.RepositoryRoot, "tests", "journeys");

    /// <summary>Each play's log, kept after its data folder goes: a journey that needed its second play is read from it.</summary>
    private static readonly string Logs = Path.Combine(GameProcess.RepositoryRoot, "artifacts", "journey-logs");

    /// <summary>A journey keeps about one core busy and its server draws on another now and then; the other tests need some too.</summary>
    private static readonly int AtOnce = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>Set going away from the test's own context, which would have to run every continuation of every journey.</summary>
    private static readonly Lazy<Dictionary<string, Task<Journey>>> Played = new(() => Task.Run(PlayAll).GetAwaiter().GetResult());

    /// <summary>Taken before the first play, and gone with the tests' process.</summary>
    private static readonly Lazy<JourneyTree> Tree = new(() =>
    {
        var tree = JourneyTree.Take(Folder, AppContext.BaseDirectory);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => tree.Dispose();
        return tree;
    });

    /// <summary>Every journey starts on the same day and hour, wherever it is played, so that its shots can be compared.</summary>
    private static readonly Dictionary<string, string> Settings = new()
    {
        ["KELVO_SCRIPT_START"] = "2027-03-10T09:30:00Z",
        ["TZ"] = "UTC",
    };

    public static TheoryData<string> Journeys => [.. Names()];

    [Theory]
    [MemberData(nameof(Journeys))]
    public async Task ReachesItsEnd(string journey)
    {
        var played = await Played.Value[journey];
        played.Outcome.AssertSuccess();
        if (played.Shots is { } differences)
        {
            RunNotes.Add($"Shots of {journey} differ from their references:\n{differences}");
        }

        Assert.True(played.Shots is null, played.Shots);
    }

    /// <summary>A reference whose shot is no longer taken, or no longer compared, is one that an update left behind.</summary>
    [Fact]
    public void EveryReferenceIsOfAComparedShot()
    {
        var compared = Names().SelectMany(name => JourneyShots.Compared(Path.Combine(Folder, name))).ToHashSet();
        var left = JourneyShots.Kept().Where(name => !compared.Contains(name)).ToList();
        if (JourneyShots.Updating)
        {
            left.ForEach(name => File.Delete(Path.Combine(JourneyShots.References, name)));
            return;
        }

        Assert.True(left.Count == 0, $"No journey compares a shot with {string.Join(", ", left)}.");
    }

    private static IEnumerable<string> Names() => Directory.GetFiles(Folder, "*.txt").Select(file => Path.GetFileName(file)).Order();

    /// <summary>The longest journeys start first, so that none of them is left to play alone at the end.</summary>
    private static Dictionary<string, Task<Journey>> PlayAll()
    {
        var (slots, tree) = (new SemaphoreSlim(AtOnce), Tree.Value);
        return Names().OrderByDescending(name => new FileInfo(Path.Combine(tree.Journeys, name)).Length)
            .ToDictionary(name => name, name => Play(name, slots));
    }

    private static async Task<Journey> Play(string journey, SemaphoreSlim slots)
    {
        await slots.WaitAsync();
        try
        {
            var (outcome, wasAgain) = await PlayToItsEnd(journey);
            var shots = outcome.ExitCode == 0 ? CheckShots(journey, wasAgain) : null;
            if (shots is null || JourneyShots.Updating)
            {
                return new(outcome, shots);
            }

            // As a journey that fails is played again, so is one whose shots differ: the second play decides, and the first is
            // named at the end of the run all the same.
            await Console.Error.WriteLineAsync($"The shots of {journey} differ and it is played again:\n{shots}");
            var again = await PlayOnce(journey, again: true);
            var shotsAgain = again.ExitCode == 0 ? CheckShots(journey, again: true) : null;
            RunNotes.Add($"The shots of {journey} differed at its first play"
                + $"{(again.ExitCode == 0 && shotsAgain is null ? " and matched when it was played again" : " and again")}: "
                + shots.Split('\n')[0] + $" (the first play's log: {LogOf(journey, again: false)})");
            return new(again, shotsAgain);
        }
        finally
        {
            slots.Release();
        }
    }

    /// <summary>
    /// A journey that fails is played once more from a new data folder, and the first failure is written out all the same: a few
    /// journeys still wait on timing that a heavily loaded machine can upset, and a second failure is a fault either way.
    /// A journey that needed its second play is named at the end of the run.
    /// </summary>
    private static async Task<(GameOutcome Outcome, bool Again)> PlayToItsEnd(string journey)
    {
        var first = await PlayOnce(journey);
        if (first.ExitCode == 0)
        {
            return (first, false);
        }

        await Console.Error.WriteLineAsync($"{journey} failed once and is played again:\n{first.Errors}\n{first.Output}");
        var second = await PlayOnce(journey, again: true);
        RunNotes.Add($"The journey {journey} failed once{(second.ExitCode == 0 ? " and passed when played again" : " and again")}: "
            + Cause(first) + $" (the first play's log: {LogOf(journey, again: false)})");
        return (second, true);
    }

    /// <summary>Compares the play's shots with the run's references, and leaves them where people look at the shots.</summary>
    private static string? CheckShots(string journey, bool again)
    {
        var (tree, shots) = (Tree.Value, Tree.Value.ShotsOf(journey, again));
        var differences = JourneyShots.Check(Path.Combine(tree.Journeys, journey), shots, tree.References);
        foreach (var shot in Directory.Exists(shots) ? Directory.EnumerateFiles(shots, "*.png", SearchOption.AllDirectories) : [])
        {
            var kept = Path.Combine(JourneyShots.Shots, Path.GetRelativePath(shots, shot));
            Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
            File.Copy(shot, kept, overwrite: true);
        }

        return differences;
    }

    /// <summary>The script's line that failed and why, as the game put it, or else the first thing it said.</summary>
    private static string Cause(GameOutcome outcome)
    {
        var said = outcome.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var failed = Array.FindIndex(said, line => line.StartsWith("Line ", StringComparison.Ordinal));
        return failed >= 0 ? string.Join(" ", said.Skip(failed).Take(2)) : said.FirstOrDefault() ?? $"it ended with {outcome.ExitCode}";
    }

    private static string LogOf(string journey, bool again) =>
        Path.Combine(Logs, $"{Path.GetFileNameWithoutExtension(journey)}{(again ? ".again" : "")}.log");

    private static async Task<GameOutcome> PlayOnce(string journey, bool again = false)
    {
        var data = Directory.CreateTempSubdirectory("kelvo-journey-");
        try
        {
            // A play of the journey before this one may have saved its shots there: none of them may pass for this play's.
            var (tree, shots) = (Tree.Value, Tree.Value.ShotsOf(journey, again));
            if (Directory.Exists(shots))
            {
                Directory.Delete(shots, recursive: true);
            }

            var settings = new Dictionary<string, string>(Settings) { ["KELVO_SHOTS"] = shots };
            using var game = new GameProcess(
                yields: true,
                ["--headless", "--developer", "--data-dir", data.FullName, "--script", Path.Combine(tree.Journeys, journey)],
                settings,
                tree.Program);
            return await game.Finish();
        }
        finally
        {
            var log = Path.Combine(data.FullName, "kelvo.log");
            if (File.Exists(log))
            {
                Directory.CreateDirectory(Logs);
                File.Copy(log, LogOf(journey, again), overwrite: true);
            }

            data.Delete(recursive: true);
        }
    }
}

/// <summary>How a journey ended, and what differs in its shots, if anything.</summary>
internal sealed record Journey(GameOutcome Outcome, string? Shots);
