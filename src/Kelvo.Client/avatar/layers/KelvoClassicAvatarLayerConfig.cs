namespace com.kelvo.avatar.classic;

/// <summary>Describes a layer: higher z-indices are in front, and its mask hides parts of the maskable layers behind it.</summary>
/// <remarks>
/// The mask, the maskability and the draw mode default to a plain layer's: one that casts no mask, takes none and is fitted in
/// the square quad. The avatar fits every layer in the square quad, so it never names the draw mode.
/// </remarks>
public sealed class KelvoClassicAvatarLayerConfig(
    int id,
    string name,
    int zIndex,
    Cutout texture,
    Cutout? mask = null,
    bool canBeMasked = false,
    KelvoClassicAvatarLayer.DrawMode drawMode = KelvoClassicAvatarLayer.DrawMode.FitTextureInSquareQuad)
{
    public int ID { get; } = id;

    public string Name { get; } = name;

    public int ZIndex { get; } = zIndex;

    public Cutout Texture { get; } = texture;

    public Cutout? Mask { get; } = mask;

    public bool CanBeMasked { get; } = canBeMasked;

    public KelvoClassicAvatarLayer.DrawMode DrawMode { get; } = drawMode;

    /// <summary>Set by the stack when it makes the layer.</summary>
    public Node? LayerObject { get; set; }

    public void ReleaseTextures()
    {
        Texture.Dispose();
        Mask?.Dispose();
    }
}
