namespace com.kelvo.ui.catalogpicker;

/// <summary>Draws the eye to a chip or a button by turning it to and fro.</summary>
internal static class Waggling
{
    private const float Degrees = 10;

    /// <summary>Makes <paramref name="speed"/> turns a second for about <paramref name="duration"/> seconds.</summary>
    public static Tween Waggle(this Node node, float delay, float duration, float speed)
    {
        var steps = Tween.Sequence(node).Interval(delay).Append(node.TweenRotation(-Degrees, 1 / speed));
        for (var turn = 0; turn < MathF.Ceiling(speed * duration); turn++)
        {
            steps.Append(node.TweenRotation(turn % 2 == 0 ? Degrees : -Degrees, 1 / speed));
        }

        return steps.Append(node.TweenRotation(0, 1 / speed));
    }
}
