namespace com.kelvo.gamedata;

/// <summary>Loads the game data at start-up: the manifest, the binary, the JSON package and its tables.</summary>
public sealed class GameDataManager
{
    public GameDataManager()
    {
        if (instance is not null)
        {
            Log.Error("Dupe GameDataManager!");
            return;
        }

        instance = this;
    }

    public static GameDataManager instance { get; private set; } = null!;

    private static SimpleBenchmark Timings => SimpleBenchmark.instance;

    /// <summary>Deletes the stored game data, so that the next load downloads all of it.</summary>
    public static void RemoveGameData()
    {
        if (Directory.Exists(GameDataStore.Folder))
        {
            Directory.Delete(GameDataStore.Folder, recursive: true);
        }
    }

    /// <summary>Runs the stages until one fails; the result is also left in <see cref="GameError.gameErrorCode"/>.</summary>
    public async Task<GameErrorCodes> LoadLatestGameData()
    {
        var result = await RunStages();
        GameError.SetErrorCode(result);
        return result;
    }

    private static async Task<GameErrorCodes> RunStages()
    {
        var manifest = await Timings.MeasureAsync(BenchmarkStrings.LoadGameData_GetManifestData, ManifestManager.instance.GetManifestData);
        if (manifest is null)
        {
            return Fail(GameError.gameErrorCode, "failed to get ManifestData!");
        }

        if (await BinaryDataManager.loadLatestBinary(manifest) != GameErrorCodes.NONE)
        {
            return Fail(GameErrorCodes.DATA_BINARY_LOAD, "failed to load binary data!");
        }

        var package = await Timings.MeasureAsync(BenchmarkStrings.LoadGameData_LoadJSONData, () => JSONDataManager.LoadJSONData(manifest));
        if (package != GameErrorCodes.NONE)
        {
            return Fail(GameErrorCodes.DATA_JSON_LOAD, "failed to load json data!");
        }

        if (await LoadTables() != GameErrorCodes.NONE || JSONDataManager.errorList.Count > 0)
        {
            // The package has no digest, so a damaged copy shows only here, and would otherwise fail every later start.
            JSONDataManager.DiscardPackage(manifest);
            return Fail(GameErrorCodes.DATA_JSON_PARSING, "failed parsing JSON data!");
        }

        return GameErrorCodes.NONE;
    }

    private static async Task<GameErrorCodes> LoadTables()
    {
        using var timing = Timings.Measure(BenchmarkStrings.LoadGameData_LoadAllJSONData);
        var startedAt = Clock.UnscaledTime;
        var result = await JSONDataManager.LoadAllJSONData();
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Startup, $"LoadAllJSONData{Clock.UnscaledTime - startedAt}");
        return result;
    }

    private static GameErrorCodes Fail(GameErrorCodes code, string message)
    {
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.GameData, message);
        return code;
    }
}
