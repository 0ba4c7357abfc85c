namespace com.kelvo.avatar;

/// <summary>Describes a layer: higher z-indices are in front, and its mask hides parts of the maskable layers behind it.</summary>
public sealed record KelvoClassicAvatarLayerConfig(
    int ID,
    string Name,
    int ZIndex,
    Cutout Texture,
    Cutout? Mask = null,
    bool CanBeMasked = false,
    KelvoClassicAvatarLayer.DrawMode DrawMode = KelvoClassicAvatarLayer.DrawMode.FitTextureInSquareQuad)
{
    /// <summary>Set by the stack when it makes the layer.</summary>
    public Node? LayerObject { get; set; }

    public void ReleaseTextures()
    {
        Texture.Dispose();
        Mask?.Dispose();
    }
}
