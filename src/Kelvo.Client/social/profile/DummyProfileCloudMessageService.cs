namespace com.kelvo.social;

/// <summary>Ignores level messages while the fashion status panel is switched off.</summary>
public sealed class DummyProfileCloudMessageService : IProfileCloudMessageService
{
    public Signal OnProfileLevelProgressed { get; } = new();

    public void ProcessCloudMessage(PlayerCloudMessage msg)
    {
    }
}
