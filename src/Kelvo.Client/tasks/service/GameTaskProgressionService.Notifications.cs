/*
 * Decides whether a piece of task news becomes a card at once or waits. HandleNotification is the
 * way in: under Hold it stores the update in _holdNotificationTasks, otherwise it passes it to
 * ShowCard. ResumeNotification sends the stored updates through HandleNotification again, in list
 * order. Some completed tasks, and claimed rewards, also lead to a second card with the reward
 * track's progress.
 */
using com.kelvo.narrative;
using com.kelvo.network;

namespace com.kelvo.tasks;

public sealed partial class GameTaskProgressionService
{
    /// <summary>Keeps cards back until <see cref="ResumeNotification"/>; of each task only the latest news is kept.</summary>
    public void HoldNotification()
    {
        TaskLog.Info("On Hold Notification.");
        _notificationStatus = NotificationStatus.Hold;
    }

    public void ResumeNotification()
    {
        TaskLog.Info("Resume Notification.");
        // Ready has to be set before the replay: under Hold, HandleNotification would store each
        // update again and change the list while ForEach walks it, which throws.
        _notificationStatus = NotificationStatus.Ready;
        _holdNotificationTasks.ForEach(HandleNotification);
        _holdNotificationTasks.Clear();
    }

    /// <summary>Whether two pieces of news are of one task.</summary>
    internal static bool IsSameTask(object? held, object? update) => (held, update) switch
    {
        (GameTask first, GameTask second) => first.Id == second.Id,
        (BrandedChaptersTaskUpdateData first, BrandedChaptersTaskUpdateData second) => first.Id == second.Id,
        _ => false,
    };

    /// <summary>
    /// An update that finds no stack is dropped, not queued.
    /// </summary>
    private static void ShowCard(object update)
    {
        // News can arrive while the game scene is still loading.
        if (GameTaskNotificationStackSystem.HasInstance)
        {
            GameTaskNotificationStackSystem.Instance.AddTaskProgressionNotification(update);
        }
    }

    private void HandleNotification(object update)
    {
        if (_notificationStatus == NotificationStatus.Hold)
        {
            PutNotificationOnHold(update);
            return;
        }

        TaskLog.Info("Notification is ready, dispatching notification.");
        ShowCard(update);
        if (update is GameTask { Completed: true, RewardType: GameTask.GameRewardType.EventPoints, IsClaimable: false })
        {
            // A claimable task is left out here because OnRewardClaim fetches the same card once
            // its reward is claimed.
            AddRewardTrackNotification().Forget();
        }
    }

    private void PutNotificationOnHold(object update)
    {
        TaskLog.Info("Notifications are on hold.");
        var index = _holdNotificationTasks.FindIndex(held => IsSameTask(held, update));
        if (index >= 0)
        {
            TaskLog.Info($"Matching task already in hold list at index {index}, replacing it.");
            // Removing and then adding moves the task to the end: with tasks 1 and 2 held, news of
            // 1 leaves 2, 1.
            _holdNotificationTasks.RemoveAt(index);
        }
        else
        {
            TaskLog.Info("No matching task in hold list, adding it.");
        }

        _holdNotificationTasks.Add(update);
    }

    private async Task AddRewardTrackNotification()
    {
        TaskLog.Info("On task competed, fetching reward track progress from the server");
        // Read before the request, because afterwards the service reports the refreshed progress.
        var previous = _specialEventManagerService.GetToolTipProgresData();
        // Between two events the points count towards nothing, and there is no progress to show.
        if (await TaskLog.Attempt(_specialEventManagerService.UpdateMyProgressData())
            && _specialEventManagerService.GetCurrentRewardTrackEvent() is not null)
        {
            var progress = _specialEventManagerService.GetToolTipProgresData();
            progress.PreviousProgress = previous;
            ShowCard(progress);
        }
    }
}
