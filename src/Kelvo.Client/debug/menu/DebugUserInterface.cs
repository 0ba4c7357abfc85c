using com.kelvo.avatar;
using com.kelvo.challenges;
using com.kelvo.debug.ui;

namespace com.kelvo.debug;

/// <summary>The debug menu: cheats, switches and diagnostics as a grid of buttons.</summary>
public sealed partial class DebugUserInterface(DebugParamsController forms, Action closeDebugMenu) : Component
{
    private const float ButtonHeight = 56;
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Debug_Menu;

    // The one cheat client of the whole game: its own type keeps it and makes it the first time it is asked for. The menu
    // reads it as it is made rather than keeping it in a static of its own, which would outlive the client's reset between
    // tests and hold on to a client that is gone.
    private readonly DebugAPI _debugAPI = DebugAPI.Shared;
    private readonly DebugParamsController _debugParamsController = forms;
    private readonly Dictionary<string, DebugButton> buttons = [];

    /// <summary>The switches' buttons, in the order they were made.</summary>
    private readonly List<DebugButton> refreshableButtons = [];
    private readonly Node _buttonsParent = Grid("DebugButtons", columns: 2, ButtonHeight, gap: Space.S);

    /// <summary>The button template: each call makes a new tile, as the engine has no copying of an object.</summary>
    private readonly Func<DebugButton> _buttonPrefab = static () => new DebugButton();

    /// <summary>The area the menu takes on the screen. Nothing reads it: the grid's own layout places the menu.</summary>
    public Rect debugMenuRect;

    /// <summary>The challenge manager, which nothing here reads: the cheats that clear challenges use the cheat client's own.</summary>
    public ChallengeManager? challengeManager;

    // The menu is one page of the developer sheet, and the sheet hides itself, so the menu holds the sheet's way to close
    // rather than the sheet's node.
    public void CloseDebugMenu() => closeDebugMenu();

    protected override Node Build() => Box("DebugMenu", Scroller("DebugMenuList", gap: 0, _buttonsParent));

    // A scene that is loaded replaces the active one, so the end of a load is the active scene's change.
    protected override void OnCreated() => Scenes.Loaded += InitialiseDragThresholdForScene;

    // A desktop sends no low-memory warning; the memory fillers raise the warning themselves when the runtime reports a high
    // load, so there is nothing to subscribe to here.
    protected override void OnStart() => CreateButtons();

    /// <summary>Sets the drag threshold and follows the avatar's applied actions, which the tint switch needs.</summary>
    public void Initialize()
    {
        InitialiseDragThreshold();
        AvatarSignals.OnAvatarActionsApplied.AddListener(OnAvatarActionsApplied);
    }

    protected override void OnDestroyed()
    {
        Scenes.Loaded -= InitialiseDragThresholdForScene;
        AvatarSignals.OnAvatarActionsApplied.RemoveListener(OnAvatarActionsApplied);
    }

    // The memory figures and the drag threshold are worked out where the fillers and the drag-threshold form reach them too.
    public static void OnLowMemory() => MemoryPressure.OnLowMemory();

    public static float GetCurrentMemory() => MemoryPressure.GetCurrentMemory();

    public static void InitialiseDragThreshold() => DragThresholds.InitialiseDragThreshold();

    private static void InitialiseDragThresholdForScene(Scene scene) => InitialiseDragThreshold();

    private void CreateButtons()
    {
        CreateButton("Fashion Status - Reset Daily Stars Target", FashionStatusResetDailyStarsTarget);
        CreateButton("Toggle Buy&Submit Popup Seq", ToggleBuyAndSubmitPopupSeq);
        CreateButton("Remove ToggleBuy&SubmitPopupSeq", RemoveToggleOverrideFromBuyAndSubmitPopupSeq);
        CreateButton("Print Benchmarks", PrintBenchmarks);
        CreateButton("Print Debug Time", PrintDebugTime);
        CreateButtonAdvanced(ToggleItemConflicts);
        CreateButton("Memory Filler", MemoryFiller);
        CreateButton("Texture Filler", TextureFiller);
        CreateButton("Debug Feature Flags", DebugFeatureFlags);
        CreateButton("ToggleFashionFundFill", ToggleFashionFundFill);
        CreateButton("Print Feature Flags", PrintFeatureFlags);
        CreateButton("Add Currency", AddCurrency);
        CreateButton("Add All Currencies", AddAllCurrencies);
        CreateButton("Deduct Currency", DeductCurrency);
        CreateButton("Award Giftbox", AwardGiftbox);
        CreateButton("Give Reward", GiveRewardToPlayer);
        CreateButton("Delete Submitted Rating", _debugAPI.DeleteAllSubmittedRatings);
        CreateButton("Trigger Challenge Entry Scoring", _debugAPI.TriggerChallengeEntryScoring);
        CreateButton("Trigger Challenge Entry Scoring 5 stars", _debugAPI.TriggerChallengeEntryScoringFiveStars);
        CreateButton("Generate Looks", _debugAPI.GenerateLookRaterLooks);
        CreateButton("Delete Active Challenge Entries", _debugAPI.DeleteEntryForAllActiveChallenges);
        CreateButton("Submit Active Challenge Entries", _debugAPI.SubmitEntryForAllActiveChallenges);
        CreateButton("Remove Challenge Progress", _debugAPI.RemoveLocalChallengeProgress);
        CreateButton("Clear Item Caches", ClearItemCaches);
        CreateButton("Level up", LevelUp);
        CreateButton(DraftItemsLabel, AllowDraftItems);
        CreateButton(DraftChallengesLabel, AllowDraftChallenges);
        CreateButtonAdvanced(ToggleItemLoadingSystm);
        CreateButtonAdvanced(ToggleAvatarLoadingSystm);
        CreateButtonAdvanced(ToggleFileManagerGiftboxLoading);
        CreateButton("Clear File Manager Items", ClearAssetsItemsFolder);
        CreateButton("Generate Follow Details", GenerateDebugFollowings);
        CreateButton("Delete Follow Details", DeleteDebugFollowings);
        CreateButton("LRU Save Files", LRU_SaveFiles);
        CreateButton("LRU Debug Dump", LRU_DebugDump);
        CreateButton("Tex Comp Test", TexCompTest);
        CreateButtonAdvanced(ToggleHiResMode);
        CreateButton("FPS Pos Toggle", FrameCounter.ToggleFPSRectPosition);
        CreateButton("SDK Versions", ShowSDKVersions);
        CreateButton("Reward Track Progress", GenerateEventPointWindow);
        CreateButton("Complete all Tasks", _debugAPI.CompleteAllTasks);
        CreateButton("Avatar Classic: Log all resolutions by category", AvatarClassicListResByCategories);
        CreateButton("Avatar Classic: Log all layers", AvatarClassicLogAllLayers);
        CreateButton("Drag Threshold", DragThreshold);
        CreateButtonAdvanced(ToggleDebugError);
        CreateButtonAdvanced(UseOldPopup);
        CreateButtonAdvanced(ToggleInputTracker);
        CreateButton("Print GA Remote Config", PrintRemoteAnalyticsRemoteConfigValues);
        CreateButton("Export Timings & Clear", DumpToFileTimingProfilingAndClear);
        CreateButtonAdvanced(ToggleAutoTimingsReports);
        CreateButton("Skip Pin", InitSkipPin);
        CreateButton("Force Crash", ForceCrash);
        CreateButton("Test CrashReporter Log", TestCrashReporterLog);
        CreateButton("Test CrashReporter Exception", TestCrashReporterException);
        CreateButtonAdvanced(ToggleAvatarBakingResolution);
        CreateButtonAdvanced(ToggleAvatarBakingMode);
        CreateButtonAdvanced(ToggleAvatarSRPBatcherEnabled);
        CreateButton("Toggle Photoshoot UI", TogglePhotoshootUI);
        CreateButtonAdvanced(ToggleSkipFinishIAPTransaction);
        CreateButton("Levelup Rewards", ShowLevelupRewards);
        Initialize();
        CreateButton("Open Script Driver", OpenTestAutomationDialog);
        CreateButton("Restart Leaderboard", RestartLeaderboard);
        CreateButton("Deep Link", OpenDeepLink);
        CreateButton("Reset Funds", ResetFunds);
        CreateButton("Fill Fund", FillFunds);
        CreateButton("Fill Undo Stack (UI)", FillUndoStackUI);
        CreateButton("Clear Undo Stack (UI)", ClearUndoStackUI);
        _rewardTrackAPIFailureTestEnabled = ReadRewardTrackAPIFailureTestEnabled();
        CreateButtonAdvanced(UpdateRewardTrackAPIFailureTestMode);
        CreateButton("Force Refresh JWT Token", ForceRefreshJwtToken);
        CreateButton("Open Mediation Debugger", OpenMediationDebugger);
        CreateButton("Open Ads Privacy Flow", OpenAdsPrivacyFlow);
        CreateButton("Show rewarded ad", ShowRewardedAd);
        CreateButton("Load rewarded ad", LoadRewardedAd);
        CreateButtonAdvanced(ToggleSSE);
        CreateButtonAdvanced(ToggleDeveloperConsole);
        CreateButtonAdvanced(ToggleNextButton);
        CreateButton("Set Next Challenge", SetNextChallenge);
        CreateButton("ResetPopupCount", ResetPopupCount);
    }

    private void CreateButton(string label, Action action)
    {
        buttons.Add(label, _buttonsParent.AddChild(_buttonPrefab()));
        buttons[label].Initialize(label, action);
    }

    private void CreateButton(string label, Func<Task> cheat) => CreateButton(label, () => Start(cheat()));

    private void CreateButtonAdvanced(DebugButton.OnClickAdvanced callback)
    {
        var button = _buttonsParent.AddChild(_buttonPrefab());
        button.InitializeAdvanced(callback);
        refreshableButtons.Add(button);
    }

    private void ShowText(string text)
    {
        _debugParamsController.SetDialogueBoxText(text);
        _debugParamsController.ActivateDialogueBox(true);
    }

    private static void Start(Task cheat) => cheat.Forget();
}
