namespace com.kelvo.core;

/// <summary>
/// Makes named copies of textures. The engine scales a texture, and paints a camera, straight into a texture of its own, so
/// no render target is made on the way, nor has to be read back into a texture afterwards.
/// </summary>
public static class Texture2DExtensions
{
    /// <summary>A new texture, which the caller owns, holding the source stretched to the given size.</summary>
    public static Texture ResizeT2D(this Texture texture2D, int targetX, int targetY, string? textureName = null)
    {
        var resized = texture2D.Resize(targetX, targetY);
        resized.Name = textureName ?? $"{texture2D.Name} - resize {targetX}x{targetY}";
        return resized;
    }
}
