namespace com.kelvo.engine;

/// <summary>The pictures that a label's <c>&lt;sprite&gt;</c> tags stand for, by position or by name.</summary>
public sealed class SpriteSheet
{
    private static readonly Dictionary<string, SpriteSheet> Registered = new(StringComparer.OrdinalIgnoreCase);

    private readonly List<Sprite> _sprites;
    private readonly Dictionary<string, Sprite> _named = new(StringComparer.OrdinalIgnoreCase);

    public SpriteSheet(params IEnumerable<Sprite> sprites) => _sprites = [.. sprites];

    /// <summary>Serves the labels that have no sheet of their own.</summary>
    public static SpriteSheet? Default { get; set; }

    /// <summary>The height of a picture as a multiple of the text size.</summary>
    public float Scale { get; init; } = 1.1f;

    /// <summary>Appends a picture that a tag can also ask for by name.</summary>
    public SpriteSheet With(string name, Sprite sprite)
    {
        _sprites.Add(sprite);
        _named[name] = sprite;
        return this;
    }

    /// <summary>Lets any label reach this sheet with <c>&lt;sprite="name" …&gt;</c>.</summary>
    public SpriteSheet RegisterAs(string name) => Registered[name] = this;

    internal static SpriteSheet? Named(string name) => Registered.GetValueOrDefault(name);

    internal Sprite? Find(int index) => _sprites.ElementAtOrDefault(index);

    internal Sprite? Find(string name) => _named.GetValueOrDefault(name);
}
