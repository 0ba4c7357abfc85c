namespace com.kelvo.core;

/// <summary>A singleton component that belongs to one scene and goes with it.</summary>
/// <remarks>
/// It needs no destruction handler to forget its instance: the stored instance reads as absent once it is destroyed, with its
/// scene or alone, so the next <see cref="Instance"/> finds or creates another.
/// </remarks>
public abstract class GenericSingletonScene<T> : SingletonComponent<T>
    where T : GenericSingletonScene<T>, new()
{
    public static T Instance => Find() ?? AutoCreate();

    /// <summary>Neither searches nor creates, so it is safe to ask while a scene is being taken down.</summary>
    public static bool HasInstance => instance is not null;

    /// <summary>Overrides call this first. A second copy is destroyed only at the end of the frame, so its set-up still runs.</summary>
    protected override void OnCreated() => TryBecomeInstance();

    private static T AutoCreate()
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Startup, $"Auto creating a {typeof(T).Name}");
        return Create();
    }
}
