namespace com.kelvo.engine;

/// <summary>The files built into the game, by name: a path under the built-in folder, with or without its extension.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Sprite?> Sprites = [];

    /// <summary>The file's full path, or null when there is none of that name.</summary>
    public static string? Locate(string name)
    {
        if (!SafePath.TryConfine(App.BuiltInFolder, name, out var path))
        {
            return null;
        }

        if (File.Exists(path))
        {
            return path;
        }

        var folder = Path.GetDirectoryName(path);
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder).FirstOrDefault(file => Path.ChangeExtension(file, null) == path)
            : null;
    }

    public static string? ReadText(string name) => Locate(name) is { } path ? File.ReadAllText(path) : null;

    public static byte[]? ReadBytes(string name) => Locate(name) is { } path ? File.ReadAllBytes(path) : null;

    /// <summary>A new texture, which the caller owns.</summary>
    public static Texture? LoadTexture(string name) => ReadBytes(name) is { } bytes ? Texture.Decode(bytes) : null;

    /// <summary>A shared sprite of an SVG drawing or a picture. Do not dispose of it.</summary>
    public static Sprite? GetSprite(string name)
    {
        if (!Sprites.TryGetValue(name, out var sprite) || sprite is { IsReleased: true })
        {
            Sprites[name] = sprite = LoadSprite(name);
            sprite?.Name = name;
        }

        return sprite;
    }

    /// <summary>Frees, without holding up the frame, the pixels of textures that nothing refers to any more.</summary>
    public static void ReleaseUnused() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    private static Sprite? LoadSprite(string name)
    {
        if (Locate(name) is { } path && Path.GetExtension(path) == ".svg")
        {
            return Sprite.FromSvg(File.ReadAllText(path));
        }

        return LoadTexture(name) is { } texture ? Sprite.From(texture) : null;
    }
}
