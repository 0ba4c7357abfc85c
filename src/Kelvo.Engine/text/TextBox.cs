namespace com.kelvo.engine;

/// <summary>The room that a text has, which may be infinite, and the rules for fitting it in.</summary>
internal readonly record struct TextBox(float Width, float Height)
{
    public static TextBox Unbounded { get; } = new(float.PositiveInfinity, float.PositiveInfinity);

    public bool Wrap { get; init; } = true;

    public bool Ellipsis { get; init; } = true;

    /// <summary>0 for no limit.</summary>
    public int MaxLines { get; init; }

    /// <summary>How far the text may shrink to fit; 1 for not at all.</summary>
    public float MinScale { get; init; } = 1;

    public Align Align { get; init; }

    public Align VerticalAlign { get; init; }
}
