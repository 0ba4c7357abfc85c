namespace com.kelvo.tutorial;

/// <summary>The channel on which game events reach the free-form nodes.</summary>
public sealed class GameEventsManager : GenericSingletonScene<GameEventsManager>
{
    /// <summary>Starts with a handler that does nothing, so that sending never finds it empty.</summary>
    public event Action<string> OnGameEventTriggered = delegate { };

    public void SendAction(string eventName) => OnGameEventTriggered(eventName);
}
