using System.Globalization;
using System.Text;

namespace com.kelvo.tests;

/// <summary>The game ended while it was being played.</summary>
public sealed class GameEndedException(GameOutcome outcome) : Exception($"{outcome.Errors}\n{outcome.Output}")
{
    public GameOutcome Outcome => outcome;

    /// <summary>The player took a popup's offer to quit.</summary>
    public bool WasQuit => outcome.Errors.Contains("The game has quit.");
}

/// <summary>A data folder and the game on it, played a few lines at a time. It is launched whenever it is not running.</summary>
public sealed class Installation(string? server = null) : IDisposable
{
    private const string Done = "done";

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("kelvo-fault-");
    private GameProcess? _game;

    /// <summary>The lines that take a new player to the feed.</summary>
    public static string[] Opening { get; } =
    [
        .. File.ReadLines(Path.Combine(GameProcess.RepositoryRoot, "tests", "journeys", "feed.txt"))
            .TakeWhile(line => line != "wait @Feed")
            .Where(line => !line.StartsWith("shot", StringComparison.Ordinal)),
        "wait @Feed",
        "advance 2s",
    ];

    /// <summary>Takes a player fresh from the opening to level 4, past the locks of the leaderboard and the reward track.</summary>
    public const string ToLevelFour = "request POST /debug/v1/rewards/me?claim=true {\"experience\":50}";

    public string Folder => _data.FullName;

    /// <summary>Counts from the next launch.</summary>
    public bool IsDeveloper { get; set; } = true;

    /// <summary>
    /// Whether the game gives way to the others on the processor
    /// (<see cref="GameProcess(bool, IEnumerable{string}, IReadOnlyDictionary{string, string}, string)"/>).
    /// </summary>
    public bool Yields { get; init; } = true;

    /// <summary>Where the clock starts at the first launch, rather than at the real time; later launches go on from where it was.</summary>
    public DateTimeOffset? Start { get; init; }

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Gives what the lines printed.</summary>
    public async Task<string> Play(params IEnumerable<string> lines)
    {
        var game = _game ??= Launch();
        var sending = Send(game, [.. lines, $"say \"{Done}\""]);
        var printed = new StringBuilder();
        while (await game.Output.ReadLineAsync() is { } line)
        {
            if (line == Done)
            {
                await sending;
                return printed.ToString();
            }

            printed.AppendLine(line);
        }

        await sending;
        throw new GameEndedException(await End(game) with { Output = printed.ToString() });
    }

    public async Task Quit()
    {
        if (_game is { } game)
        {
            (await End(game)).AssertSuccess();
        }
    }

    public void Kill() => _game?.Kill();

    /// <summary>Kills the game between two lines, as a power cut would; the next line launches it again.</summary>
    public async Task Crash()
    {
        Kill();
        if (_game is { } game)
        {
            Assert.NotEqual(0, (await End(game)).ExitCode);
        }
    }

    public Installation Copy()
    {
        var copy = new Installation(server) { Yields = Yields, Start = Start };
        // The lock is held by a game that may still run; the copy needs none of its own.
        foreach (var file in Files().Where(file => Path.GetFileName(file) != "kelvo.lock"))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(copy.PathOf(file))!);
            File.Copy(PathOf(file), copy.PathOf(file));
        }

        return copy;
    }

    /// <summary>Relative to the data folder.</summary>
    public IEnumerable<string> Files() =>
        _data.EnumerateFiles("*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file.FullName)).Order();

    public void Dispose()
    {
        _game?.Dispose();
        _data.Delete(recursive: true);
    }

    /// <summary>Gives false when the game ended before it had read everything.</summary>
    private static async Task<bool> Send(GameProcess game, string[] lines)
    {
        try
        {
            await game.Input.BaseStream.WriteAsync(Encoding.UTF8.GetBytes(string.Join('\n', lines) + '\n'));
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private async Task<GameOutcome> End(GameProcess game)
    {
        using (game)
        {
            _game = null;
            return await game.Finish();
        }
    }

    private GameProcess Launch()
    {
        string[] developer = IsDeveloper ? ["--developer"] : [];
        string[] backend = server is null ? [] : ["--server", server];
        string[] clock = Start is { } start ? ["--clock", start.ToString("O", CultureInfo.InvariantCulture)] : [];
        return new GameProcess(Yields, ["--headless", "--script", "-", "--data-dir", Folder, .. developer, .. backend, .. clock]);
    }
}
