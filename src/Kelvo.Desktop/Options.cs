/*
 * Turns the command-line arguments into an immutable record, or stops with an ExitException that
 * carries one line of text and an exit code. Parse works through the arguments from left to right,
 * and each option copies the record with one value changed, once a helper has checked its text.
 * Combinations are judged after the last argument, so --headless may come before --script. Main
 * prints the exception's message and returns its code.
 */
using System.Globalization;

namespace com.kelvo.desktop;

/// <summary>A problem that ends the program with one line and an exit code.</summary>
internal sealed class ExitException(string message, int exitCode = ExitException.Failure) : Exception(message)
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    public int ExitCode => exitCode;
}

/// <summary>The command line.</summary>
internal sealed record Options
{
    public const string StandardInput = "-";

    public const string Usage = """
        Kelvo, a fashion styling game.

          --data-dir DIR   where the game and its server keep their files (default: your application-data folder)
          --server URL     play against a server that is already running, instead of starting one
          --developer      show the developer tools and allow the server's cheats
          --script FILE    play a script, or "-" for standard input
          --headless       play the script without a window
          --clock TIME     start a script's clock at TIME, such as 2026-12-29T23:20:00Z, rather than now; a later script
                           on the same data folder goes on from where the last one left it
          --help           show this text
        """;

    /// <summary>
    /// DoNotVerify yields the path even where the folder does not exist yet, instead of an empty
    /// string.
    /// </summary>
    public string DataFolder { get; private init; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Kelvo");

    public Uri? Server { get; private init; }
    public string? Script { get; private init; }
    public bool Developer { get; private init; }
    public bool Headless { get; private init; }

    /// <summary>Where a script's clock starts, when not at the real time.</summary>
    public DateTimeOffset? ClockStart { get; private init; }
    public bool Help { get; private init; }

    public static Options Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new Options();
        while (rest.TryDequeue(out var name))
        {
            // Each match replaces the whole record, so an option given twice keeps its last value.
            options = name switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(Value(name)) },
                "--server" => options with { Server = WebAddress(Value(name)) },
                "--script" => options with { Script = ScriptFile(Value(name)) },
                "--developer" => options with { Developer = true },
                "--headless" => options with { Headless = true },
                "--clock" => options with { ClockStart = Time(Value(name)) },
                "--help" => options with { Help = true },
                _ => throw Bad($"Unknown option '{name}'; see --help."),
            };
        }

        // Help lifts these demands because it only prints the usage: "--headless --help" passes,
        // while "--headless" alone ends with exit code 2.
        return options switch
        {
            { Headless: true, Script: null, Help: false } => throw Bad("--headless needs a --script to play."),
            { ClockStart: not null, Script: null, Help: false } => throw Bad("--clock needs a --script to play."),
            _ => options,
        };

        // Takes the value off the same queue that the loop reads, so it is not parsed as an option
        // next. "--script --headless" fails for want of a value, while the single dash in
        // "--script -" passes.
        string Value(string name) =>
            rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw Bad($"{name} needs a value.");
    }

    private static Uri WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw Bad($"--server needs an http or https address, not '{text}'.");

    /// <summary>
    /// A time without an offset is read as UTC, and one with an offset is converted: 23:20+02:00
    /// becomes 21:20 UTC.
    /// </summary>
    private static DateTimeOffset Time(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time.ToUniversalTime()
            : throw Bad($"--clock needs a time such as 2026-12-29T23:20:00Z, not '{text}'.");

    /// <summary>
    /// The dash skips the file check, since it stands for standard input; a missing file is refused
    /// here, before the game starts.
    /// </summary>
    private static string ScriptFile(string path) =>
        path == StandardInput || File.Exists(path) ? path : throw Bad($"There is no script '{path}'.");

    private static ExitException Bad(string message) => new(message, ExitException.BadUsage);
}
