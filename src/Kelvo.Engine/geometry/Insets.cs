namespace com.kelvo.engine;

/// <summary>Distances inward from four edges. Converts from one number, (horizontal, vertical) or (left, top, right, bottom).</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Horizontal, float Vertical) by) =>
        new(by.Horizontal, by.Vertical, by.Horizontal, by.Vertical);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) by) =>
        new(by.Left, by.Top, by.Right, by.Bottom);

    public float Along(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    /// <summary>The inset where reading starts: left or top.</summary>
    public float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;
}
