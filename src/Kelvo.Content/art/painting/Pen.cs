using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>What an element inherits from those around it.</summary>
/// <param name="Matrix">From the element's coordinates to the figure's.</param>
/// <param name="Colour">The colour that the tone name "own" stands for.</param>
internal readonly record struct Pen(SKMatrix Matrix, SKColor Colour)
{
    public float Opacity { get; init; } = 1;

    /// <summary>The material of the piece being painted on, if any.</summary>
    public Material? Surface { get; init; }

    public bool IsMirrored { get; init; }

    /// <summary>Whether paint lands only where the layer already has some.</summary>
    public bool IsAtop { get; init; }

    public float Scale => MathF.Sqrt(MathF.Abs(Matrix.ScaleX * Matrix.ScaleY - Matrix.SkewX * Matrix.SkewY));

    public float Gloss => (Surface ?? Material.Cloth).Gloss;

    public Pen Transformed(SKMatrix local) => this with { Matrix = Matrix.PreConcat(local) };
}
