using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace com.kelvo.gamedata;

/// <summary>Obtains the JSON package, serves the text of its files by name and parses the tables that start-up needs.</summary>
public static partial class JSONDataManager
{
    // The parse jobs note their failures from several pool threads at once, so the notes go into a queue that keeps their order.
    private static readonly ConcurrentQueue<string> Failures = new();

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    /// <summary>The package's texts by file name; replaced whole and never changed, so any thread may read it.</summary>
    /// <remarks>A property whose setter is internal, so that only the loading (and the tests' fixtures) replaces the package.</remarks>
    public static IReadOnlyDictionary<string, string> jsonDictionary { get; internal set; } = new Dictionary<string, string>();

    // A property whose setter is private: only the two stages of the loading decide the result.
    public static GameErrorCodes errorCode { get; private set; }

    /// <summary>The files and repositories that failed since the package was loaded, each with a word for how.</summary>
    /// <remarks>A copy of the notes in the order they were made, so that a reader never sees the queue change under it.</remarks>
    public static IReadOnlyList<string> errorList => [.. Failures];

    private static SimpleBenchmark Timings => SimpleBenchmark.instance;

    public static async Task<GameErrorCodes> LoadJSONData(ManifestData manifestData)
    {
        errorCode = GameErrorCodes.NONE;
        Failures.Clear();
        if (await FetchPackage(manifestData) is { } files)
        {
            jsonDictionary = files;
        }
        // A package that failed its check on both fetches counts as not obtained, as there is no code of its own for it: read
        // as it stands, it would fail the start later on its tables instead.
        else
        {
            LogError($"failed to get json tar {manifestData.baseUrl}{PackageFileOf(manifestData)}");
            errorCode = GameErrorCodes.DATA_JSON_DOWNLOAD;
        }

        return errorCode;
    }

    /// <summary>A file's text, or null when the package has none of that name. Safe from any thread.</summary>
    public static string? GetJSONFile(string jsonName)
    {
        if (!jsonDictionary.TryGetValue(jsonName, out var text))
        {
            Failures.Enqueue($"{jsonName} failedLoad");
            LogError($"JSONDataManager.GetJSONFile failed to load {jsonName}");
            MainThread.Post(ShowMissingFileError);
        }
        else if (text.Length == 0)
        {
            LogError($"JSONDataManager.GetJSONFile is empty or null {jsonName}");
            Failures.Enqueue($"{jsonName} emptyOrNull");
        }

        return text;
    }

    /// <exception cref="InvalidDataException">The archive is damaged.</exception>
    public static Dictionary<string, string> ExtractJSONTar(byte[] data)
    {
        LogInfo("ExtractJSONTar");
        Dictionary<string, string> files = [];
        foreach (var (name, content) in TarPackage.Entries(data))
        {
            files[name] = Encoding.UTF8.GetString(content.Span);
        }

        return files;
    }

    /// <summary>Writes an archive's files into a folder, passing over directory entries and names that lead out of it.</summary>
    /// <remarks>A name such as "../x" or a rooted one would otherwise write wherever the archive chose on the device.</remarks>
    /// <exception cref="InvalidDataException">The archive is damaged.</exception>
    public static void ExtractTar(Stream stream, string outputDir)
    {
        // Read whole first, so that the one archive reader, with its checks, serves the stream as it serves the package.
        using var archive = new MemoryStream();
        stream.CopyTo(archive);
        foreach (var (name, content) in TarPackage.Entries(archive.ToArray()))
        {
            if (!name.EndsWith('/') && SafePath.TryConfine(outputDir, name, out var path))
            {
                AtomicFile.Write(path, file => file.Write(content.Span));
            }
        }
    }

    internal static void DiscardPackage(ManifestData manifestData) => GameDataStore.Discard(PackageFileOf(manifestData));

    internal static void ResetStatics()
    {
        jsonDictionary = new Dictionary<string, string>();
        errorCode = GameErrorCodes.NONE;
        Failures.Clear();
        ParsingTasks = [];
    }

    // Despite the name the bytes are a plain tar archive: any compression is the transport's.
    private static string PackageFileOf(ManifestData manifestData) => manifestData.jsonPackage + ".tar.gz";

    private static async Task<Dictionary<string, string>?> FetchPackage(ManifestData manifestData) =>
        (await GameDataStore.FetchChecked(PackageFileOf(manifestData), manifestData.baseUrl, ExtractChecked)).Value;

    private static async Task<Dictionary<string, string>?> ExtractChecked(byte[] bytes)
    {
        try
        {
            return await Background.Run(() =>
            {
                CheckTables(bytes);
                return ExtractJSONTar(bytes);
            });
        }
        catch (InvalidDataException error)
        {
            KelvoLogger.LogException(error);
            return null;
        }
    }

    /// <summary>
    /// The package has no digest, so it is checked for what damage breaks: an archive cut off, even at the end of an entry, a
    /// header that fails its checksum, or a table that is not well-formed JSON in UTF-8. An empty table is not damage: it is
    /// reported by name when it is read.
    /// </summary>
    /// <exception cref="InvalidDataException">The package is damaged.</exception>
    private static void CheckTables(byte[] archive)
    {
        if (!TarPackage.IsClosed(archive))
        {
            throw new InvalidDataException("The archive ends before its closing block.");
        }

        foreach (var (name, content) in TarPackage.Entries(archive))
        {
            if (name.EndsWith(".json", StringComparison.Ordinal) && !content.IsEmpty && !IsWellFormedJson(content.Span))
            {
                throw new InvalidDataException($"The table {name} is not well-formed JSON.");
            }
        }
    }

    private static bool IsWellFormedJson(ReadOnlySpan<byte> text)
    {
        // The reader passes over bytes inside a string that are not UTF-8, which a damaged text would then show.
        if (!Utf8.IsValid(text))
        {
            return false;
        }

        var options = new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var reader = new Utf8JsonReader(text.StartsWith(Utf8Bom) ? text[Utf8Bom.Length..] : text, options);
        try
        {
            while (reader.Read())
            {
            }

            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void LogInfo(string message) => KelvoLogger.Log(KelvoLoggerFeatureTypes.GameData, message);

    private static void LogError(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.GameData, message);

    // During start-up a fatal error follows, and this lesser one must not take its place.
    private static void ShowMissingFileError()
    {
        if (Host is { IsShowingFatalError: false } host)
        {
            host.ShowError(forceQuit: false, GameErrorCodes.DATA_JSON_LOAD);
        }
    }
}
