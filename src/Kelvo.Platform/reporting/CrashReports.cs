namespace com.kelvo.platform;

/// <summary>What ended an earlier run, and when, in local time.</summary>
public sealed record CrashReport(string Text, DateTime Time);

/// <summary>The crashes of earlier runs, kept in the data folder until they have been reported.</summary>
public static class CrashReports
{
    private static DirectoryInfo Folder => new(Path.Combine(App.DataFolder, "crashes"));

    public static void Keep(string text) =>
        AtomicFile.WriteAllText(Path.Combine(Folder.FullName, $"{Clock.UtcNow.Ticks}-{Guid.NewGuid():N}.txt"), Secrets.Redact(text));

    /// <summary>Hands over each report, oldest first, and removes it. One that cannot be read is left for the next launch.</summary>
    public static void Drain(Action<CrashReport> report)
    {
        foreach (var file in Folder.Exists ? Folder.GetFiles("*.txt").OrderBy(file => file.Name, StringComparer.Ordinal).ToArray() : [])
        {
            try
            {
                report(new CrashReport(File.ReadAllText(file.FullName), file.LastWriteTime));
                file.Delete();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The crash report {file.Name} cannot be handled: {error.Message}");
            }
        }
    }
}
