using System.Text;
using com.kelvo.network;

namespace com.kelvo.gamedata;

public static partial class JSONDataManager
{
    private const string GameConfigUrl = "/json/gameConfig.gz";
    private const string PackagedGameConfig = "gameConfig.json";

    /// <summary>Fetches the configuration, which can change without a new package, and falls back to the packaged copy.</summary>
    /// <remarks>
    /// When the packaged copy fails too, this ends without a configuration instead of with an exception: the failure is already in
    /// <see cref="errorList"/>, so the table stage ends with its code and start-up at its error popup.
    /// </remarks>
    public static async Task LoadGameConfigData()
    {
        if ((await DownloadGameConfig() ?? ReadPackagedGameConfig()) is { } config)
        {
            GameData.instance.jsonData.gameConfigData = config;
            CoreSignals.OnGameConfigDataLoaded.Dispatch();
        }
    }

    private static async Task<GameConfigData?> DownloadGameConfig()
    {
        var url = EnvironmentSelector.GameDataURL + GameConfigUrl;
        LogInfo($"JSONDataManager.LoadGameConfigData Loading gameConfig individually from {url}");
        try
        {
            // The pool reads the reply before the answer comes back.
            var request = new KelvoHttpRequest(new Uri(url), KelvoHttpVerbs.Get) { Reader = ReadGameConfig };
            var body = await KelvoHttp.SendRequest(request, targetIsKelvoServer: true);
            // An empty reply is taken as a failure: it would leave a start without any configuration, while the package has one.
            var config = (request.Read is { } read ? (GameConfigData?)read.Record : ReadGameConfig(body ?? []))
                ?? throw new InvalidDataException("The reply is empty.");
            LogInfo("JSONDataManager.LoadGameConfigData Success loaded gameConfig individually.");
            return config;
        }
        catch (Exception error)
        {
            KelvoLogger.LogWarning(
                KelvoLoggerFeatureTypes.GameData, $"JSONDataManager.LoadGameConfigData from {url} , got error: {error.Message}");
            return null;
        }
    }

    private static GameConfigData? ReadGameConfig(byte[] body) => GameDataJson.Read<GameConfigData>(Encoding.UTF8.GetString(body));

    private static GameConfigData? ReadPackagedGameConfig()
    {
        LogInfo("JSONDataManager.LoadGameConfigData Try to fallback to gameConfig json from tarball.");
        GameConfigData? config = null;
        ParseFile(PackagedGameConfig, text => config = GameConfigData.ParseJSON(text));
        config?.DebugPrint();
        return config;
    }
}
