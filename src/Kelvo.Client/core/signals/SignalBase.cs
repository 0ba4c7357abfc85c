using System.Collections.Immutable;

namespace com.kelvo.core;

/// <summary>The ordered listener list that signals of every arity share.</summary>
/// <remarks>
/// The list and the three operations on it live once, here, rather than in each of the six signals: the signals differ only
/// in how they call a listener, so one copy keeps their adding, removing and clearing from drifting apart.
/// </remarks>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    // Every change replaces the whole list, so a running dispatch keeps the listeners it started with.
    private ImmutableArray<TListener> _listenerList = [];

    protected ImmutableArray<TListener> Listeners => _listenerList;

    /// <summary>Puts the listener at the end of the call order, moving it there if it is already registered.</summary>
    public void AddListener(TListener listener) => _listenerList = _listenerList.Remove(listener).Add(listener);

    // Adding is the only way in and it removes an equal listener first, so the list never holds one twice: removing the first
    // equal entry is removing the last.
    public void RemoveListener(TListener listener) => _listenerList = _listenerList.Remove(listener);

    // One new empty list in place of removing each listener in turn: the signal ends just as empty, and a dispatch under way
    // keeps the list it started with either way.
    public void Clear() => _listenerList = [];
}
