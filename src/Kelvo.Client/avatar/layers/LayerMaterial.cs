using com.kelvo.avatar.classic;

namespace com.kelvo.avatar;

/// <summary>What a layer is painted with: its image, its mask slots, and the keyword that says how many of them are in use.</summary>
public sealed class LayerMaterial(Cutout mainTexture)
{
    public Cutout MainTexture { get; } = mainTexture;
    /// <summary>The mask slots "_MaskTex1" to "_MaskTex14", held by index, so that no table of their names is looked up.</summary>
    public Cutout?[] MaskTextures { get; } = new Cutout?[KelvoClassicAvatarLayer.MAX_MASKS];
    public HashSet<string> Keywords { get; } = [];
}
