namespace com.kelvo.social;

/// <summary>Applies the server's level messages to the cached profile.</summary>
public interface IProfileCloudMessageService
{
    Signal OnProfileLevelProgressed { get; }

    void ProcessCloudMessage(PlayerCloudMessage msg);
}
