namespace com.kelvo.analytics;

/// <summary>Remembers the listeners that it adds, so that one call removes exactly those.</summary>
internal sealed class SignalSubscriptions
{
    private readonly List<Action> _removals = [];

    public void Add<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.AddListener(listener);
        _removals.Add(() => signal.RemoveListener(listener));
    }

    public void Clear()
    {
        _removals.ForEach(remove => remove());
        _removals.Clear();
    }
}
