// The signals live in the core namespace, as every type of the game lives in the namespace of its feature's folder.
namespace com.kelvo.core;

/// <summary>An event without arguments, whose listeners are called at once and in order.</summary>
public sealed class Signal : SignalBase<Signal.SignalListener>
{
    public delegate void SignalListener();

    public void Dispatch()
    {
        foreach (var listener in Listeners)
        {
            listener();
        }
    }
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : SignalBase<Signal<T>.SignalListener>
{
    /// <summary>A listener of this signal.</summary>
    /// <remarks>
    /// Like every signal's, it takes the signal's own type parameters rather than type parameters of its own: a nested
    /// parameter named like the signal's would hide it (warning CS0693, an error in this build), and under any other name
    /// the one listener type that the signal accepts would name the signal's type a second time at every use.
    /// </remarks>
    public delegate void SignalListener(T t);

    public void Dispatch(T t)
    {
        foreach (var listener in Listeners)
        {
            listener(t);
        }
    }
}

/// <summary>An event with two arguments.</summary>
public sealed class Signal<T1, T2> : SignalBase<Signal<T1, T2>.SignalListener>
{
    public delegate void SignalListener(T1 t, T2 x);

    public void Dispatch(T1 t, T2 x)
    {
        foreach (var listener in Listeners)
        {
            listener(t, x);
        }
    }
}

/// <summary>An event with three arguments.</summary>
public sealed class Signal<T1, T2, T3> : SignalBase<Signal<T1, T2, T3>.SignalListener>
{
    public delegate void SignalListener(T1 t, T2 x, T3 y);

    public void Dispatch(T1 t, T2 x, T3 y)
    {
        foreach (var listener in Listeners)
        {
            listener(t, x, y);
        }
    }
}

/// <summary>An event with four arguments.</summary>
public sealed class Signal<T1, T2, T3, T4> : SignalBase<Signal<T1, T2, T3, T4>.SignalListener>
{
    public delegate void SignalListener(T1 t, T2 x, T3 y, T4 z);

    public void Dispatch(T1 t, T2 x, T3 y, T4 z)
    {
        foreach (var listener in Listeners)
        {
            listener(t, x, y, z);
        }
    }
}

/// <summary>An event with five arguments.</summary>
public sealed class Signal<T1, T2, T3, T4, T5> : SignalBase<Signal<T1, T2, T3, T4, T5>.SignalListener>
{
    public delegate void SignalListener(T1 t, T2 w, T3 x, T4 y, T5 z);

    public void Dispatch(T1 t, T2 w, T3 x, T4 y, T5 z)
    {
        foreach (var listener in Listeners)
        {
            listener(t, w, x, y, z);
        }
    }
}
