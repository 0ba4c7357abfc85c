using com.kelvo.network;

namespace com.kelvo.rating;

public sealed partial class InboxService
{
    /// <summary>The time that a forced update leaves in a timer, and that asks for a full fetch.</summary>
    private const long AtOnce = 0;

    private bool bUpdatingAwaitingChallengeEntries;
    private bool bUpdatingChallengeEntryResults;
    private bool bUpdatingInboxNotificationMessages;

    private enum Group
    {
        Awaiting,
        Results,
        Notifications,
    }

    public Task UpdateAwaitingChallengeEntries(bool bForce) => Update(Group.Awaiting, _challengeRefreshTimer, bForce, FetchAwaiting);

    public Task UpdateChallengeEntryResults(bool bForce) => Update(Group.Results, _challengeRefreshTimer, bForce, FetchResults);

    public Task UpdateInboxNotificationMessages(bool bForce) => Update(Group.Notifications, _inboxRefreshTimer, bForce, FetchNotifications);

    /// <summary>
    /// A reply that counts messages is the whole group. Only a full fetch that was answered can tell that the group is empty,
    /// and a count of 0 says so whatever messages come with it.
    /// </summary>
    /// <remarks>
    /// A full fetch that failed keeps what the inbox holds: emptying it would hide a player's unclaimed results, and put out
    /// the pip, until the next poll went through.
    /// </remarks>
    private static bool Replaces(object? reply, int? total, bool isFull) => total > 0 || (isFull && reply is not null);

    private async Task Update(Group group, RefreshTimer timer, bool isForced, Func<bool, Task> fetch)
    {
        if (isForced)
        {
            SetUpdating(group, false);
            timer.NextUpdateTime = AtOnce;
        }

        if (IsUpdating(group))
        {
            return;
        }

        SetUpdating(group, true);

        if (ApiBase.ShowLogging)
        {
            KelvoLogger.Log(Feature, $"Updating {group} (forced: {isForced})");
        }

        try
        {
            await fetch(timer.NextUpdateTime == AtOnce);
        }
        finally
        {
            SetUpdating(group, false);
        }
    }

    private bool IsUpdating(Group group) => group switch
    {
        Group.Awaiting => bUpdatingAwaitingChallengeEntries,
        Group.Results => bUpdatingChallengeEntryResults,
        _ => bUpdatingInboxNotificationMessages,
    };

    private void SetUpdating(Group group, bool isUpdating)
    {
        switch (group)
        {
            case Group.Awaiting:
                bUpdatingAwaitingChallengeEntries = isUpdating;
                break;
            case Group.Results:
                bUpdatingChallengeEntryResults = isUpdating;
                break;
            default:
                bUpdatingInboxNotificationMessages = isUpdating;
                break;
        }
    }

    private async Task FetchAwaiting(bool isFull)
    {
        var before = awaitingResultChallengeEntries;
        var reply = await (isFull ? InboxApi.GetAwaitingChallengeEntries() : InboxApi.GetNewAwaitingChallengeEntries());
        if (Replaces(reply, reply?.awaiting?.total, isFull))
        {
            awaitingResultChallengeEntries = reply?.awaiting is { total: > 0 } group
                ? ParseAwaitingResultChallengeEntries(group, mockChallengeSubmissionsDataContainer)
                : [];
        }

        RemoveSettledEntries();
        if (isFull || !awaitingResultChallengeEntries.SequenceEqual(before))
        {
            AwaitingResultChallengeEntriesChanged?.Invoke(awaitingResultChallengeEntries);
        }

        ScheduleResultsCheck();
    }

    private async Task FetchResults(bool isFull)
    {
        // What was held when the fetch began: a forced fetch that ends meanwhile raises no toast, so a result that it brought
        // is still new to this one.
        var before = challengeEntryResults;
        var reply = await (isFull ? InboxApi.GetChallengeEntryResults() : InboxApi.GetNewChallengeEntryResults());
        var replaces = Replaces(reply, reply?.results?.total, isFull);
        if (replaces)
        {
            challengeEntryResults = reply?.results is { total: > 0 } group ? ParseChallengeEntryResults(group) : [];
        }

        // A poll that brought nothing says nothing: what a forced fetch brought meanwhile, that fetch has announced.
        if (isFull || (replaces && !challengeEntryResults.SequenceEqual(before)))
        {
            ChallengeEntryResultsChanged?.Invoke(challengeEntryResults);
        }

        if (!isFull && replaces)
        {
            foreach (var arrived in challengeEntryResults.Where(result => !HasResultOf(before, result.ChallengeEntryId)))
            {
                _resultNotifications.Enqueue(arrived);
            }
        }
    }

    private async Task FetchNotifications(bool isFull)
    {
        var before = notifications;
        var reply = await (isFull ? InboxApi.GetNotifications() : InboxApi.GetNewNotifications());
        var replaces = Replaces(reply, reply?.notifications?.total, isFull);
        if (replaces)
        {
            notifications = reply?.notifications is { total: > 0 } group ? ParseNotifications(group) : [];
        }

        if (isFull || (replaces && !notifications.SequenceEqual(before)))
        {
            NotificationsChanged?.Invoke(notifications);
        }

        _inboxRefreshTimer.NextUpdateTime = Now + _inboxUpdateInterval;
    }

    private static bool HasResultOf(ChallengeEntryResult[] results, string entryId) =>
        Array.Exists(results, result => result.ChallengeEntryId == entryId);

    private void RemoveSettledEntries()
    {
        var kept = Array.FindAll(awaitingResultChallengeEntries, entry => !HasResultOf(challengeEntryResults, entry.ChallengeEntryId));
        if (kept.Length < awaitingResultChallengeEntries.Length)
        {
            awaitingResultChallengeEntries = kept;
        }
    }

    /// <summary>One poll, a little after the nearest expected result. An overdue result waits for a forced refresh.</summary>
    private void ScheduleResultsCheck()
    {
        var now = Now;
        var dueTimes = awaitingResultChallengeEntries.Select(entry => TimeCop.ConvertToTimestamp(entry.ResultExpectedAt));
        var upcoming = dueTimes.Where(due => due >= now).ToList();
        if (upcoming.Count == 0)
        {
            _challengeRefreshTimer.RefreshEnabled = false;
        }
        else
        {
            _challengeRefreshTimer.NextUpdateTime = upcoming.Min() + _challengeResultCheckDelay;
        }
    }
}
