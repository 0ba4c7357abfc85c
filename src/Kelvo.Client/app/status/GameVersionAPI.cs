using System.Text;
using com.kelvo.analytics;
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.popups;
using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.app;

/// <summary>Asks the server whether the game may be played, and stops it for maintenance or for an update. It outlives scenes.</summary>
public sealed partial class GameVersionAPI : Component
{
    public const string urlSuffix = "/json/gameStatus.gz";
    public const string MAINTENANCE_MODE_KEY = "maintenanceMode";
    public const string MAINTENANCE_MODE_TEXT_KEY = "maintenanceModeText";
    public const string ANDROID_VERSIONS = "androidVersions";
    public const string IOS_VERSIONS = "iosVersions";
    public const string INTERNAL_VERSIONS = "internalVersions";

    private const short MaintenanceCode = 1;
    private const short UnreadableMaintenanceCode = 2;

    private const int TimeoutSeconds = 10;

    private readonly UpdateDialog _updatePopup = new();

    public static GameVersionAPI? Instance { get; private set; }

    private static string VersionsKey =>
        OperatingSystem.IsIOS() ? IOS_VERSIONS : OperatingSystem.IsAndroid() ? ANDROID_VERSIONS : INTERNAL_VERSIONS;

    private static SimpleBenchmark Timings => SimpleBenchmark.instance;

    /// <summary>Calls back with false to go on and with true when an update is demanded. During maintenance it never calls back.</summary>
    public void CheckGameStatus(Action<bool>? stopProcess) => Check(stopProcess).Forget();

    protected override Node Build() => Box("GameVersion", _updatePopup);

    protected override void OnCreated()
    {
        if (Instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }

    /// <summary>Fetches a text and hands it on, with whether the fetch failed and why.</summary>
    public static async Task GetDataAsync(string url, int timeoutSeconds, Action<string, bool, string> result)
    {
        using var request = new DownloadRequest(url) { Timeout = TimeSpan.FromSeconds(timeoutSeconds) };
        using (Timings.Measure(BenchmarkStrings.CheckGameStatus_Get_ServerGameStatus))
        {
            await AsyncWebRequestHelper.SendCaptured(request);
        }

        if (request.Result == DownloadResult.Success)
        {
            result(Encoding.UTF8.GetString(request.Data), false, "");
        }
        else
        {
            result("", true, request.Error ?? "");
        }
    }

    public void ConfirmButtonClicked() => WebPages.Open(GetUrl);

    public void CancelButtonClicked() => HelpDeskKelvo.Instance.ShowFAQ();

    private static void ReportFailure(string? reason) => Log.Warning("GameVersionAPI.CheckGameVersion caused error: " + reason);

    /// <summary>Null when the text is not a status file, which lets play go on as a missing file does.</summary>
    private static GameStatusResult? Read(string text)
    {
        try
        {
            using var timing = Timings.Measure(BenchmarkStrings.CheckGameStatus_DeserializeGameStatusResult);
            return BackendJson.Read<GameStatusResult>(text);
        }
        catch (JsonException damaged)
        {
            ReportFailure(damaged.Message);
            return null;
        }
    }

    private static bool StopsForMaintenance(GameStatusResult status)
    {
        using var timing = Timings.Measure(BenchmarkStrings.CheckGameStatus_CheckMaintenanceMode);
        var isOn = status.ReadSwitch(MAINTENANCE_MODE_KEY);
        if (isOn == false)
        {
            return false;
        }

        if (isOn is null)
        {
            Log.Error($"GameVersionAPI.GameStatus caused error: '{status.ReadText(MAINTENANCE_MODE_KEY)}' is neither true nor false.");
        }

        var text = status.ReadText(MAINTENANCE_MODE_TEXT_KEY);
        ErrorPopupManager.Instance.ShowMaintenancePopup(
            string.IsNullOrWhiteSpace(text) ? LocalizedTexts.MAINTENANCE_DEFAULT_TEXT : text,
            isOn is null ? UnreadableMaintenanceCode : MaintenanceCode);
        return true;
    }

    private static bool IsOutdated(GameStatusResult status)
    {
        using var timing = Timings.Measure(BenchmarkStrings.CheckGameStatus_CheckResultsVersion);
        if (status.ReadText(VersionsKey)?.Replace(" ", "").Split(',') is not [var lowest, _])
        {
            return false;
        }

        if (Version.TryParse(lowest, out var minimum) && Version.TryParse(VersionManager.GetBuildVersion(), out var build))
        {
            return minimum > build;
        }

        ReportFailure($"'{lowest}' cannot be compared with '{VersionManager.GetBuildVersion()}'.");
        return false;
    }

    private Task Check(Action<bool>? stopProcess) =>
        GetDataAsync(EnvironmentSelector.GameDataURL + urlSuffix, TimeoutSeconds, (text, hasError, errorMessage) =>
        {
            if (hasError)
            {
                ReportFailure(errorMessage);
                stopProcess?.Invoke(false);
            }
            else if (Read(text) is not { } status)
            {
                stopProcess?.Invoke(false);
            }
            else if (!StopsForMaintenance(status))
            {
                var isOutdated = IsOutdated(status);
                if (isOutdated)
                {
                    ShowUpdatePopup();
                }

                stopProcess?.Invoke(isOutdated);
            }
        });

    private void ShowUpdatePopup()
    {
        var strings = PlatformStrings;
        _updatePopup.SetShowOnStart();
        _updatePopup.SetData(
            strings.Title, strings.description, strings.contactSupport, strings.buttonText, ConfirmButtonClicked, CancelButtonClicked);
        _updatePopup.Show();
    }

    /// <summary>The demand to update, which nothing closes.</summary>
    private sealed class UpdateDialog : CancelablePopup
    {
        protected override Node Build() =>
            Frame("UpdatePopup",
                Dialog("Dialog",
                    PopupFrame.Crest(Icons.Sparkle),
                    Words(),
                    confirmButton = PrimaryButton("Update", ""),
                    cancelButton = TextButton("Support", "")),
                cancelsOutside: false).Sorted(ScreenLayers.Update).Hidden();
    }
}
