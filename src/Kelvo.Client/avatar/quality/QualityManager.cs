/*
 * Holds the state from which the avatar's bake resolution is decided, and sets it up once the
 * game's configuration is loaded. Init reads the tunables, fits the allowed range to the screen
 * and restores the stored quality; start-up timing and timed bakes then adjust _persistentQuality,
 * which is saved when the application goes to the background. Callers read AvatarBakeResolution,
 * which gives the tuned value in Auto mode and the forced one otherwise. Mode switches and tuning
 * steps that change it dispatch a signal.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;

namespace com.kelvo.avatar;

/// <summary>Decides how large the avatar's baked image is, from the screen, the start-up time and how long bakes take.</summary>
/// <remarks>It lives with the avatar, whose layer manager reads it before every bake, as start-up may use it but not the reverse.</remarks>
public sealed partial class QualityManager
{
    /// <summary>
    /// The limits of the enum itself, used by Modify as an outer bound. The narrower range of the
    /// device is checked before that, in StepDown and StepUp.
    /// </summary>
    private static readonly PowerOf2Resolution minAvatarBakingResolution = Enum.GetValues<PowerOf2Resolution>().Min();
    private static readonly PowerOf2Resolution maxAvatarBakingResolution = Enum.GetValues<PowerOf2Resolution>().Max();

    /// <summary>
    /// Created on first access to Instance, and only then are the start-up signals listened to.
    /// </summary>
    private static QualityManager? _instance;

    /// <summary>
    /// Until Init loads the stored values, the tuned resolution reads as Res512, the enum's zero.
    /// </summary>
    private PersistentDynamicQuality _persistentQuality = new();
    private bool _avatarDynamicBakingResolutionEnabled;
    private int _avatarBakingTargetTiming = 1500;
    /// <summary>
    /// The balance of slow over fast bakes that triggers a step down; the same number below zero
    /// triggers a step up.
    /// </summary>
    private int _numAvatarBakeAboveThresholdToLowerQuality = 5;
    /// <summary>
    /// Compared with the longer side of the screen in pixels; a side equal to the limit qualifies.
    /// </summary>
    private int _screenResMinFor4K = 2300;
    private int _screenResMinFor2K = 1500;
    private int _startupTargetTimingHighDevice = 3800;
    private int _startupTargetTimingMedDevice = 5500;
    private int _numStableAvatarBakeResToClear = 5;

    private QualityManager()
    {
        // Init reads GameData.Config, so it waits for this signal.
        CoreSignals.OnGameConfigDataLoaded.AddListener(Init);

        // The first phase begins before the configuration is read, so it cannot wait for Init.
        CoreSignals.OnStartupBeforeTandCStarted.AddListener(OnStartupBeforeTandCStarted);
    }

    public static QualityManager Instance => _instance ??= new();

    /// <summary>The resolution to bake at.</summary>
    public PowerOf2Resolution AvatarBakeResolution => AvatarBakeResolutionMode == AvatarBakeResolutionMode.Auto
        ? DynamicAvatarResolution
        : (PowerOf2Resolution)(AvatarBakeResolutionMode - AvatarBakeResolutionMode.Force512);

    /// <summary>The tuned resolution, even while a forced mode hides it.</summary>
    public PowerOf2Resolution DynamicAvatarResolution => _persistentQuality.avatarBakeResolution;

    /// <summary>
    /// Set by FitRangeToScreen, and never below Res1K once that has run.
    /// </summary>
    public PowerOf2Resolution DeviceMaxResolution { get; private set; }

    public PowerOf2Resolution AvatarMinResolution { get; private set; }

    public PowerOf2Resolution AvatarMaxResolution => DeviceMaxResolution;

    /// <summary>
    /// Forced modes become resolutions by subtracting Force512: Force2K is 4 - 2 = 2, which is
    /// Res2K. The two enums must therefore keep the same order. Assigning this property directly
    /// dispatches no signal and leaves the stable count running; SetAvatarBakeResolutionMode
    /// handles both.
    /// </summary>
    public AvatarBakeResolutionMode AvatarBakeResolutionMode { get; set; } = AvatarBakeResolutionMode.Auto;

    public void SetAvatarBakeResolutionMode(AvatarBakeResolutionMode mode)
    {
        if (mode == AvatarBakeResolutionMode)
        {
            return;
        }

        Note($"Avatar bake resolution mode {AvatarBakeResolutionMode} -> {mode}");
        KelvoTelemetry.AddBreadcrumb($"Set Avatar Bake Resolution Mode | oldMode: {AvatarBakeResolutionMode} | newMode: {mode}");
        // Read before the mode is replaced, because only a change in the effective resolution is
        // announced. Going from Auto tuned to Res2K over to Force2K changes the mode but
        // dispatches nothing.
        var before = AvatarBakeResolution;
        AvatarBakeResolutionMode = mode;
        if (AvatarBakeResolution != before)
        {
            AnnounceNewResolution();
        }
    }

    private static void Note(string line) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Quality, line);

    /// <summary>
    /// Math.Clamp throws if min exceeds max, so callers must pass an ordered pair.
    /// </summary>
    private static PowerOf2Resolution Clamp(PowerOf2Resolution value, PowerOf2Resolution min, PowerOf2Resolution max) =>
        (PowerOf2Resolution)Math.Clamp((int)value, (int)min, (int)max);

    /// <summary>
    /// The order matters: the range depends on the screen limits and the tuning flag, and the
    /// restored resolution is clamped to that range.
    /// </summary>
    private void Init()
    {
        LoadTunables(GameData.Config);
        FitRangeToScreen();
        RestorePersistentQuality();
        CoreSignals.OnStartupBeforeTandCEnded.AddListener(OnStartupBeforeTandCEnded);
        CoreSignals.OnStartupAfterTandCStarted.AddListener(OnStartupAfterTandCStarted);
        // This handler writes into _persistentQuality, so it is attached after Load has replaced
        // that object; a result written earlier would be lost.
        CoreSignals.OnStartupAfterTandCEnded.AddListener(OnStartupAfterTandCEnded);
        CoreSignals.OnApplicationBackground.AddListener(SavePersistentQuality);
        if (_avatarDynamicBakingResolutionEnabled)
        {
            AvatarSignals.OnAvatarActionsApplied.AddListener(OnAvatarActionsApplied);
        }
        else
        {
            // Bakes are timed only while tuning is on, also when a later configuration turns it off: timed without tuning, a bake
            // would still record its resolution as tried and bar the way back up once tuning returns.
            AvatarSignals.OnAvatarActionsApplied.RemoveListener(OnAvatarActionsApplied);
        }
    }

    private void LoadTunables(GameConfigData config)
    {
        config.TryGetAndReplace("avatar_bake_dynamic_res_enabled", ref _avatarDynamicBakingResolutionEnabled);
        config.TryGetAndReplace("avatar_bake_target_time", ref _avatarBakingTargetTiming);
        config.TryGetAndReplace("num_slow_avatar_bake_lower_quality", ref _numAvatarBakeAboveThresholdToLowerQuality);
        config.TryGetAndReplace("screen_res_min_for_4k", ref _screenResMinFor4K);
        config.TryGetAndReplace("screen_res_min_for_2k", ref _screenResMinFor2K);
        config.TryGetAndReplace("startup_target_time_high", ref _startupTargetTimingHighDevice);
        config.TryGetAndReplace("startup_target_time_med", ref _startupTargetTimingMedDevice);
        config.TryGetAndReplace("num_stable_avatar_bake_res_to_clear", ref _numStableAvatarBakeResToClear);
        Note($"Dynamic avatar bake resolution enabled: {_avatarDynamicBakingResolutionEnabled}, "
            + $"target bake time {_avatarBakingTargetTiming} msec.");
        KelvoTelemetry.AddSessionProperty(
            "Dynamic Avatar Resolution Enabled", _avatarDynamicBakingResolutionEnabled.ToString(), permanent: false);
    }

    private void FitRangeToScreen()
    {
        // The longer side gives the same answer in portrait and landscape.
        var longestSide = MathF.Max(Display.PixelSize.X, Display.PixelSize.Y);
        DeviceMaxResolution = longestSide >= _screenResMinFor4K ? PowerOf2Resolution.Res4K
            : longestSide >= _screenResMinFor2K ? PowerOf2Resolution.Res2K
            : PowerOf2Resolution.Res1K;
        // Tuning has one step of room: a 1600 pixel side gives Res2K at most and Res1K at least.
        // Without tuning both ends are equal, so StepDown refuses at that resolution. As the
        // maximum is at least Res1K, subtracting 1 stays within the enum.
        AvatarMinResolution = _avatarDynamicBakingResolutionEnabled ? DeviceMaxResolution - 1 : DeviceMaxResolution;
        Note($"Screen of {longestSide} pixels: the baking resolution lies from {AvatarMinResolution} to {DeviceMaxResolution}");
    }

    private void RestorePersistentQuality()
    {
        _persistentQuality = PersistentDynamicQuality.Load();
        var stored = DynamicAvatarResolution;
        var fitted = Clamp(stored, AvatarMinResolution, DeviceMaxResolution);
        // A stored Res4K on a device now limited to Res2K becomes Res2K. With nothing stored, the
        // loaded default is left alone until ChooseFirstResolution replaces it.
        if (_persistentQuality.hasAvatarBakeResolution && fitted != stored)
        {
            Note($"The device resolution changed (now the dynamic resolution range is {AvatarMinResolution} - {DeviceMaxResolution})"
                + $"from last boot, adjusting restored resolution: {stored} -> {fitted}");
            _persistentQuality.avatarBakeResolution = fitted;
        }

        var restored = _persistentQuality;
        Note($"Restored quality: device {restored.speedQuality}, resolution {restored.avatarBakeResolution} "
            + $"(chosen: {restored.hasAvatarBakeResolution}), highest tested {restored.highestTestedAvatarBakeResolution}");
    }

    /// <summary>
    /// Tuning results live in memory until this runs, so a session that ends without it keeps the
    /// values stored before.
    /// </summary>
    private void SavePersistentQuality() => _persistentQuality.Save();

    private void AnnounceNewResolution()
    {
        // Reset before the dispatch, so that a bake started by a listener already counts towards
        // the new resolution.
        _numStableAvatarBakeResolutionUses = 0;
        CoreSignals.OnAvatarBakeResolutionChanged.Dispatch();
    }
}
