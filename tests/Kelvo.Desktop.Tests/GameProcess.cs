using System.Diagnostics;

namespace com.kelvo.tests;

public sealed record GameOutcome(int ExitCode, string Output, string Errors)
{
    public void AssertSuccess() => Assert.True(ExitCode == 0, $"The game ended with {ExitCode}.\n{Errors}\n{Output}");
}

/// <summary>The real program in a process of its own, run from the repository's root and without a display.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(15);

    private readonly Process _process;

    public GameProcess(params IEnumerable<string> arguments)
        : this(yields: true, arguments)
    {
    }

    /// <param name="yields">
    /// Whether the game gives way to the tests' own processes and to any game that does not: one on the longest path through the
    /// tests keeps its share of the processor while the many short ones fill the rest.
    /// </param>
    /// <param name="settings">Environment variables of the game's own, beside those of the tests.</param>
    /// <param name="program">The folder of the game's build to run; by default the tests' own.</param>
    public GameProcess(
        bool yields, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? settings = null, string? program = null)
    {
        IEnumerable<string> game = ["dotnet", Path.Combine(program ?? AppContext.BaseDirectory, "Kelvo.Desktop.dll"), .. arguments];
        List<string> command = yields && !OperatingSystem.IsWindows() ? ["nice", "-n", "10", .. game] : [.. game];
        var start = new ProcessStartInfo(command[0], command.Skip(1))
        {
            WorkingDirectory = RepositoryRoot,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["KELVO_ART_CACHE"] = ArtCache;

        // A game under test lives for seconds or minutes and is started a few hundred times. Left at their first compilation, its
        // methods spare every start the compiling of the busiest ones again, which costs more than the faster code saves.
        start.Environment["DOTNET_TC_CallCounting"] = "0";
        if (start.ArgumentList.Contains("--server"))
        {
            // A server of the test's own shares the keys with the game's till and adverts through the settings.
            start.Environment["KELVO_TILL_KEY"] = TillKey;
            start.Environment["KELVO_ADVERT_KEY"] = AdvertKey;
        }
        foreach (var (name, value) in settings ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
    }

    public static string RepositoryRoot { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>Shared by the servers of all tests, so that each picture is drawn once.</summary>
    public static string ArtCache { get; } = Path.Combine(RepositoryRoot, "artifacts", "art-cache");

    /// <summary>What the game's till and a server that a test starts sign receipts with.</summary>
    public static string TillKey => "practice till of the tests";

    /// <summary>What the game's house adverts and a server that a test starts sign viewings with.</summary>
    public static string AdvertKey => "house adverts of the tests";

    public StreamWriter Input => _process.StandardInput;

    public StreamReader Output => _process.StandardOutput;

    public static async Task<GameOutcome> Run(params IEnumerable<string> arguments)
    {
        using var game = new GameProcess(arguments);
        return await game.Finish();
    }

    /// <summary>Ends the script and waits for the program to end.</summary>
    public async Task<GameOutcome> Finish()
    {
        Input.BaseStream.Close();
        var (output, errors) = (Output.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
        await _process.WaitForExitAsync().WaitAsync(Limit);
        return new GameOutcome(_process.ExitCode, await output, await errors);
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Kelvo.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
