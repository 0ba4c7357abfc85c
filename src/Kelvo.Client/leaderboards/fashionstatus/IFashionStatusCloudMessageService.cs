namespace com.kelvo.leaderboards;

/// <summary>Applies the server's progress messages to the fashion status trackers.</summary>
public interface IFashionStatusCloudMessageService
{
    /// <summary>Raised after a five-star milestone was completed and the panel was fetched again.</summary>
    Signal OnMilestoneProgressedLevelUp { get; }

    /// <summary>Takes leaderboard and fashion status messages alike.</summary>
    void ProcessCloudMessage(object? msg);

    /// <summary>Drops the messages that arrive until <see cref="ResumeNotification"/>.</summary>
    void HoldNotification();

    void ResumeNotification();
}
