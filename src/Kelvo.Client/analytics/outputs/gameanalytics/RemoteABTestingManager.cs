/*
 * Holds the remote configuration with the current player's overrides applied, and answers which
 * test variant the player has. A question first passes EnsureInitialized, which tries to read if
 * nothing has been read yet, and then looks its key up in RemoteConfigs, which reads again when
 * the player id has changed. A read needs the analytics service started and the configuration
 * ready; until both hold, _initialized stays false and the switches answer no. The service's
 * start, an announced update and a question asked too early all lead back to Initialize, so an
 * attempt that came too soon is repeated.
 */
using com.kelvo.platform;

namespace com.kelvo.analytics;

/// <summary>Answers the A/B switches from the remote configuration; every answer is no until that has been read.</summary>
public sealed class RemoteABTestingManager
{
    private const string ABTestCohortInfoLoggedKey = "ABTestCohortInfoLoggedKey";

    private readonly IGameAnalytics _service = OutsideServices.GameAnalytics;
    private readonly IRemoteConfiguration _configuration = OutsideServices.RemoteConfiguration;
    /// <summary>
    /// Keeps the configuration's own order, which TryLoggingCohortInfo relies on when it takes the
    /// first entry. A read puts a new dictionary here, so one fetched earlier through RemoteConfigs
    /// does not follow later updates.
    /// </summary>
    private OrderedDictionary<string, string?> remoteConfigs = [];
    private string _overriddenFor = "";
    private bool _initialized;

    public RemoteABTestingManager()
    {
        _configuration.Updated += Reload;
        Initialize();
    }

    public static string CombinePopupOnChallengeSubmissionUniqueKey =>
        ABTestConfigKey.FTUE_BUY_POPUP + ABTestVariantValue.BUY_AND_SUBMISSION_IN_ONE;

    /// <summary>The remote configuration with the current player's overrides.</summary>
    public IReadOnlyDictionary<string, string?> RemoteConfigs
    {
        get
        {
            // The configuration is usually there before the profile, and a deleted account is followed by another.
            if (_initialized && _overriddenFor != AnalyticsSources.PlayerId)
            {
                Reload();
            }

            return remoteConfigs;
        }
    }

    public void Initialize()
    {
        if (!_service.IsInitialized)
        {
            WaitForService();
        }
        else if (!_initialized)
        {
            ReadWhenReady();
        }
    }

    /// <summary>
    /// Only the presence of the key is tested, so an entry whose value is null still counts as
    /// assigned.
    /// </summary>
    public bool IsAssignedKey(string configKey) => EnsureInitialized() && RemoteConfigs.ContainsKey(configKey);

    /// <summary>
    /// A missing key yields null and so matches no variant text. The comparison is exact, including
    /// upper and lower case.
    /// </summary>
    public bool IsAssignedABKeyAndVariant(string configKey, string variantConfigValue) =>
        EnsureInitialized() && RemoteConfigs.GetValueOrDefault(configKey) == variantConfigValue;

    public bool IsUsingCombinedPopupsOnChallengeSubmission() =>
        IsAssignedABKeyAndVariant(ABTestConfigKey.FTUE_BUY_POPUP, ABTestVariantValue.BUY_AND_SUBMISSION_IN_ONE);

    public bool HasAlternateTutorialFile() =>
        IsAssignedABKeyAndVariant(ABTestConfigKey.FTUE_TUTORIAL_VERSION, ABTestVariantValue.TUTORIAL_FILE_VERSION_2);

    public bool IsNarrativeQuestActive() =>
        IsAssignedABKeyAndVariant(ABTestConfigKey.NARRATIVE_QUEST_TEST, ABTestVariantValue.NARRATIVE_QUEST_ACTIVE);

    public bool IsLeaderboardActive() => IsAssignedABKeyAndVariant(ABTestConfigKey.LEADERBOARD_TEST, ABTestVariantValue.LEADERBOARD_ACTIVE);

    public bool IsHomeFeedAdsDisabled() =>
        IsAssignedABKeyAndVariant(ABTestConfigKey.HOMEFEED_ADS, ABTestVariantValue.HOMEFEED_ADS_DISABLED);

    public bool IsNewOOCEnabled() => IsAssignedABKeyAndVariant(ABTestConfigKey.NEW_OOC_TEST, ABTestVariantValue.NEW_OOC_ENABLE);

    /// <summary>Reports the configuration's first entry as the player's cohort, once per installation and environment.</summary>
    public void TryLoggingCohortInfo()
    {
        var isDue = DataRegistry.GetInt(ABTestCohortInfoLoggedKey, 0) == 0
            && !string.IsNullOrEmpty(_configuration.ABTestingId)
            && RemoteAnalyticsManager.UserID == AnalyticsSources.PlayerId;
        // Before the first read RemoteConfigs is empty, so the mark below stays unset and a later
        // call can still report.
        if (isDue && RemoteConfigs.Count > 0)
        {
            // The mark is set before the dispatch, so a handler that leads back here finds it and
            // does not report a second time.
            DataRegistry.SetInt(ABTestCohortInfoLoggedKey, 1);
            var (key, value) = RemoteConfigs.First();
            LogABTestCohortInfo(key, value);
        }
    }

    public void LogABTestCohortInfo(string configKey, string? configValue) =>
        AnalyticsSignals.ABTest.COHORT_INFO_UPDATE.Dispatch(new(AnalyticsSources.PlayerId, configKey, configValue));

    private bool EnsureInitialized()
    {
        if (!_initialized)
        {
            Initialize();
        }

        // Initialize may return without having read anything, so the flag is looked at again
        // rather than taken as set.
        return _initialized;
    }

    private void Reload()
    {
        // Initialize skips the read while this flag is set, so an update or a change of player
        // would have no effect without clearing it first.
        _initialized = false;
        Initialize();
    }

    private void WaitForService()
    {
        KelvoLogger.LogError(
            KelvoLoggerFeatureTypes.Analytics,
            "Failed to initialise RemoteABTestingManager as RemoteAnalytics is not initialized already. "
            + "Registering to onInitialized event");
        // Every question asked while waiting comes here again; the handler is held once, so the service's start reads once.
        _service.Initialized -= OnServiceInitialized;
        _service.Initialized += OnServiceInitialized;
    }

    private void OnServiceInitialized()
    {
        // Removed before Initialize runs: should the service still not count as started,
        // WaitForService registers the handler again, and removing it afterwards would undo that.
        _service.Initialized -= OnServiceInitialized;
        Initialize();
    }

    private void ReadWhenReady()
    {
        // Nothing needs registering here, unlike in WaitForService: the constructor already
        // listens to Updated, and the next question tries again as well.
        if (!_configuration.IsReady)
        {
            KelvoTelemetry.AddBreadcrumb("RemoteAnalytics Remote Configs are not ready");
            return;
        }

        KelvoTelemetry.AddBreadcrumb("RemoteAnalytics Remote Configs are ready.");
        // The id is fetched once and used for both the overrides and the getter's later
        // comparison, so the two cannot refer to different players.
        _overriddenFor = AnalyticsSources.PlayerId;
        remoteConfigs = RemoteConfigReader.Read(_configuration.Content);
        RemoteConfigReader.ApplyOverrides(remoteConfigs, _overriddenFor);
        InitializationSuccess();
    }

    private void InitializationSuccess() => _initialized = true;

    /// <summary>The keys of the A/B tests.</summary>
    public static class ABTestConfigKey
    {
        /// <summary>
        /// These texts must equal the keys in the remote configuration letter for letter, because
        /// the lookup distinguishes case: "ftueFileVersion" would not find "FtueFileVersion".
        /// </summary>
        public const string FTUE_BUY_POPUP = "ftuebuypopup";
        public const string FTUE_TUTORIAL_VERSION = "FtueFileVersion";
        public const string NARRATIVE_QUEST_TEST = "nq_test";
        public const string LEADERBOARD_TEST = "leaderboard";
        public const string NEW_OOC_TEST = "new_ooc_test";
        public const string HOMEFEED_ADS = "homefeed_ads";
    }

    /// <summary>The variants that a player can be given.</summary>
    public static class ABTestVariantValue
    {
        public const string MULTIPLE_BUY_POPUPS_AND_CONFIRMATION = "multiplepopupsandconfirmation";
        public const string BUY_AND_SUBMISSION_IN_ONE = "buyandsubmissioninone";
        public const string TUTORIAL_FILE_DEFAULT_VERSION = "TutorialFileDefaultVersion";
        public const string TUTORIAL_FILE_VERSION_2 = "TutorialFileVersion2";
        public const string NARRATIVE_QUEST_ACTIVE = "narrative_quest_active";
        public const string LEADERBOARD_ACTIVE = "leaderboard_active";
        public const string NEW_OOC_ENABLE = "new_ooc_enable";
        public const string HOMEFEED_ADS_DISABLED = "homefeed_ads_disabled";
    }
}
