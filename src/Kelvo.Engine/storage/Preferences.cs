using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.kelvo.engine;

/// <summary>Small typed values kept between runs. A key holds one type; asking for another gives the fallback.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";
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
            if (_changed && _path is not null)
            {
                AtomicFile.WriteAllBytes(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Format));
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
            (_path, _changed, _unsavedSince, _values) = (Path.Combine(folder, FileName), false, null, []);
            StartedEmpty = true;
            if (!File.Exists(_path))
            {
                return;
            }

            try
            {
                _values = JsonSerializer.Deserialize<Dictionary<string, Entry?>>(File.ReadAllBytes(_path), Format) ?? [];
                StartedEmpty = false;
            }
            catch (JsonException cause)
            {
                var aside = AtomicFile.SetAside(_path, "unreadable");
                Log.Error($"The preferences file {FileName} is damaged and was set aside as {Path.GetFileName(aside)}: {cause.Message}");
            }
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
