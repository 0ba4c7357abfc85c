namespace com.kelvo.rating;

/// <summary>The player's inbox. Its arrays are replaced and never edited, so a listener may keep the one it is given.</summary>
public interface IInboxService
{
    AwaitingChallengeEntry[] awaitingResultChallengeEntries { get; }

    ChallengeEntryResult[] challengeEntryResults { get; }

    InboxNotificationMessage[] notifications { get; }

    event Action<AwaitingChallengeEntry[]>? AwaitingResultChallengeEntriesChanged;

    event Action<ChallengeEntryResult[]>? ChallengeEntryResultsChanged;

    event Action<InboxNotificationMessage[]>? NotificationsChanged;

    /// <summary>Tells twice a second whether anything is unread.</summary>
    event Action<bool>? OnUnreadNotificationsUpdated;

    Task MarkAwaitingResultMessageAsRead(string messageId);

    Task MarkResultMessageAsRead(string messageId);

    Task MarkNotificationAsRead(string messageId);

    bool HasUnreadNotification();

    ChallengeEntryResult? FindChallengeEntryResult(string challengeEntryId);
}
