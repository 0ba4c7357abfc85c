namespace com.kelvo.engine;

/// <summary>Moves one value from where it is found at the start to a given end.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) : Tween(Ease.OutQuad)
    where T : struct
{
    private T _from;

    public override float Duration { get; } = Math.Max(0, seconds);

    private protected override void ReadStart() => _from = get();

    private protected override void Show(float progress) => set(progress == 1 ? to : blend(_from, to, progress));
}
