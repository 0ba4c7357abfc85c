namespace com.kelvo.ui.catalogpicker;

/// <summary>Owns the thumbnails that a grid's tiles have loaded, and lets go of those that were shown longest ago.</summary>
/// <remarks>
/// The pictures are kept here rather than by the items that they show: a grid uses its tiles again as it scrolls and seldom
/// destroys one, so a picture held by its item until a tile unloaded it would stay in memory for every item of a tab that was
/// scrolled through, and a tab can hold thousands.
/// </remarks>
public sealed class ThumbnailShelf : IDisposable
{
    private const int Capacity = 120;

    private readonly OrderedDictionary<string, Sprite> _sprites = [];

    public Sprite? Find(string path)
    {
        if (_sprites.Remove(path, out var sprite))
        {
            _sprites.Add(path, sprite);
        }

        return sprite;
    }

    public Sprite Add(string path, Texture texture)
    {
        if (_sprites.Count == Capacity)
        {
            Release(_sprites.GetAt(0).Value);
            _sprites.RemoveAt(0);
        }

        return _sprites[path] = Sprite.From(texture);
    }

    public void Dispose()
    {
        foreach (var sprite in _sprites.Values)
        {
            Release(sprite);
        }

        _sprites.Clear();
    }

    private static void Release(Sprite sprite) => sprite.Texture?.Dispose();
}
