/*
 * Prints, saves, clears or stresses the client's own state: feature flags, timings, caches,
 * memory, adverts and avatar layers. Results go to the log, to disk or, for the longer texts, to
 * the params controller's dialogue box. Tools that need input open a form and pass a handler that
 * reads the fields by position. The two memory fillers also share one array of sizes, filled as a
 * form opens and read when it is submitted. Where a service or scene object may be missing, small
 * helpers look it up and log its absence instead of failing.
 */
using com.kelvo.analytics;
using com.kelvo.avatar.classic;
using com.kelvo.file;
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.social;

namespace com.kelvo.debug;

public sealed partial class DebugUserInterface
{
    /// <summary>The textures that the texture filler made, kept for the rest of the run, after the menu is gone too.</summary>
    private static readonly List<Texture> textureList = [];

    /// <summary>The sizes that the open filler form offers, by position.</summary>
    /// <remarks>Empty until a filler opens its form: each filler sets its own three sizes as it opens, and nothing reads them
    /// before that.</remarks>
    private int[] mbArray = [];

    private static FeatureFlagManager Flags => UtilityManager.instance.featureFlagManager;

    private static void PrintDebugTime() => TimeCop.PrintDebugTime();

    /// <summary>
    /// The dump is taken on both sides of the two lookups, so the log shows whether asking for a
    /// flag changed what the manager holds.
    /// </summary>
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

        // With no stored overrides the list is empty and there is no flag to take, so Submit does nothing rather than fail.
        if (flags.ElementAtOrDefault(index) is { } flag)
        {
            // An entry is cut at its first equals sign and the name before it is toggled:
            // "SOME_FLAG=true" gives "SOME_FLAG". The form's second list offers only "toggle", so
            // its choice is not read.
            Flags.ToggleDebugFlag(flag.Split('=')[0]);
            Flags.DebugDump();
        }
    }

    private static void DumpToFileTimingProfilingAndClear()
    {
        // Both reports must be written before the reset, or they would be saved without the
        // timings it clears. Benchmarks still running are left out of the reset.
        SimpleBenchmark.instance.SaveReportToDisk(SimpleBenchmark.ReportType.Undefined);
        SimpleBenchmark.instance.SaveCommandsReportToDisk(SimpleBenchmark.ReportType.Undefined);
        SimpleBenchmark.instance.Reset(resetOngoingBenchmarks: false);
    }

    private static Task ForceRefreshJwtToken() =>
        Announced("Forcing a refresh of the ID token.", CloudServiceManager.Instance.ForceAuthTokenRefreshNow);

    /// <summary>
    /// Unlike the other advert buttons, this one does nothing and logs nothing when the service is
    /// missing.
    /// </summary>
    private static void OpenAdsPrivacyFlow() => ServiceLocator.Get<IAdsMonetizationService>()?.ShowCmpFlow(CmpFlowCallback);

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

    /// <summary>
    /// The fields are read in the order in which DragThreshold lists them. A number that cannot be
    /// read is passed on as null, not as zero.
    /// </summary>
    private static void UpdateDragThreshold(List<DebugParam> form) =>
        DragThresholds.Update(form[0].GetResult<bool>(), divisor: Number(form[1]), threshold: Number(form[2]));

    private static IEnumerable<string> DescribeRemoteConfiguration(IRemoteConfiguration remote)
    {
        yield return string.IsNullOrEmpty(remote.ABTestingId)
            ? "AB Testing ID is not available. Which means the player is not assigned with any cohort.\n"
            : $"AB Testing ID: {remote.ABTestingId}. AB Testing Variant Id: {remote.ABTestingVariantId}.\n";
        yield return "------ Remote Configs ------\n";
        // Missing content is read as an empty string, and a null result as an empty dictionary, so
        // the heading and the ids below still appear when there are no values to list.
        foreach (var (key, value) in BackendJson.Read<Dictionary<string, string>>(remote.Content ?? "") ?? [])
        {
            yield return $"{key} | {value}\n";
        }

        yield return $"\n------GA User ID------\n\n{OutsideServices.GameAnalytics.UserId}";
        yield return $"\n------GA External User ID------\n\n{OutsideServices.GameAnalytics.ExternalUserId}";
        yield return $"\n------Player ID (from profile)------\n\n{GlobalPlayer.Instance.PlayerId}\n";
    }

    /// <summary>
    /// A missing configuration and one that is not ready get the same message. The pieces are
    /// produced only as Join asks for them, and since they end in a line break of their own, Join's
    /// separator leaves a blank line between entries.
    /// </summary>
    private void PrintRemoteAnalyticsRemoteConfigValues() => ShowText(OutsideServices.RemoteConfiguration is { IsReady: true } remote
        ? string.Join('\n', DescribeRemoteConfiguration(remote))
        : "Remote Configs are not ready\n\n");

    /// <summary>
    /// The parentheses around the last term keep the condition to the cloud line alone; without
    /// them it would test the whole joined text. That line is left out when the resource is missing
    /// or empty.
    /// </summary>
    private void ShowSDKVersions() => ShowText(
        $"HelpDesk Version: {OutsideServices.HelpDesk.Version}\nAttribution Version: {OutsideServices.Attribution.Version}"
        + $"\nRemoteAnalytics Version: {RemoteAnalyticsManager.GA_SDKVersion}"
        + $"\nEngagement Version: {EngagementAnalyticsManager.Engagement_SDKVersion}"
        + (Resources.ReadText("CloudVersion") is { Length: > 0 } cloud ? $"\nCloud Version: {cloud}" : ""));

    private void DebugFeatureFlags()
    {
        Flags.DebugDump();
        _debugParamsController.Initialize(
            EditDebugFeatureFlag, new DropDownParam("Flag", Flags.GetDebugFlagList()), new DropDownParam("Action", ["toggle"]));
    }

    private void MemoryFiller()
    {
        // These sizes must stay in the order of the labels below, as only the picked position
        // comes back. Position 2 means 100 here but 4 in the texture filler, so the array has to
        // be set each time a form opens.
        mbArray = [1, 10, 100];
        _debugParamsController.Initialize(FillMemory, new DropDownParam("MB", ["1", "10", "100"]));
    }

    private void FillMemory(List<DebugParam> form) => MemoryPressure.FillMemory(mbArray[Picked(form[0])]);

    private void TextureFiller()
    {
        mbArray = [1, 2, 4];
        _debugParamsController.Initialize(AllocateTextureMemory, new DropDownParam("Texture Size", ["1K", "2K", "4K"]));
    }

    /// <summary>
    /// Each submit adds another texture, and the static list keeps a reference to it, so the
    /// garbage collector cannot take it back while the list holds it.
    /// </summary>
    private void AllocateTextureMemory(List<DebugParam> form) =>
        textureList.Add(MemoryPressure.AllocateTextureMemory(mbArray[Picked(form[0])]));

    private void DragThreshold()
    {
        var (divisor, threshold) = ($"{DragThresholds.Divisor}", $"{Pointer.DragThreshold}");
        _debugParamsController.Initialize(
            UpdateDragThreshold,
            new ToggleParam("Adjust Drag Threshold Auto", DragThresholds.IsAutomatic),
            new InputParam("Auto Drag Threshold Divisor", divisor, divisor),
            new InputParam("Current Drag Threshold", threshold, threshold));
    }

    private static void PrintBenchmarks() => SimpleBenchmark.instance.PrintReport();

    private static void LRU_SaveFiles() => LRUManager.instance.SaveToFiles();

    private static void LRU_DebugDump() => LRUManager.instance.DebugDump();

    private static Task TexCompTest() => TextureCompressionTest.DoTest();

    private static void ClearItemCaches() => DebugFolders.Delete(AssetStorage.StoragePath);

    private static void ClearAssetsItemsFolder() => DebugFolders.Delete(Path.Combine(App.DataFolder, "assets", "items"));

    /// <summary>
    /// FailFast ends the process at once, without running pending finally blocks or finalizers, so
    /// nothing after the call and no clean-up of callers takes place.
    /// </summary>
    private static void ForceCrash() => Environment.FailFast("A crash was forced from the debug menu.");

    private static void TestCrashReporterLog() => OutsideServices.CrashReporter.Log("Test CrashReporter Log");

    // The crash reporter's exception path is tested by the crashes themselves; this button sends nothing.
    private static void TestCrashReporterException()
    {
    }

    private static void OpenMediationDebugger() => WithAdverts("OpenMediationDebugger", ads => ads.ShowMediationDebugger());

    private static void ShowRewardedAd() => WithAdverts("ShowRewardedAd", ads => ads.ShowRewardedAd(null, null, null, null));

    private static void LoadRewardedAd() => WithAdverts("LoadRewardedAd", ads => ads.LoadRewardedAd(null));

    private static void ResetPopupCount() => Stage.Find<PopupManager>()?.ResetLegacyPopupCount();

    private static void CmpFlowCallback(bool success) =>
        KelvoLogger.Log(Feature, success ? "CMP flow completed successfully." : "CMP flow encountered an error.");

    private static void AvatarClassicListResByCategories() =>
        WithAvatar("Avatar Classic: Log all resolutions by category", avatar => avatar.DebugLogAllResolutionsByCategories());

    private static void AvatarClassicLogAllLayers() => WithAvatar("Avatar Classic: Log all layers", avatar => avatar.DebugLogAllLayers());

    /// <summary>
    /// The button's press is logged before the lookup, so the log shows which tool was asked for
    /// even when the scene has no avatar system.
    /// </summary>
    private static void WithAvatar(string label, Action<KelvoClassicAvatarSystem> log)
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
    }

    /// <summary>The name of the child of the script driver's connection dialogue that is shown when the dialogue opens.</summary>
    public const string TestAutomationDialogName = "Dialog";

    /// <summary>
    /// The script driver is this game's test automation; it is started from the command line, so the loading scene holds no
    /// connection dialogue to open, and the button says so as a missing dialogue.
    /// </summary>
    private static void OpenTestAutomationDialog() => KelvoLogger.LogError(
        Feature, "The script driver's connection dialog object was not found in the loading scene.");

    private Task ResetFunds() => Announced("ResetFunds", _debugAPI.ResetFundProgress);

    /// <summary>
    /// The log carries the client's method name, not the button's label, so searching it for "Fill
    /// Fund" finds nothing.
    /// </summary>
    private Task FillFunds() => Announced("MakeFundProgress", _debugAPI.MakeFundProgress);
}
