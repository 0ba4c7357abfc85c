namespace com.kelvo.avatar;

/// <summary>A quad and its texture coordinates, each listed bottom-left, top-left, bottom-right, top-right.</summary>
/// <param name="Vertices">The corners, around the origin.</param>
/// <param name="UVs">The coordinates of the layer's own image.</param>
/// <param name="MaskChannels">The coordinates of the mask slots, two slots to a channel.</param>
public sealed record LayerMesh(Vector2[] Vertices, Vector2[] UVs, Vector4[][] MaskChannels)
{
    public const int CornerCount = 4;
    public const int SlotsPerChannel = 2;
    public const string Name = "Layer Quad";

    /// <summary>The quad's two triangles over its corners in the order above.</summary>
    public static ReadOnlySpan<int> Triangles => [0, 1, 2, 3, 2, 1];

    /// <summary>Every corner faces the camera.</summary>
    public static Vector3 Normal => new(0, 0, 1);

    public Vector2 Size => Span(Vertices).Size;

    public Rect MainCoordinates => Span(UVs);

    public static Vector2[] Corners(Vector2 min, Vector2 max) => [min, new(min.X, max.Y), new(max.X, min.Y), max];

    /// <summary>The coordinates of a mask slot, counted from 0.</summary>
    public Rect MaskCoordinates(int slot) => Span(Array.ConvertAll(
        MaskChannels[slot / SlotsPerChannel],
        packed => slot % SlotsPerChannel == 0 ? new Vector2(packed.X, packed.Y) : new Vector2(packed.Z, packed.W)));

    private static Rect Span(Vector2[] corners) => Rect.Between(corners[0], corners[^1]);
}
