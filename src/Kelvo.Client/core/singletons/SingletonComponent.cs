namespace com.kelvo.core;

/// <summary>A component that exists once: found on the stage, or created the first time it is asked for.</summary>
/// <remarks>
/// The two singleton bases are built on this one, so that the stored instance, the search, the creation and the refusal of a
/// second copy are written once and cannot drift apart; each base adds what sets it apart: the process-wide one survives scene
/// loads and can forget its instance, the scene-bound one logs the instances it creates of itself.
/// </remarks>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>, new()
{
    /// <summary>False for a second copy, which is about to be destroyed.</summary>
    protected bool IsInstance => instance == this;

    /// <summary>The instance, which counts as absent once it has been destroyed.</summary>
    /// <remarks>
    /// A property over the stored field rather than the field itself, so that every read, the searches' and the creation
    /// handlers' alike, sees a destroyed instance as none without each of them testing for it.
    /// </remarks>
    private protected static T? instance
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    private protected static T? Find() => instance ??= Stage.Find<T>();

    private protected static T Create() => instance = Stage.Add(new Node(typeof(T).Name)).Add<T>();

    /// <summary>Makes this the instance, or has its node destroyed when another already is.</summary>
    private protected bool TryBecomeInstance()
    {
        instance ??= (T)this;
        if (!IsInstance)
        {
            Node.Destroy();
        }

        return IsInstance;
    }
}
