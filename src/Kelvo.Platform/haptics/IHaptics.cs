namespace com.kelvo.platform;

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    void Initialize();

    /// <summary>A short tick, as when an item is picked.</summary>
    void Tick();
}

/// <summary>A desktop has nothing to vibrate.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Initialize()
    {
    }

    public void Tick()
    {
    }
}
