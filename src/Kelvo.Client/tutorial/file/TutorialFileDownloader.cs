using System.Text;
using com.kelvo.analytics;
using com.kelvo.file;

namespace com.kelvo.tutorial;

/// <summary>Fetches the tutorial file that the game configuration names, and leaves its text with the tutorial manager.</summary>
/// <remarks>
/// The game-data load makes one for its fetch and awaits it; nothing else asks for it, so it is a plain request rather than a
/// component that the loading scene would hold once.
/// </remarks>
public sealed class TutorialFileDownloader : IFileRequest
{
    private const string AlternateFileKey = "TutorialFileVersion2";

    /// <summary>
    /// How many times a request that fell silent is made again. Without the file the player gets no tutorial at all, so a server
    /// too busy to answer in time is given a few more chances while the loading screen waits.
    /// </summary>
    internal const int StallRetries = 3;

    private readonly TaskCompletionSource<FileTask?> _acceptanceResult = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private int _retries;

    private static SimpleBenchmark Timings => SimpleBenchmark.instance;

    /// <summary>The alternate file of the A/B test, else the file for this environment and build, else the general one.</summary>
    public static string GetFTUEFileName(GameConfigData gameConfigData)
    {
        var environment = DataRegistry.GetGlobalString(DataRegistry.ENVIRONMENT);
        var key = $"{GameConfigData.FTUE_VERSION}_{environment}_{VersionManager.GetBuildVersion()}";
        var notes = new StringBuilder().AppendLine("GetFTUEFileName() - checking key " + key);
        if (RemoteAnalyticsManager.ABTestingManager.HasAlternateTutorialFile() && AlternateFileName(gameConfigData) is { } alternate)
        {
            return alternate;
        }

        if (!gameConfigData.TryGet(key, out GameConfig? entry))
        {
            key = GameConfigData.FTUE_VERSION;
            notes.AppendLine("GetFTUEFileName() - checking key " + key);
            if (!gameConfigData.TryGet(key, out entry))
            {
                TutorialLog.Info(notes.Append("File name not found in config").ToString());
                return "";
            }
        }

        // The notes are written before the value is taken as text, so that a value that is no text still leaves its key in the log.
        var name = entry.Text;
        TutorialLog.Info(notes.Append($"File name : {name} from {key}").ToString());

        // An entry that is there but holds no text names no file: the general key is not asked in its place.
        if (name is null)
        {
            TutorialLog.Error($"[FTUE] Error when loading {GameConfigData.FTUE_VERSION}. Got :{entry.value}\nError :the value is no text");
            return "";
        }

        return name;
    }

    public void FetchTutorial(GameConfigData gameConfigData)
    {
        var name = TutorialManager.FTUEVersion = GetFTUEFileName(gameConfigData);
        var path = FilenameHelper.GetTutorialPath(name);
        TutorialLog.Info("LoadImage: " + path);

        // Without a name the path is the tutorials folder itself, which is no file to fetch nor a place to save one: the request
        // could only fail, the text stays empty either way, and the tutorial counts as finished.
        if (name.Length == 0)
        {
            Finish(null);
            return;
        }

        FileManager.instance.RequestFile(path, path, this);
    }

    /// <summary>Ends when the request has, however it ended; gives null when the configuration names no file.</summary>
    public Task<FileTask?> CheckForDownloadCompletion() => _acceptanceResult.Task;

    public void OnFileCompleted(FileTask fileTask)
    {
        Timings.Stop(BenchmarkStrings.LoadAllJSONData_FetchTutorial_Download);
        using (Timings.Measure(BenchmarkStrings.LoadAllJSONData_FetchTutorial_OnSuccessfullDownload))
        {
            _acceptanceResult.TrySetResult(fileTask);
            Timings.Measure(BenchmarkStrings.LoadAllJSONData_FetchTutorial_SetTutorialResult, () => SetTutorialResult(fileTask));
        }
    }

    public void OnFileFailed(FileTask fileTask)
    {
        if (fileTask.uwr is { HasStalled: true } && _retries++ < StallRetries)
        {
            TutorialLog.Warning($"The tutorial file did not arrive in time, asking again: {fileTask.requestPath}");
            FileManager.instance.RequestFile(fileTask.requestPath, fileTask.requestSavePath, this);
            return;
        }

        Finish(fileTask);
    }

    private static string? AlternateFileName(GameConfigData config)
    {
        if (!config.TryGet(AlternateFileKey, out GameConfig? entry))
        {
            TutorialLog.Error("Could not find tutorial file name in config with key: " + AlternateFileKey);
            return null;
        }

        if (entry.Text is { Length: > 0 } name)
        {
            return name;
        }

        TutorialLog.Error("Alternative tutorial file value from game config is empty");
        return null;
    }

    private static void SetTutorialResult(FileTask fileTask)
    {
        TutorialLog.Info($"Request Path is : {fileTask.requestPath}\nDirectory path : {fileTask.localFile}");
        TutorialLog.Info("Directory exist : " + fileTask.localFile);
        try
        {
            Timings.Measure(
                BenchmarkStrings.LoadAllJSONData_FetchTutorial_SetTutorialResult_ReadAllText,
                () => TutorialManager.SetTutorialJson(File.ReadAllText(fileTask.localFile)));
            TutorialLog.Info("Result is : " + TutorialManager.localTutorialJson);
        }
        // The start-up waits on this file and has its answer already: a file that cannot be opened leaves the text as it was.
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TutorialLog.Error($"[FTUE] The downloaded tutorial file cannot be opened: {error.Message}");
        }
    }

    private void Finish(FileTask? fileTask)
    {
        Timings.Stop(BenchmarkStrings.LoadAllJSONData_FetchTutorial_Download);
        _acceptanceResult.TrySetResult(fileTask);
    }
}
