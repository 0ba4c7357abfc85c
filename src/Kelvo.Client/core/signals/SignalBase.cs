using System.Collections.Immutable;

namespace com.kelvo.core;

/// <summary>The ordered listener list that signals of every arity share.</summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    // Every change replaces the whole list, so a running dispatch keeps the listeners it started with.
    private ImmutableArray<TListener> _listenerList = [];

    protected ImmutableArray<TListener> Listeners => _listenerList;

    /// <summary>Puts the listener at the end of the call order, moving it there if it is already registered.</summary>
    public void AddListener(TListener listener) => _listenerList = _listenerList.Remove(listener).Add(listener);

    public void RemoveListener(TListener listener) => _listenerList = _listenerList.Remove(listener);

    public void Clear() => _listenerList = [];
}
