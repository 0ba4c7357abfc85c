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

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private readonly UpdateDialog _updatePopup = new();

    public static GameVersionAPI? Instance { get; private set; }

    /// <summary>Where a newer version can be had.</summary>
    public static string GetUrl => WebPages.Update;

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

    private static void ConfirmButtonClicked() => WebPages.Open(GetUrl);

    private static void CancelButtonClicked() => HelpDeskKelvo.Instance.ShowFAQ();

    private static void ReportFailure(string? reason) => Log.Warning("GameVersionAPI.CheckGameVersion caused error: " + reason);

    /// <summary>Null when the file cannot be had or read, which lets play go on.</summary>
    private static async Task<GameStatusResult?> GetDataAsync(string address)
    {
        using var request = new DownloadRequest(address) { Timeout = Timeout };
        using (Timings.Measure(BenchmarkStrings.CheckGameStatus_Get_ServerGameStatus))
        {
            await AsyncWebRequestHelper.SendCaptured(request);
        }

        if (request.Result != DownloadResult.Success)
        {
            ReportFailure(request.Error);
            return null;
        }

        try
        {
            using var timing = Timings.Measure(BenchmarkStrings.CheckGameStatus_DeserializeGameStatusResult);
            return BackendJson.Read<GameStatusResult>(Encoding.UTF8.GetString(request.Data));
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

    private async Task Check(Action<bool>? stopProcess)
    {
        var status = await GetDataAsync(EnvironmentSelector.GameDataURL + urlSuffix) ?? new();
        if (StopsForMaintenance(status))
        {
            return;
        }

        var isOutdated = IsOutdated(status);
        if (isOutdated)
        {
            ShowUpdatePopup();
        }

        stopProcess?.Invoke(isOutdated);
    }

    private void ShowUpdatePopup()
    {
        _updatePopup.SetShowOnStart();
        _updatePopup.SetData(
            LocalizedTexts.UPDATE_TITLE,
            LocalizedTexts.UPDATE_DESCRIPTION,
            LocalizedTexts.UPDATE_SUPPORT,
            LocalizedTexts.UPDATE_BUTTON,
            ConfirmButtonClicked,
            CancelButtonClicked);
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
