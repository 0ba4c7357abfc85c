namespace com.kelvo.content.art;

/// <summary>Everything that decides how a drawing comes out, apart from its size.</summary>
/// <param name="Scopes">The drawings in which ids are looked up, the first to have one winning.</param>
internal sealed record Sitting(DrawingLibrary Library, IReadOnlyList<Drawing> Scopes, Palette Palette)
{
    /// <summary>The style of an item shown without the figure.</summary>
    public const string Alone = "alone";

    public string? Fabric { get; init; }
    public string? Style { get; init; }
    public FigureWarp? Warp { get; init; }

    /// <summary>Whether pieces throw shadows on the body, which lies in another layer.</summary>
    public bool ShadesBody { get; init; }
}
