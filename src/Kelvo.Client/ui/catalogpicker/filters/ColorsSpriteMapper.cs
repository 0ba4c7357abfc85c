namespace com.kelvo.ui.catalogpicker;

/// <summary>Finds the swatch of a colour id in the built-in list of colours.</summary>
public sealed class ColorsSpriteMapper
{
    // The built-in list never changes while the game runs, and reading it draws every swatch, so it is read once, on the
    // first look-up, rather than at every call.
    private ColorsSpriteContainer? _colors;

    /// <summary>Null for a colour that the list does not have.</summary>
    public Sprite? GetSprite(int id) => (_colors ??= ColorsSpriteContainer.Load()).TryGet(id, out var color) ? color.Sprite : null;
}
