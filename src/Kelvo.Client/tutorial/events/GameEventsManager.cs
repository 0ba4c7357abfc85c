namespace com.kelvo.tutorial;

/// <summary>The channel on which game events reach the free-form nodes.</summary>
public sealed class GameEventsManager : GenericSingletonScene<GameEventsManager>
{
    public event Action<string>? OnGameEventTriggered;

    public void SendAction(string eventName) => OnGameEventTriggered?.Invoke(eventName);
}
