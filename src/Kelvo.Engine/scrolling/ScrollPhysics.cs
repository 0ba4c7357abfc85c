namespace com.kelvo.engine;

/// <summary>What happens when scrolling reaches an end.</summary>
public enum ScrollMovement
{
    Unrestricted,
    Elastic,
    Clamped,
}

/// <summary>The feel of scrolling along one axis: dragging past an end, coasting, and springing back.</summary>
public readonly record struct ScrollPhysics(ScrollMovement Movement, float Min, float Max)
{
    /// <summary>The share of its speed that coasting content keeps after a second.</summary>
    public const float Deceleration = 0.135f;

    /// <summary>The smoothing time of the spring at the ends, in seconds.</summary>
    public const float Elasticity = 0.1f;

    /// <summary>Below this many units a second, content stands still.</summary>
    public const float RestSpeed = 1;

    private const float OvershootShare = 0.5f;
    private const float RestDistance = 0.05f;
    private const float SpeedSensitivity = 10;

    public float Confine(float offset) => Movement == ScrollMovement.Unrestricted ? offset : Math.Clamp(offset, Min, Max);

    /// <summary>Where content shows when a finger has pulled it to an offset.</summary>
    public float Resist(float pulled) =>
        Movement == ScrollMovement.Elastic ? float.Lerp(Confine(pulled), pulled, OvershootShare) : Confine(pulled);

    /// <summary>The pull that would hold content at an offset, so that catching it on the rebound causes no jump.</summary>
    public float PullFor(float offset) => Confine(offset) + (offset - Confine(offset)) / OvershootShare;

    /// <summary>Blends a frame's movement under the finger into the speed at which the content will be let go.</summary>
    public static float TrackSpeed(float speed, float moved, float delta) =>
        delta > 0 ? float.Lerp(speed, moved / delta, Math.Min(1, delta * SpeedSensitivity)) : speed;

    /// <summary>One frame of free movement.</summary>
    public float Coast(float offset, ref float speed, float delta)
    {
        speed *= MathF.Pow(Deceleration, delta);
        speed = Math.Abs(speed) < RestSpeed ? 0 : speed;
        var end = Confine(offset);
        if (end != offset && Movement == ScrollMovement.Elastic)
        {
            offset = Easing.Spring(offset, end, ref speed, Elasticity, delta);
            return Math.Abs(offset - end) < RestDistance ? Stop(end, out speed) : offset;
        }

        offset += speed * delta;
        return Movement == ScrollMovement.Clamped && Confine(offset) != offset ? Stop(Confine(offset), out speed) : offset;
    }

    private static float Stop(float offset, out float speed)
    {
        speed = 0;
        return offset;
    }
}
