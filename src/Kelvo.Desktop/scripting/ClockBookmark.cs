using System.Globalization;

namespace com.kelvo.desktop.scripting;

/// <summary>
/// Remembers how far a script moved the clock, so that the next script on the same data folder does not start in its past, also
/// when the game was killed. A script on a new data folder starts at the time that KELVO_SCRIPT_START gives (an ISO 8601 time),
/// so that what it shows does not hang on the hour it is played at, or else at the machine's.
/// </summary>
internal sealed class ClockBookmark(string dataFolder) : IDisposable
{
    public const string StartSetting = "KELVO_SCRIPT_START";

    private readonly string _path = Path.Combine(dataFolder, "script-clock.txt");

    /// <summary>
    /// Where the last script left the clock, unless that lies before <paramref name="earliest"/>, or before the time that
    /// KELVO_SCRIPT_START gives where no earliest is asked for.
    /// </summary>
    public DateTimeOffset StartTime(DateTimeOffset? earliest)
    {
        var from = earliest ?? (Environment.GetEnvironmentVariable(StartSetting) is { Length: > 0 } start
            ? Read(start) ?? throw new ExitException($"{StartSetting} is not a time: '{start}'.", ExitException.BadUsage)
            : MachineClock.UtcNow);
        return File.Exists(_path) && Read(File.ReadAllText(_path)) is { } left && left > from ? left : from;
    }

    public void Keep() => AtomicFile.WriteAllText(_path, Clock.Provider.GetUtcNow().ToString("O", CultureInfo.InvariantCulture));

    public void Dispose() => Keep();

    private static DateTimeOffset? Read(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time) ? time : null;
}
