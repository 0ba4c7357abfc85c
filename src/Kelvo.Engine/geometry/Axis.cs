/*
 * Selects X for Horizontal and Y otherwise, so one calculation can serve both directions.
 */
namespace com.kelvo.engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Reads and replaces one coordinate of a vector.</summary>
public static class VectorExtensions
{
    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    /// <summary>
    /// Returns a changed copy; the caller's vector keeps its value.
    /// </summary>
    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}
