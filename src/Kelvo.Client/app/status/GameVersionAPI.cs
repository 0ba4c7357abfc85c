using System.Text;
using com.kelvo.analytics;
using com.kelvo.gamedata;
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

    // The demand to update is built with the component rather than found in a scene, so it is never missing and an update
    // that is due is always shown.
    private readonly UpdateDialog popUpObject = new();

    // Read by anyone but claimed only here, on creation, so nothing else can point start-up at another component.
    public static GameVersionAPI? Instance { get; private set; }

    /// <summary>An optional full-screen image that is made clear when the component is created.</summary>
    public Visual? autoFadeCanvasImage;

    // The panel is the update popup's own dialog, read from it rather than wired in, so it cannot be another popup's panel.
    private Node panelRectTransform => popUpObject.Node.Find("Dialog") ?? popUpObject.Node;

    private static string VersionsKey =>
        OperatingSystem.IsIOS() ? IOS_VERSIONS : OperatingSystem.IsAndroid() ? ANDROID_VERSIONS : INTERNAL_VERSIONS;

    private static SimpleBenchmark Timings => SimpleBenchmark.instance;

    /// <summary>Calls back with false to go on and with true when an update is demanded. During maintenance it never calls back.</summary>
    public void CheckGameStatus(Action<bool>? stopProcess) => Check(stopProcess).Forget();

    protected override Node Build() => Box("GameVersion", popUpObject);

    protected override void OnCreated()
    {
        if (Instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        autoFadeCanvasImage?.Alpha = 0;
        // Scenes here are built in code and hold no start-up components of their own: it is made once for the run with the other
        // residents, so there is still only ever one.
        Node.KeepAcrossScenes();
    }

    /// <summary>Fetches a text and hands it on, with whether the fetch failed and why.</summary>
    public static async Task GetDataAsync(string url, int timeoutSeconds, Action<string, bool, string> result)
    {
        // The telemetry capture has recorded the request by the time it is answered and holds nothing of it afterwards, so the
        // request is disposed of as any other.
        using var request = new DownloadRequest(url) { Timeout = TimeSpan.FromSeconds(timeoutSeconds) };
        using (Timings.Measure(BenchmarkStrings.CheckGameStatus_Get_ServerGameStatus))
        {
            // The download's task ends once, when the transfer has, and the rest goes on on the main thread: the one await does
            // what looking at the request again on each turn of the main thread would.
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

    // A page that ships with the game opens in it, as the desktop's has no store to go to; the phones' go to their store.
    public void ConfirmButtonClicked() => WebPages.Open(GetUrl);

    public void CancelButtonClicked() => HelpDeskKelvo.Instance.ShowFAQ();

    // Start-up goes on as if the file allowed play, so the line is information rather than a warning.
    private static void ReportFailure(string? reason) => Log.Info("GameVersionAPI.CheckGameVersion caused error: " + reason);

    /// <summary>Null when the text is not a status file, which lets play go on as a missing file does.</summary>
    private static GameStatusResult? Read(string text)
    {
        try
        {
            using var timing = Timings.Measure(BenchmarkStrings.CheckGameStatus_DeserializeGameStatusResult);
            // A maintenance text that looks like a date is shown as it was written, never as the device's form of that date.
            return GameDataJson.Read<GameStatusResult>(text);
        }
        catch (JsonException damaged)
        {
            ReportFailure(damaged.Message);
            return null;
        }
    }

    private static bool StopsForMaintenance(GameStatusResult status)
    {
        // The timing ends however the check ends, so a stop for maintenance is timed too; one left running would never be reported.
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
        // Without a text of its own, the popup still tells the player why play has stopped.
        ErrorPopupManager.Instance.ShowMaintenancePopup(
            string.IsNullOrWhiteSpace(text) ? LocalizedTexts.MAINTENANCE_DEFAULT_TEXT : text,
            isOn is null ? UnreadableMaintenanceCode : MaintenanceCode);
        return true;
    }

    /// <summary>Shows the demand to update when the build is below the lowest one allowed, and tells whether it did.</summary>
    private bool DemandsUpdate(GameStatusResult status)
    {
        using var timing = Timings.Measure(BenchmarkStrings.CheckGameStatus_CheckResultsVersion);
        if (!IsOutdated(status))
        {
            return false;
        }

        ShowUpdatePopup();
        return true;
    }

    private static bool IsOutdated(GameStatusResult status)
    {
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
                stopProcess?.Invoke(DemandsUpdate(status));
            }
        });

    private void ShowUpdatePopup()
    {
        var strings = PlatformStrings;
        popUpObject.SetShowOnStart();
        popUpObject.SetData(
            strings.Title, strings.description, strings.contactSupport, strings.buttonText, ConfirmButtonClicked, CancelButtonClicked);
        popUpObject.Show();
        panelRectTransform.LayOutNow();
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
