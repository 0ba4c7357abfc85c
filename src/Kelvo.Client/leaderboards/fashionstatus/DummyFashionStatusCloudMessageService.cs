namespace com.kelvo.leaderboards;

/// <summary>Ignores tracker messages while fashion status is switched off.</summary>
public sealed class DummyFashionStatusCloudMessageService : IFashionStatusCloudMessageService
{
    public Signal OnMilestoneProgressedLevelUp { get; } = new();

    public void ProcessCloudMessage(object? msg) => FashionStatusLog.Info("Dummy: Process Cloud Message.");

    public void HoldNotification()
    {
    }

    public void ResumeNotification()
    {
    }
}
