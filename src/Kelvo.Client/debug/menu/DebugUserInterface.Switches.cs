/*
 * Turns client options on and off, or steps them through their values, from the debug menu. A
 * callback taking a button and a clicked flag runs once with false as its button is made, to write
 * the first label, and with true on a tap. Hence the "^= clicked" form: false leaves the option as
 * it is, true flips it, and the result feeds the label. The methods without parameters are plain
 * buttons and always act. The avatar tint also keeps the colours it covers, and is applied again
 * whenever avatar actions have been applied.
 */
using com.kelvo.analytics;
using com.kelvo.avatar;
using com.kelvo.avatar.classic;
using com.kelvo.challenges;
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.rewardtrack;
using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.debug;

public sealed partial class DebugUserInterface
{
    private const string DraftItemsLabel = "Allow Draft Items";
    private const string DraftChallengesLabel = "Allow Draft Challenges";
    private const string FundFillKey = "ToggleFashionFundFill";
    private const int FullUndoStack = 10;

    /// <summary>Each tinted avatar layer's picture, with the colour of its own that the tint covers and that is given back.</summary>
    /// <remarks>The engine has no per-picture material blocks, so a tint is the picture's colour itself.</remarks>
    private readonly Dictionary<Visual, Rgba> _avatarRenderersPropertyBlocks = [];
    private bool _avatarSRPBatcherEnabled = true;
    private bool _rewardTrackAPIFailureTestEnabled;

    public static bool isDraftItemsAllowed;

    public static bool isDraftChallengesAllowed;

    /// <summary>
    /// Covers just the static state that would outlive a menu; the other fields here go with their
    /// instance. Clearing the list drops its references to the textures and does not dispose of
    /// them.
    /// </summary>
    internal static void ResetStatics()
    {
        (isDraftItemsAllowed, isDraftChallengesAllowed) = (false, false);
        textureList.Clear();
    }

    /// <summary>
    /// Steps to the next declared value and wraps round: with five values, the last, at index 4,
    /// gives 5 % 5 = 0, the first. An undeclared value has index -1 and also leads to the first.
    /// The enum must not give two names to one value, because IndexOf finds the earlier one and the
    /// cycle would stick there.
    /// </summary>
    private static T After<T>(T value) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[(Array.IndexOf(values, value) + 1) % values.Length];
    }

    private static string EnabledText(bool isEnabled) => isEnabled ? "Enabled" : "Disabled";

    private static void ToggleItemConflicts(DebugButton button, bool clicked) =>
        button.SetTitle($"Use Client Conflict Grid {CategoriesRepository.bUseClientConfllictGrid ^= clicked}");

    private static void ToggleItemLoadingSystm(DebugButton button, bool clicked) =>
        button.SetTitle($"FileManager Item Loading {FileManager.bUseForItems ^= clicked}");

    private static void ToggleAvatarLoadingSystm(DebugButton button, bool clicked) =>
        button.SetTitle($"FileManager Avatar Loading {FileManager.bUseForAvatar ^= clicked}");

    private static void ToggleFileManagerGiftboxLoading(DebugButton button, bool clicked) =>
        button.SetTitle($"FileManager Giftbox Loading {FileManager.bUseForGiftbox ^= clicked}");

    private static void ToggleHiResMode(DebugButton button, bool clicked) =>
        button.SetTitle($"Res Manager Force HiRes {ResolutionManager.bForceHiRes ^= clicked}");

    private static void UseOldPopup(DebugButton button, bool clicked) =>
        button.SetTitle($"Debug Use Old Popup {DebugErrorCodeTester.useOldPopup ^= clicked}");

    /// <summary>
    /// The label names what the next tap will do, not the present state: while the tracker is on it
    /// reads "Disable".
    /// </summary>
    private static void ToggleInputTracker(DebugButton button, bool clicked) =>
        button.SetTitle(((InputTracker.Instance.SystemEnabled ^= clicked) ? "Disable" : "Enable") + " Input Tracker");

    private static void ToggleDebugError(DebugButton button, bool clicked)
    {
        // The first call must leave the code alone, so without a tap the value is assigned to
        // itself.
        DebugErrorCodeTester.gameErrorCode = clicked ? After(DebugErrorCodeTester.gameErrorCode) : DebugErrorCodeTester.gameErrorCode;
        button.SetTitle("Debug Error\n" + DebugErrorCodeTester.gameErrorCode.ToString().Replace('_', '\n'));
    }

    private static void ToggleAutoTimingsReports(DebugButton button, bool clicked)
    {
        var timings = SimpleBenchmark.instance;
        // Both options flip on a tap, each from its own value, so they move together only if they
        // start out equal. The label shows the automatic saving alone.
        timings.ClearOnAutoSaveReportToDisk ^= clicked;
        button.SetTitle("Auto Dump Timings & Clear is " + ((timings.AutoSaveReportToDisk ^= clicked) ? "On" : "Off"));
    }

    private static void ToggleAvatarBakingResolution(DebugButton button, bool clicked)
    {
        var quality = QualityManager.Instance;
        // Set only on a tap, so that making the menu does not change the mode; the label then
        // reads the mode back from the manager.
        if (clicked)
        {
            quality.SetAvatarBakeResolutionMode(After(quality.AvatarBakeResolutionMode));
        }

        button.SetTitle("Avatar Bake Res: " + GetAvatarBakeResolutionModeString(quality));
    }

    private static string GetAvatarBakeResolutionModeString(QualityManager quality) => quality.AvatarBakeResolutionMode switch
    {
        AvatarBakeResolutionMode.Auto => $"Auto ({quality.AvatarMinResolution} - {quality.AvatarMaxResolution})",
        AvatarBakeResolutionMode.Force512 => "Force 512",
        AvatarBakeResolutionMode.Force1K => "Force 1k",
        AvatarBakeResolutionMode.Force2K => "Force 2k",
        AvatarBakeResolutionMode.Force4K => "Force 4k",
        _ => "unknown mode",
    };

    private static void ToggleAvatarBakingMode(DebugButton button, bool clicked)
    {
        var layers = Stage.Find<KelvoClassicAvatarLayersManager>();
        if (clicked)
        {
            // With no layers manager on the stage the whole call is skipped, its argument
            // included, and the label shows a question mark.
            layers?.SetAvatarRenderMode(After(layers.avatarRenderMode));
        }

        button.SetTitle($"Avatar Bake Mode: {layers?.avatarRenderMode.ToString() ?? "?"}");
    }

    private static void ToggleSkipFinishIAPTransaction(DebugButton button, bool clicked)
    {
        if (ServiceLocator.Get<InAppPurchaseService>() is { } purchases)
        {
            // The option says that finishing is skipped, so the label turns it round: true reads
            // "Off".
            var isSkipping = purchases.SkipFinalinzingIAP ^= clicked;
            button.SetTitle("Finish IAP Transaction: " + (isSkipping ? "Off (simulate issue)" : "On (correct)"));
            return;
        }

        // The error waits for a tap; otherwise merely making the menu without a store would log
        // it.
        if (clicked)
        {
            KelvoLogger.LogError(Feature, "InAppPurchaseService unavailable");
        }

        button.SetTitle("Finish IAP Transaction: On (store uninit)");
    }

    private static bool ReadRewardTrackAPIFailureTestEnabled() =>
        !EnvironmentSelector.IsProdEnvironment && DataRegistry.GetBool(SpecialEventService.DEBUG_FAILURE_API_KEY);

    /// <summary>
    /// CreateButtons must load the field from the registry before it makes this switch, because the
    /// first call already writes the field back; without that, opening the menu would overwrite a
    /// stored true with false. In production the field is forced to false and stored, whether or
    /// not there was a tap.
    /// </summary>
    private void UpdateRewardTrackAPIFailureTestMode(DebugButton button, bool clicked)
    {
        if (EnvironmentSelector.IsProdEnvironment)
        {
            KelvoLogger.Log(Feature, "Its a prod environment so can't update this");
            _rewardTrackAPIFailureTestEnabled = false;
        }
        else
        {
            _rewardTrackAPIFailureTestEnabled ^= clicked;
        }

        DataRegistry.SetBool(SpecialEventService.DEBUG_FAILURE_API_KEY, _rewardTrackAPIFailureTestEnabled);
        button.SetTitle("Claim API Failure Test is: " + EnabledText(_rewardTrackAPIFailureTestEnabled));
    }

    private static void ToggleSSE(DebugButton button, bool clicked)
    {
        var events = ServiceLocator.Get<ServerSentEventsService>();
        var isConnected = events is { IsConnected: true };
        if (clicked && events is not null)
        {
            events.OnPressedDebugMenu(closeConnection: isConnected);
            // The label follows the state that was asked for; IsConnected is not read a second
            // time.
            isConnected = !isConnected;
        }

        button.SetTitle("Toggle SSE service: " + (isConnected ? "connected" : "disconnected"));
    }

    // The engine has no developer console of its own to switch. The log console stands in for one: while this switch is on,
    // an error brings the log up unasked, as such a console does. Without a log console there is nothing to switch.
    private static void ToggleDeveloperConsole(DebugButton button, bool clicked) =>
        button.SetTitle("Develper Console: "
            + (DebugConsoleWidget.Instance is { } console && (console.OpensOnError ^= clicked) ? "on" : "off"));

    private static void ToggleNextButton(DebugButton button, bool clicked)
    {
        var playNext = ServiceLocator.Get<IPlayNextChallengeService>();
        if (clicked)
        {
            playNext?.ToggleNextChallengeButton();
        }

        button.SetTitle("Play Next - Toggle Next Button, status: " + EnabledText(playNext?.IsPlayNextButtonAvailable() ?? false));
    }

    // The switch is only stored: the A/B manager answers the combined popup's question from the remote configuration alone,
    // and nothing in the game asks that question, so the stored value changes nothing that a player sees.
    private static void ToggleBuyAndSubmitPopupSeq()
    {
        var key = RemoteABTestingManager.CombinePopupOnChallengeSubmissionUniqueKey;
        // Any stored value other than 1 turns to 1, and only 1 turns to 0.
        Preferences.SetInt(key, Preferences.GetInt(key) == 1 ? 0 : 1);
    }

    private static void RemoveToggleOverrideFromBuyAndSubmitPopupSeq() =>
        Preferences.Delete(RemoteABTestingManager.CombinePopupOnChallengeSubmissionUniqueKey);

    /// <summary>
    /// Zero turns to 1 and any other value to 0, so a stored 2 would switch this off, while the
    /// popup switch above would turn it to 1.
    /// </summary>
    private static void ToggleFashionFundFill() => Preferences.SetInt(FundFillKey, Preferences.GetInt(FundFillKey) == 0 ? 1 : 0);

    private static void TogglePhotoshootUI()
    {
        // Hidden objects must be searched too, or a screen that this button has hidden could not
        // be found and shown again.
        if (Stage.Find<PhotoshootWidget>(includeInactive: true) is { } photoshoot)
        {
            photoshoot.Node.Active = !photoshoot.Node.Active;
        }
        else
        {
            KelvoLogger.LogError(Feature, "The photoshoot screen's object cannot be found.");
        }
    }

    private static void FillUndoStackUI() => SetUndoStackSize(FullUndoStack);

    private static void ClearUndoStackUI() => SetUndoStackSize(0);

    /// <summary>
    /// The size is set before the refresh so that the redraw can use it. With no undo display on
    /// the stage, the size is still set.
    /// </summary>
    private static void SetUndoStackSize(int size)
    {
        PhotoshootUndoUIDebugOptions.SetStackSize(size);
        Stage.Find<PhotoshootUndoUI>(includeInactive: true)?.RefreshUI();
    }

    private void AllowDraftItems()
    {
        ColourDraftSwitch(DraftItemsLabel, isDraftItemsAllowed ^= true);
        Log.Info($"{DraftItemsLabel}: {isDraftItemsAllowed}");
    }

    private void AllowDraftChallenges()
    {
        ColourDraftSwitch(DraftChallengesLabel, isDraftChallengesAllowed ^= true);
        // Sent after the flip, so that listeners reading the option see its new value.
        UISignals.REFRESH_HOME_FEED.Dispatch();
        Log.Info($"{DraftChallengesLabel}: {isDraftChallengesAllowed}");
    }

    /// <summary>
    /// The label is the key under which CreateButton stored the button, so both must use the same
    /// constant or the lookup throws. Green is on and red is off; the colour first appears with the
    /// first tap.
    /// </summary>
    private void ColourDraftSwitch(string label, bool isOn) => buttons[label].SetColor(Rgba.FromHex(isOn ? 0x00FF00u : 0xFF0000u));

    private void ToggleAvatarSRPBatcherEnabled(DebugButton button, bool clicked)
    {
        _avatarSRPBatcherEnabled ^= clicked;
        // Old colours go back before the record is cleared, and both come before the tint is
        // applied again. Tinting first would skip the recorded pictures, and clearing first would
        // lose their own colours for good.
        foreach (var (visual, own) in _avatarRenderersPropertyBlocks)
        {
            visual.Color = own;
        }

        _avatarRenderersPropertyBlocks.Clear();
        ApplySRPBatcherEnabledToggleToAllAvatarLayers();
        button.SetTitle("SRP Batcher: " + EnabledText(_avatarSRPBatcherEnabled));
    }

    /// <summary>
    /// Applied actions may bring in new layers, which get a tint here while the switch is off.
    /// Pictures already recorded keep theirs, and while it is on nothing happens.
    /// </summary>
    private void OnAvatarActionsApplied(List<AvatarAction> actions, ApplyActionsResult result) =>
        ApplySRPBatcherEnabledToggleToAllAvatarLayers();

    /// <summary>There is no batching to switch off, so "Disabled" only gives every layer a colour of its own.</summary>
    private void ApplySRPBatcherEnabledToggleToAllAvatarLayers()
    {
        var layers = _avatarSRPBatcherEnabled ? [] : Stage.FindAll<KelvoClassicAvatarLayer>(includeInactive: true);
        foreach (var visual in layers.Select(layer => layer.Node.GetInChildren<Visual>()).OfType<Visual>())
        {
            // TryAdd stores the picture's own colour before the tint covers it. It refuses a
            // picture already recorded, so a later pass cannot store a random tint as the colour
            // to give back.
            if (_avatarRenderersPropertyBlocks.TryAdd(visual, visual.Color))
            {
                visual.Color = new Rgba(Random.Shared.NextSingle(), Random.Shared.NextSingle(), Random.Shared.NextSingle());
            }
        }
    }
}
