namespace com.kelvo.ui.components;

/// <summary>Scales a canvas that was designed for another screen: to the height, or mostly to the width on a very narrow screen.</summary>
/// <remarks>
/// The engine has no canvas scaler to hand the weight to, so the component scales its own node as one would: by the two
/// ratios of screen to design, blended in proportion by the weight. Its settings are init-only properties rather than fields: the
/// weight is worked out once, when the scene starts, so a setting changed later would change nothing on the screen, and they
/// can only be given where the canvas is made.
/// </remarks>
public sealed class ScaleCanvasDependingOnAspectRatio(Vector2 designedSize) : Component
{
    /// <summary>The weight on a narrow screen: 0 matches the width and 1 the height.</summary>
    public float _widthScale { get; init; } = 0.2f;

    /// <summary>The weight on any other screen.</summary>
    public float _heightScale { get; init; } = 1;

    /// <summary>A screen whose width over height is less than this is narrow.</summary>
    public float _aspectRatio { get; init; } = 0.4f;

    protected override void OnStart()
    {
        var weight = Display.Width / Display.Height < _aspectRatio ? _widthScale : _heightScale;
        var ratios = Display.Size / designedSize;
        var scale = MathF.Pow(ratios.X, 1 - weight) * MathF.Pow(ratios.Y, weight);
        Node.Scale = new Vector2(scale);
        Node.Size = Display.Size / scale;
    }
}
