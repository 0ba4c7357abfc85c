namespace com.kelvo.narrative;

/// <summary>Chapter views own the textures that they are handed.</summary>
internal static class ChapterPictures
{
    /// <summary>Shows the sprite, or nothing, and releases the texture that was there.</summary>
    public static void Replace(this Picture picture, Sprite? sprite)
    {
        var old = picture.Sprite?.Texture;
        picture.Sprite = sprite;
        old?.Dispose();
    }
}
