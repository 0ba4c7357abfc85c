namespace com.kelvo.core;

/// <summary>A singleton component that lives for the whole process and survives scene loads.</summary>
public abstract class GenericSingletonSafe<T> : SingletonComponent<T>
    where T : GenericSingletonSafe<T>, new()
{
    public static T Instance => Find() ?? Create();

    /// <summary>Whether there is an instance, without creating one.</summary>
    /// <remarks>
    /// Callers must be able to ask for a process-wide component without bringing one into being. Unlike the scene-bound base it
    /// searches: after <see cref="DestroyInstance"/> the component still lives and <see cref="Instance"/> would find it again, so
    /// answering false then would be untrue.
    /// </remarks>
    public static bool HasInstance => Find() is not null;

    /// <summary>Forgets the instance without destroying it, so that the next <see cref="Instance"/> searches again.</summary>
    public void DestroyInstance() => instance = null;

    /// <summary>Overrides call this first. A second copy is destroyed only at the end of the frame, so its set-up still runs.</summary>
    protected override void OnCreated()
    {
        if (!TryBecomeInstance())
        {
            return;
        }

        if (Node.Parent is null)
        {
            Node.KeepAcrossScenes();
            return;
        }

        // One placed in a tree that is itself kept across scene loads, as the developer tools are, lives as long as a root.
        if (!Node.Root.SurvivesSceneLoads)
        {
            WarnNotAtRoot();
        }
    }

    /// <summary>Says that the instance sits under a parent and so goes with its scene.</summary>
    /// <remarks>Overridable, so that a component whose warning belongs to its own feature, as the image uploader's does, words
    /// it there.</remarks>
    protected virtual void WarnNotAtRoot() => KelvoLogger.LogWarning(
        KelvoLoggerFeatureTypes.Startup,
        $"{typeof(T).Name} must be a root of the stage to survive scene loads. Was GenericSingletonScene meant?",
        this);
}
