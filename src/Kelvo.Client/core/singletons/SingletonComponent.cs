namespace com.kelvo.core;

/// <summary>A component that exists once: found on the stage, or created the first time it is asked for.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>, new()
{
    /// <summary>False for a second copy, which is about to be destroyed.</summary>
    protected bool IsInstance => Stored == this;

    /// <summary>The instance, which counts as absent once it has been destroyed.</summary>
    private protected static T? Stored
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    private protected static T? Find() => Stored ??= Stage.Find<T>();

    private protected static T Create() => Stored = Stage.Add(new Node(typeof(T).Name)).Add<T>();

    /// <summary>Makes this the instance, or has its node destroyed when another already is.</summary>
    private protected bool TryBecomeInstance()
    {
        Stored ??= (T)this;
        if (!IsInstance)
        {
            Node.Destroy();
        }

        return IsInstance;
    }
}
