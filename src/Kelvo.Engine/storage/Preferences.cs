using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.kelvo.engine;

/// <summary>
/// Small typed values kept between runs. A key holds one type; asking for another gives the fallback. They are written twice, the
/// file and then its copy, so that a file that is lost or damaged is read from the other.
/// </summary>
public static class Preferences
{
    private const string FileName = "preferences.json";
    private const string CopyName = "preferences.copy.json";
    private const double SaveDelaySeconds = 1;

    private static readonly Lock Gate = new();

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static Dictionary<string, Entry?> _values = [];
    private static string? _path;
    private static string? _copyPath;
    private static bool _changed;
    private static double? _unsavedSince;

    public static IReadOnlyList<string> Keys
    {
        get
        {
            lock (Gate)
            {
                return [.. _values.Keys];
            }
        }
    }

    /// <summary>This run found no preferences to read: a first launch, or a file that was lost or damaged.</summary>
    public static bool StartedEmpty { get; private set; }

    public static bool Has(string key) => Find(key) is not null;

    public static string GetString(string key, string fallback = "") => Find(key)?.Text ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Find(key)?.Integer ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Find(key)?.Float ?? fallback;

    public static void SetString(string key, string value) => Change(values => values[key] = new Entry(Text: value));

    public static void SetInt(string key, int value) => Change(values => values[key] = new Entry(Integer: value));

    public static void SetFloat(string key, float value) => Change(values => values[key] = new Entry(Float: value));

    public static void Delete(string key) => Change(values => values.Remove(key));

    public static void DeleteAll() => Change(values => values.Clear());

    /// <summary>Writes what changed. The engine also does so on pause and quit, and a second after a change.</summary>
    public static void Save()
    {
        lock (Gate)
        {
            if (_changed && _path is not null && _copyPath is not null)
            {
                var bytes = JsonSerializer.SerializeToUtf8Bytes(_values, Format);
                AtomicFile.WriteAllBytes(_path, bytes);
                AtomicFile.WriteAllBytes(_copyPath, bytes);
                _changed = false;
            }

            _unsavedSince = null;
        }
    }

    /// <summary>Saves once a change has waited a second, so that a game that is killed loses no more than that.</summary>
    internal static void SaveWhenDue(double now)
    {
        lock (Gate)
        {
            if (!_changed)
            {
                return;
            }

            if (now - _unsavedSince < SaveDelaySeconds)
            {
                return;
            }
        }

        Save();
    }

    internal static void Open(string folder)
    {
        lock (Gate)
        {
            (_path, _copyPath, _changed, _unsavedSince) = (Path.Combine(folder, FileName), Path.Combine(folder, CopyName), false, null);
            var values = Read(_path, FileName);
            if (values is null && Read(_copyPath, CopyName) is { } copy)
            {
                Log.Warning($"The preferences were read from their copy, {CopyName}.");
                values = copy;
            }

            // Where the two are not alike, both are written again at the first chance.
            _changed = values is not null && !AreAlike(_path, _copyPath);

            (_values, StartedEmpty) = (values ?? [], values is null);
        }
    }

    private static bool AreAlike(string path, string other) =>
        File.Exists(path) && File.Exists(other) && File.ReadAllBytes(path).AsSpan().SequenceEqual(File.ReadAllBytes(other));

    /// <summary>Null for a file that is missing, or damaged, which is then set aside as it is.</summary>
    private static Dictionary<string, Entry?>? Read(string path, string name)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Entry?>>(File.ReadAllBytes(path), Format) ?? [];
        }
        catch (JsonException cause)
        {
            var aside = AtomicFile.SetAside(path, "unreadable");
            Log.Error($"The preferences file {name} is damaged and was set aside as {Path.GetFileName(aside)}: {cause.Message}");
            return null;
        }
    }

    private static Entry? Find(string key)
    {
        lock (Gate)
        {
            return _values.GetValueOrDefault(key);
        }
    }

    private static void Change(Action<Dictionary<string, Entry?>> change)
    {
        lock (Gate)
        {
            change(_values);
            _changed = true;
            _unsavedSince ??= Clock.ExactUnscaledTime;
        }
    }

    private sealed record Entry(string? Text = null, int? Integer = null, float? Float = null);
}
