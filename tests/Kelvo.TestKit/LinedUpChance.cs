namespace com.kelvo.testkit;

/// <summary>The main thread's chance: by chance as ever, unless a test has lined up the draws that come next.</summary>
public sealed class LinedUpChance : Random
{
    private readonly Queue<int> _draws = new();

    public void LineUp(params int[] draws) => Array.ForEach(draws, _draws.Enqueue);

    public override int Next(int maxValue) => _draws.TryDequeue(out var draw) ? draw : base.Next(maxValue);
}
