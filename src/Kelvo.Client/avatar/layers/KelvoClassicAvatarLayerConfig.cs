namespace com.kelvo.avatar.classic;

/// <summary>Describes a layer: higher z-indices are in front, and its mask hides parts of the maskable layers behind it.</summary>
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
