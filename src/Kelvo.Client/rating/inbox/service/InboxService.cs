using com.kelvo.challenges;
using com.kelvo.file;
using com.kelvo.gamedata;

namespace com.kelvo.rating;

/// <summary>Keeps the inbox fresh: it polls when a result is due, and says whether anything is unread.</summary>
public sealed partial class InboxService : GenericSingletonSafe<InboxService>, IInboxService
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Inbox;
    private const float CheckSeconds = 0.5f;

    /// <summary>Held while an instance claims its place as the one inbox.</summary>
    private static readonly object lockObject = new();

    private readonly RefreshTimer _challengeRefreshTimer = new();
    private readonly RefreshTimer _inboxRefreshTimer = new();
    // The queue of pending result toasts and the toast on screen are kept together in a class of their own: nothing else of
    // the inbox reads them, and they change only as toasts open and close.
    private readonly ResultNotifications _resultNotifications = new();
    private long _inboxUpdateInterval = 15 * TimeCop.secondsPerMinute;
    private long _challengeResultCheckDelay = TimeCop.secondsPerMinute;
    private Routine? _updateChecker;

    public event Action<AwaitingChallengeEntry[]>? AwaitingResultChallengeEntriesChanged;

    public event Action<ChallengeEntryResult[]>? ChallengeEntryResultsChanged;

    public event Action<InboxNotificationMessage[]>? NotificationsChanged;

    public event Action<bool>? OnUnreadNotificationsUpdated;

    /// <summary>The inbox client, which the lists also use for their paged fetches.</summary>
    /// <remarks>Made with the service and never replaced, as no editor assigns it: the property is all the client there is.</remarks>
    public InboxApi InboxApi { get; } = new();

    /// <summary>The player's own submission images, which awaiting entries show; the inbox runs without them.</summary>
    public MockLocalPlayerChallengeSubmissionsDataContainer? mockChallengeSubmissionsDataContainer;

    // The three arrays are properties, not fields, as the interface that the inbox is used by reads them and an interface
    // declares no fields; only the service replaces them.
    public AwaitingChallengeEntry[] awaitingResultChallengeEntries { get; private set; } = [];

    public ChallengeEntryResult[] challengeEntryResults { get; private set; } = [];

    public InboxNotificationMessage[] notifications { get; private set; } = [];

    private static long Now => TimeCop.UTCNowTimestamp();

    public void ForceRefresh()
    {
        UpdateAwaitingChallengeEntries(bForce: true).Forget();
        UpdateChallengeEntryResults(bForce: true).Forget();
        UpdateInboxNotificationMessages(bForce: true).Forget();
    }

    public async Task MarkAwaitingResultMessageAsRead(string messageId)
    {
        await InboxApi.MarkAwaitingResultMessageAsRead(messageId);
        await UpdateAwaitingChallengeEntries(bForce: true);
    }

    public async Task MarkResultMessageAsRead(string messageId)
    {
        await InboxApi.MarkResultMessageAsRead(messageId);
        await UpdateChallengeEntryResults(bForce: true);
    }

    public async Task MarkNotificationAsRead(string messageId)
    {
        await InboxApi.MarkNotificationAsRead(messageId);
        await UpdateInboxNotificationMessages(bForce: true);
    }

    public bool HasUnreadNotification() =>
        Array.Exists(notifications, message => !message.IsRead) || Array.Exists(challengeEntryResults, result => !result.IsRead);

    /// <summary>The results list fetches for itself, so it may show a result that has not been polled yet.</summary>
    public ChallengeEntryResult? FindChallengeEntryResult(string challengeEntryId)
    {
        var index = Array.FindIndex(challengeEntryResults, result => result.ChallengeEntryId == challengeEntryId);
        var found = index >= 0 ? challengeEntryResults[index] : InboxResultsController.GetUnreadResultByChallengeEntryId(challengeEntryId);
        if (found is null)
        {
            KelvoLogger.LogError(Feature, $"Could not find challenge result message for entry with ID \"{challengeEntryId}\".");
        }

        return found;
    }

    protected override void OnCreated()
    {
        lock (lockObject)
        {
            base.OnCreated();
        }
    }

    protected override void OnStart()
    {
        // A second inbox is on its way out and does nothing more: its fetches would only repeat those of the first.
        if (!IsInstance)
        {
            return;
        }

        GameData.Config.TryGetAndReplace(GameConfigData.INBOX_UPDATE_INTERVAL, ref _inboxUpdateInterval);
        GameData.Config.TryGetAndReplace(GameConfigData.CHALLENGE_RESULT_CHECK_DELAY, ref _challengeResultCheckDelay);
        ForceRefresh();
        var firstPoll = Now + _inboxUpdateInterval;
        _challengeRefreshTimer.NextUpdateTime = firstPoll;
        _inboxRefreshTimer.NextUpdateTime = firstPoll;
        _updateChecker?.Stop();
        _updateChecker = Run(CheckForUpdates());
        ChallengeSubmissionUISignals.OnSequenceEnded.AddListener(ForceRefresh);
    }

    protected override void OnDestroyed()
    {
        if (ImageDownloader.HasInstance)
        {
            ImageDownloader.Instance.OnDestroyed(this);
        }

        _updateChecker?.Stop();
        ChallengeSubmissionUISignals.OnSequenceEnded.RemoveListener(ForceRefresh);
    }

    private IEnumerable<Wait> CheckForUpdates()
    {
        while (true)
        {
            var now = Now;
            if (_challengeRefreshTimer.HasReachedTime(now))
            {
                UpdateAwaitingChallengeEntries(bForce: false).Forget();
                UpdateChallengeEntryResults(bForce: false).Forget();
            }

            if (_inboxRefreshTimer.HasReachedTime(now))
            {
                UpdateInboxNotificationMessages(bForce: false).Forget();
            }

            OnUnreadNotificationsUpdated?.Invoke(HasUnreadNotification());
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
