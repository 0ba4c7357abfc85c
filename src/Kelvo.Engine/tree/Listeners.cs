namespace com.kelvo.engine;

/// <summary>
/// The handlers that an owner puts on events together and takes off together: each is put on and taken off in one line, and
/// <see cref="Clear"/> takes off exactly those that were put on, so that two lists of the same handlers can never drift apart.
/// </summary>
public sealed class Listeners
{
    private readonly List<Action> _removals = [];

    /// <summary>Runs <paramref name="putOn"/> now, and keeps <paramref name="takeOff"/> for <see cref="Clear"/>.</summary>
    public Listeners On(Action putOn, Action takeOff)
    {
        putOn();
        _removals.Add(takeOff);
        return this;
    }

    /// <summary>Listens to a button's taps.</summary>
    public Listeners Click(Button button, Action handler) => On(() => button.Clicked += handler, () => button.Clicked -= handler);

    public void Clear()
    {
        _removals.ForEach(takeOff => takeOff());
        _removals.Clear();
    }
}
