using com.kelvo.analytics;
using com.kelvo.avatar;
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.rewards;
using com.kelvo.social;

namespace com.kelvo.debug;

public sealed partial class DebugUserInterface
{
    private static FeatureFlagManager Flags => UtilityManager.instance.featureFlagManager;

    private static void PrintFeatureFlags()
    {
        Flags.DebugDump();
        Log.Info($"FEATURE_FLAG_TEST: {Flags.HasFlag("FEATURE_FLAG_TEST")}");
        Log.Info($"FEATURE_FLAG_EMPTY: {Flags.HasFlag("FEATURE_FLAG_EMPTY")}");
        Flags.DebugDump();
    }

    private static void EditDebugFeatureFlag(List<DebugParam> form)
    {
        var (index, flags) = form[0].GetResult<(int, List<string>)>();
        if (flags.ElementAtOrDefault(index) is { } flag)
        {
            Flags.ToggleDebugFlag(flag.Split('=')[0]);
            Flags.DebugDump();
        }
    }

    private static void DumpToFileTimingProfilingAndClear()
    {
        SimpleBenchmark.instance.SaveReportToDisk(SimpleBenchmark.ReportType.Undefined);
        SimpleBenchmark.instance.SaveCommandsReportToDisk(SimpleBenchmark.ReportType.Undefined);
        SimpleBenchmark.instance.Reset(resetOngoingBenchmarks: false);
    }

    private static Task ForceRefreshJwtToken() =>
        Announced("Forcing a refresh of the ID token.", CloudServiceManager.Instance.ForceAuthTokenRefreshNow);

    private static void OpenAdsPrivacyFlow() => ServiceLocator.Get<IAdsMonetizationService>()?.ShowCmpFlow(
        success => KelvoLogger.Log(Feature, success ? "CMP flow completed successfully." : "CMP flow encountered an error."));

    private static void WithAdverts(string purpose, Action<IAdsMonetizationService> use)
    {
        if (ServiceLocator.Get<IAdsMonetizationService>() is { } adverts)
        {
            use(adverts);
        }
        else
        {
            KelvoLogger.Log(Feature, $"Failed to get IAdsMonetizationService to {purpose}.");
        }
    }

    private static void UpdateDragThreshold(List<DebugParam> form) =>
        DragThresholds.Update(form[0].GetResult<bool>(), divisor: Number(form[1]), threshold: Number(form[2]));

    private static IEnumerable<string> DescribeRemoteConfiguration(IRemoteConfiguration remote)
    {
        yield return string.IsNullOrEmpty(remote.ABTestingId)
            ? "AB Testing ID is not available. Which means the player is not assigned with any cohort.\n"
            : $"AB Testing ID: {remote.ABTestingId}.\n";
        yield return "------ Remote Configs ------\n";
        foreach (var (key, value) in BackendJson.Read<Dictionary<string, string>>(remote.Content ?? "") ?? [])
        {
            yield return $"{key} | {value}\n";
        }

        yield return $"\n------GA External User ID------\n\n{OutsideServices.GameAnalytics.ExternalUserId}";
        yield return $"\n------Player ID (from profile)------\n\n{GlobalPlayer.Instance.PlayerId}\n";
    }

    private void PrintRemoteAnalyticsRemoteConfigValues() => ShowText(OutsideServices.RemoteConfiguration is { IsReady: true } remote
        ? string.Join('\n', DescribeRemoteConfiguration(remote))
        : "Remote Configs are not ready\n\n");

    private void ShowSDKVersions() => ShowText(
        "HelpDesk Version: built in\nAttribution Version: built in"
        + $"\nRemoteAnalytics Version: {RemoteAnalyticsManager.GA_SDKVersion}"
        + $"\nEngagement Version: {EngagementAnalyticsManager.Engagement_SDKVersion}"
        + (Resources.ReadText("CloudVersion") is { Length: > 0 } cloud ? $"\nCloud Version: {cloud}" : ""));

    private void DebugFeatureFlags()
    {
        Flags.DebugDump();
        forms.Initialize(
            EditDebugFeatureFlag, new DropDownParam("Flag", Flags.GetDebugFlagList()), new DropDownParam("Action", ["toggle"]));
    }

    private void MemoryFiller() =>
        forms.Initialize(
            form => MemoryPressure.FillMemory((int)Math.Pow(10, Picked(form[0]))), new DropDownParam("MB", ["1", "10", "100"]));

    private void TextureFiller() => forms.Initialize(
        form => MemoryPressure.AllocateTextureMemory(1 << Picked(form[0])), new DropDownParam("Texture Size", ["1K", "2K", "4K"]));

    private void DragThreshold()
    {
        var (divisor, threshold) = ($"{DragThresholds.Divisor}", $"{Pointer.DragThreshold}");
        forms.Initialize(
            UpdateDragThreshold,
            new ToggleParam("Adjust Drag Threshold Auto", DragThresholds.IsAutomatic),
            new InputParam("Auto Drag Threshold Divisor", divisor, divisor),
            new InputParam("Current Drag Threshold", threshold, threshold));
    }

    private void CreateAvatarButton(string label, Action<KelvoClassicAvatarSystem> log) => CreateButton(label, () =>
    {
        KelvoLogger.Log(Feature, "Debug menu activated: " + label);
        if (Stage.Find<KelvoClassicAvatarSystem>() is { } avatar)
        {
            log(avatar);
        }
        else
        {
            KelvoLogger.LogError(Feature, "Classic Avatar System not found in the scene");
        }
    });
}
