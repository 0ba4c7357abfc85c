using System.Text;
using System.Text.Json;

namespace com.kelvo.platform;

/// <summary>Appends one JSON line per call to a file per service; a full file replaces the one before it.</summary>
public sealed class FileJournal(string folder, TimeProvider clock, long fileSizeLimit = FileJournal.DefaultFileSizeLimit) : IJournal
{
    public const long DefaultFileSizeLimit = 1024 * 1024;

    private readonly Lock _gate = new();
    private bool _failing;

    public void Write(string service, string call, object? details = null)
    {
        var entry = new { time = clock.GetUtcNow(), call, details };
        // What the services report can carry addresses and replies, which must not keep their signatures or tokens.
        byte[] line = [.. Encoding.UTF8.GetBytes(Secrets.Redact(JsonSerializer.Serialize(entry, JournalJson.Options))), (byte)'\n'];
        lock (_gate)
        {
            try
            {
                Append(service, line);
                _failing = false;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Complain(error);
            }
        }
    }

    private void Append(string service, byte[] line)
    {
        var file = new FileInfo(Path.Combine(folder, $"{service}.jsonl"));
        if (!file.Exists)
        {
            Directory.CreateDirectory(folder);
        }
        else if (file.Length + line.Length > fileSizeLimit)
        {
            File.Move(file.FullName, Path.Combine(folder, $"{service}.previous.jsonl"), overwrite: true);
        }

        File.AppendAllBytes(file.FullName, line);
    }

    // Reporting must never stop play, and the game's log reports here, so a full disk gets one line on the console.
    private void Complain(Exception error)
    {
        if (!_failing)
        {
            Console.Error.WriteLine($"Cannot write to {folder}: {error.Message}");
        }

        _failing = true;
    }
}
