/*
 * Applies progress messages about the current player to the cached trackers. ProcessCloudMessage
 * drops everything while on hold, then picks a case by record type, and IsOwn turns away messages
 * about other players. Rank and daily stars go straight to the cached tracker. A milestone message
 * either moves its tracker or, once the target is reached, forces an update of the panel data and
 * then raises OnMilestoneProgressedLevelUp.
 */
using com.kelvo.network;
using com.kelvo.social;

namespace com.kelvo.leaderboards;

/// <summary>Moves the cached trackers as the server reports the player's progress.</summary>
public sealed class FashionStatusCloudMessageService(IPlayerProfileService profileService, IFashionStatusService statusService)
    : IFashionStatusCloudMessageService
{
    private NotificationStatus _status = NotificationStatus.Ready;

    public Signal OnMilestoneProgressedLevelUp { get; } = new();

    public void HoldNotification() => _status = NotificationStatus.Hold;

    public void ResumeNotification() => _status = NotificationStatus.Ready;

    public void ProcessCloudMessage(object? msg)
    {
        // Held messages are dropped, not queued: ResumeNotification replays nothing, so progress
        // reported during a hold reaches the trackers only through a later message or panel
        // update.
        if (_status == NotificationStatus.Hold)
        {
            FashionStatusLog.Info("Cloud Message is on hold. Ignore incoming message.");
            return;
        }

        switch (msg)
        {
            case LeaderboardPlayerPositionUpdatedMessage moved when IsOwn(moved.PlayerId, "Leaderboard position changed"):
                statusService.SetCachedTrackerProgress(FashionStatusTrackerTypes.RANK, moved.NewPosition);
                break;
            case DailyStarsTargetProgressedMessage stars when IsOwn(stars.PlayerId, "Daily star progressed"):
                profileService.DailyGoalCachedData?.WithProgress(stars.Progress);
                statusService.SetCachedTrackerProgress(FashionStatusTrackerTypes.DAILY_GOAL, stars.Progress);
                break;
            case TopRatedLookMilestoneProgressedMessage looks when IsOwn(looks.PlayerId, "Top rated look milstone progressed"):
                OnMilestoneProgressed(looks);
                break;
        }
    }

    private bool IsOwn(string? playerId, string kind)
    {
        // Without the null check, a message with no player id would count as the player's own
        // before a profile is cached, since null equals null.
        var isOwn = playerId is not null && playerId == profileService.CurrentPlayerProfileCachedData?.PlayerId;
        if (!isOwn)
        {
            FashionStatusLog.Error($"{kind} message received for player {playerId}, but it is not the current player.");
        }

        return isOwn;
    }

    // Before the first profile fetch there are no cached looks to move: the message is refused as one for another milestone,
    // rather than failing on the missing figures.
    private void OnMilestoneProgressed(TopRatedLookMilestoneProgressedMessage message)
    {
        if (profileService.TopRatedLooksCachedData is not { } looks || looks.MilestoneId != message.MilestoneId)
        {
            FashionStatusLog.Error(
                $"Top rated look milstone progressed message received for milestone {message.MilestoneId}, "
                + "but it is not the current milestone.");
        }
        else if (message.Progress >= looks.MaxProgress)
        {
            CompleteMilestone().Forget();
        }
        else
        {
            // The cast drops the fraction only after the target test has used the full value: with
            // a target of 5, progress 4.8 shows as 4 and completes nothing.
            var progress = (int)message.Progress;
            looks.WithUpdatedProgress(progress);
            statusService.SetCachedTrackerProgress(FashionStatusTrackerTypes.FIVE_STAR_LOOKS, progress);
        }
    }

    private async Task CompleteMilestone()
    {
        try
        {
            await statusService.CheckUpdatePanelData(forceUpdate: true);
        }
        finally
        {
            // Raised after the update attempt, and also when that throws, so listeners hear of the
            // level-up either way; the exception still goes on to Forget.
            OnMilestoneProgressedLevelUp.Dispatch();
        }
    }
}
