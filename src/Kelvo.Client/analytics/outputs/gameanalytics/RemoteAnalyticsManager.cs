using com.kelvo.platform;
using com.kelvo.social;

namespace com.kelvo.analytics;

/// <summary>The bridge to the game-analytics service: starts it, tells it who is playing and owns the A/B switches.</summary>
/// <remarks>
/// Its <c>Instance</c> is never null: like every other analytics component that producers reach through <c>Instance</c>, the
/// manager is made when it is first asked for, so that the first analytics signal of the start-up and the first A/B question
/// always find it.
/// </remarks>
public sealed partial class RemoteAnalyticsManager : GenericSingletonSafe<RemoteAnalyticsManager>
{
    public const string GA_SDKVersion = "7.10.4";

    private const string GA_USERID = "GA_UserID";

    private static RemoteABTestingManager? _abTestingManager;

    private readonly IGameAnalytics _service = OutsideServices.GameAnalytics;
    private readonly RemoteAnalyticsGameOps remoteAnalyticsGameOps = new();
    private bool _isUserIdLoaded;

    /// <summary>How the player answered the device's question whether apps may track them.</summary>
    /// <remarks>
    /// The platform offers no listener to implement, and all four answers start the service alike, so the four callbacks are one
    /// <see cref="OnTrackingAuthorization"/> that is told which answer was given.
    /// </remarks>
    public enum TrackingAuthorization
    {
        NotDetermined,
        Restricted,
        Denied,
        Authorized,
    }

    /// <summary>The service's own object on the stage, where a platform has one; only <see cref="DestroyGA"/> uses it.</summary>
    public Node? remoteAnalyticsObject;

    /// <summary>The A/B switches. Asked before the service has started, they all answer no.</summary>
    /// <remarks>Made on the first question, if that comes before the service starts, so that a feature that asks early finds
    /// switches rather than none.</remarks>
    public static RemoteABTestingManager ABTestingManager => _abTestingManager ??= new();

    /// <summary>The player id last recorded on this installation.</summary>
    public static string UserID
    {
        get => DataRegistry.GetString(GA_USERID, "");
        set => DataRegistry.SetString(GA_USERID, value);
    }

    public void SetUserId() => SetUserId(AnalyticsSources.PlayerId);

    public void SetUserId(PlayerProfile? profile) => SetUserId(profile?.id);

    public void SetUserId(string? playerId)
    {
        if (_isUserIdLoaded || string.IsNullOrEmpty(playerId) || UserID == playerId)
        {
            return;
        }

        _isUserIdLoaded = true;
        UserID = playerId;
        LogABTestCohortInfo();
    }

    public void SetExternalPlayerId()
    {
        var playerId = AnalyticsSources.PlayerId;
        var knownId = _service.ExternalUserId;
        if (playerId.Length == 0 || playerId == knownId)
        {
            return;
        }

        KelvoTelemetry.AddBreadcrumb(knownId.Length == 0
            ? $"Setting RemoteAnalytics external player id: {playerId}"
            : $"Changing RemoteAnalytics external player id from {knownId} to {playerId}");
        _service.ExternalUserId = playerId;
    }

    public void LogABTestCohortInfo()
    {
        if (_isUserIdLoaded)
        {
            ABTestingManager.TryLoggingCohortInfo();
        }
    }

    /// <summary>Whatever the answer, the service starts: it decides itself what it may record.</summary>
    public void OnTrackingAuthorization(TrackingAuthorization outcome) => _service.Initialize();

    /// <summary>Removes the service's object, for a platform where the service is not wanted.</summary>
    public void DestroyGA() => remoteAnalyticsObject?.Destroy();

    internal static void ResetStatics() => _abTestingManager = null;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
        {
            return;
        }

        GlobalPlayer.onPlayerProfileUpdated += OnPlayerProfileUpdated;

        // Timed under the name that the start-up timing report lists for this step, so that its line stays where readers look.
        using (SimpleBenchmark.instance.Measure(BenchmarkStrings.AfterAnalytics_Init_MobileAnalytics))
        {
            InitializeSDK();
        }

        SetExternalPlayerId();
    }

    // The profile event is static: a destroyed manager that still heard it would go on recording ids for nobody.
    protected override void OnDestroyed()
    {
        GlobalPlayer.onPlayerProfileUpdated -= OnPlayerProfileUpdated;
        remoteAnalyticsGameOps.RemoveRemoteConfigListeners();
    }

    // The player id is recorded last, once the A/B manager exists: recording a new id asks that manager for the cohort.
    private void InitializeSDK()
    {
        _service.Initialize();
        remoteAnalyticsGameOps.Initialize();
        StartABTestingManager();
        SetUserId();
        Run(CatchUpWithService());
    }

    // A manager made here reads the configuration as it is made, and reading it once more at once would only say twice that
    // the service or its configuration is not there yet. One that a feature made earlier by asking for it reads again.
    private static void StartABTestingManager()
    {
        if (_abTestingManager is null)
        {
            _abTestingManager = new();
        }
        else
        {
            _abTestingManager.Initialize();
        }
    }

    private IEnumerable<Wait> CatchUpWithService()
    {
        while (!_service.IsInitialized)
        {
            yield return Wait.Frame;
        }

        ProcessQueuedDesignEvents();
        while (!OutsideServices.RemoteConfiguration.IsReady)
        {
            yield return Wait.Frame;
        }

        LogABTestCohortInfo();
    }

    private void OnPlayerProfileUpdated(PlayerProfile profile)
    {
        SetExternalPlayerId();
        SetUserId(profile);
    }
}
