namespace com.kelvo.engine;

public abstract partial class Tween
{
    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) => To(() => from, set, to, seconds);

    public static Tween Value(Rgba from, Rgba to, float seconds, Action<Rgba> set) => To(() => from, set, to, seconds);

    /// <summary>Moves a value from whatever it is when the tween begins.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(get, set, to, seconds, float.Lerp);

    public static Tween To(Func<int> get, Action<int> set, int to, float seconds) =>
        new ValueTween<int>(get, set, to, seconds, static (from, end, t) => (int)Math.Round(double.Lerp(from, end, t)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(get, set, to, seconds, Vector2.Lerp);

    public static Tween To(Func<Rgba> get, Action<Rgba> set, Rgba to, float seconds) =>
        new ValueTween<Rgba>(get, set, to, seconds, Rgba.Lerp);

    /// <summary>Hands out the share of the time gone, 0 to 1, uneased.</summary>
    public static Tween Progress(float seconds, Action<float> set) => Value(0, 1, seconds, set).Eased(Ease.Linear);

    /// <summary>Calls back later, unless the owner is destroyed by then.</summary>
    public static Tween After(float seconds, Action action, object? owner = null) =>
        Progress(seconds, static _ => { }).OnComplete(action).OwnedBy(owner);

    /// <summary>Starts an empty sequence. Give it an owner if its callbacks must not outlive a view.</summary>
    public static Sequence Sequence(object? owner = null) => (Sequence)new Sequence().OwnedBy(owner);

    /// <summary>Kills the tweens with this owner or id. Those inside a sequence are the sequence's to end.</summary>
    public static void Kill(object ownerOrId)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].AnswersTo(ownerOrId))
            {
                Running[i].Kill();
            }
        }
    }

    /// <summary>Kills every running tween, as when a scene starts afresh and nothing of the one before may go on moving.</summary>
    public static void KillAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (!Running[i]._isAdopted)
            {
                Running[i].Kill();
            }
        }
    }

    public static bool IsRunning(object ownerOrId)
    {
        foreach (var tween in Running)
        {
            if (tween.AnswersTo(ownerOrId))
            {
                return true;
            }
        }

        return false;
    }

    private bool AnswersTo(object key) => IsAlive && !_isAdopted && (key.Equals(_owner) || key.Equals(_id));
}
