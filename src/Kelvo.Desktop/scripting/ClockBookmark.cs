using System.Globalization;

namespace com.kelvo.desktop.scripting;

/// <summary>
/// Remembers how far a script moved the clock, so that the next script on the same data folder does not start in its past, also
/// when the game was killed.
/// </summary>
internal sealed class ClockBookmark(string dataFolder) : IDisposable
{
    private readonly string _path = Path.Combine(dataFolder, "script-clock.txt");

    /// <summary>Where the last script left the clock, unless that lies before <paramref name="earliest"/>.</summary>
    public DateTimeOffset StartTime(DateTimeOffset earliest) =>
        File.Exists(_path) && DateTimeOffset.TryParse(File.ReadAllText(_path), CultureInfo.InvariantCulture, out var left)
            && left > earliest
            ? left
            : earliest;

    public void Keep() => AtomicFile.WriteAllText(_path, Clock.Provider.GetUtcNow().ToString("O", CultureInfo.InvariantCulture));

    public void Dispose() => Keep();
}
