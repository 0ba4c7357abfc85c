using com.kelvo.testkit;

namespace com.kelvo.tests;

/// <summary>
/// Plays each script of tests/journeys in a process and an empty data folder of its own. The rows of a theory take turns, so
/// the first row to run sets all the journeys going, as many at once as the machine has room for, and each row then waits
/// for its own.
/// </summary>
public sealed class JourneyTests
{
    private static readonly string Folder = Path.Combine(GameProcess.RepositoryRoot, "tests", "journeys");

    /// <summary>A journey keeps about one core busy and its server draws on another now and then; the other tests need some too.</summary>
    private static readonly int AtOnce = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>Set going away from the test's own context, which would have to run every continuation of every journey.</summary>
    private static readonly Lazy<Dictionary<string, Task<GameOutcome>>> Played = new(() => Task.Run(PlayAll).GetAwaiter().GetResult());

    public static TheoryData<string> Journeys => [.. Names()];

    [Theory]
    [MemberData(nameof(Journeys))]
    public async Task ReachesItsEnd(string journey) => (await Played.Value[journey]).AssertSuccess();

    private static IEnumerable<string> Names() => Directory.GetFiles(Folder, "*.txt").Select(file => Path.GetFileName(file)).Order();

    /// <summary>The longest journeys start first, so that none of them is left to play alone at the end.</summary>
    private static Dictionary<string, Task<GameOutcome>> PlayAll()
    {
        var slots = new SemaphoreSlim(AtOnce);
        return Names().OrderByDescending(name => new FileInfo(Path.Combine(Folder, name)).Length)
            .ToDictionary(name => name, name => Play(name, slots));
    }

    /// <summary>
    /// A journey that fails is played once more from a new data folder, and the first failure is written out all the same: a few
    /// journeys still wait on timing that a heavily loaded machine can upset, and a second failure is a fault either way.
    /// </summary>
    private static async Task<GameOutcome> Play(string journey, SemaphoreSlim slots)
    {
        await slots.WaitAsync();
        try
        {
            var first = await PlayOnce(journey);
            if (first.ExitCode == 0)
            {
                return first;
            }

            await Console.Error.WriteLineAsync($"{journey} failed once and is played again:\n{first.Errors}\n{first.Output}");
            var second = await PlayOnce(journey);
            RunNotes.Add($"The journey {journey} failed once{(second.ExitCode == 0 ? " and passed when played again" : " and again")}: "
                + Cause(first));
            return second;
        }
        finally
        {
            slots.Release();
        }
    }

    /// <summary>The script's line that failed and why, as the game put it, or else the first thing it said.</summary>
    private static string Cause(GameOutcome outcome)
    {
        var said = outcome.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var failed = Array.FindIndex(said, line => line.StartsWith("Line ", StringComparison.Ordinal));
        return failed >= 0 ? string.Join(" ", said.Skip(failed).Take(2)) : said.FirstOrDefault() ?? $"it ended with {outcome.ExitCode}";
    }

    private static async Task<GameOutcome> PlayOnce(string journey)
    {
        var data = Directory.CreateTempSubdirectory("kelvo-journey-");
        try
        {
            return await GameProcess.Run(
                "--headless", "--developer", "--data-dir", data.FullName, "--script", Path.Combine(Folder, journey));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
