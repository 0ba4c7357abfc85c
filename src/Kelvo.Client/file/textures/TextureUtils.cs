using System.Diagnostics;

namespace com.kelvo.file;

/// <summary>Turns picture files into textures, which the caller owns.</summary>
/// <remarks>Our textures are never tiled and are ready once made, so there is no wrap mode to clamp nor upload to apply.</remarks>
public static class TextureUtils
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.TextureUtils;

    /// <summary>Null when the file is missing or is no picture; one that is no picture is deleted, so that it is fetched again.</summary>
    public static Texture? GetTextureFromPath(string path)
    {
        if (!File.Exists(path))
        {
            Log.Error($"File does not exist {path}");
            return null;
        }

        try
        {
            var bytes = File.ReadAllBytes(path);
            if (Texture.Decode(bytes) is { } texture)
            {
                texture.Name = path;
                return texture;
            }

            // Another may have taken the file away since it was read, and then there is nothing to delete or to report.
            if (File.Exists(path))
            {
                Log.Error($"The texture at path {path} exists but could not be loaded so deleting that file. bytes length: {bytes.Length}");
                File.Delete(path);
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            // A file that cannot be read (taken away or locked between the check and the read) gives no texture either: it is
            // reported, and the caller gets null as for any other failure rather than an exception.
            Log.Exception(error);
        }

        Log.Error($"Something wrong happen while loading texture from path {path}");
        return null;
    }

    /// <summary>Reads and decodes off the main thread; null on any failure.</summary>
    /// <remarks>The engine's textures are pixels in memory that any thread may make, so the decoding of a large avatar layer
    /// need not hold up a frame; the caller continues on the main thread.</remarks>
    public static async Task<LoadTexture2DAsyncResult?> LoadTexture2DAsync(FileInfo fileInfo)
    {
        var path = fileInfo.FullName;
        try
        {
            KelvoLogger.Log(Feature, $"Loading {fileInfo.Length.ToStringAsMegabytes()}MB texture from file: {path}");
            if (await Background.Run(() => ReadAndDecode(path)) is { } result)
            {
                // Textures are made without smaller copies of their own, so each has a single level.
                var texture = result.Texture;
                KelvoLogger.Log(
                    Feature,
                    $"Texture loaded format: {texture.FormatName}, graphicsFormat: {texture.GraphicsFormatName}, mipmapCount: 1, "
                        + $"dimensions: {texture.Width} x {texture.Height}");
                return result;
            }

            KelvoLogger.LogError(Feature, $"Failed to load texture from file: {path}");
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, $"Failed to load texture from file: {path}, error: {error.Message}");
        }

        return null;
    }

    /// <summary>The sprite's own texture when it spans its width, else a copy of its region at the given size.</summary>
    public static Texture TextureFromSprite(Sprite sprite, int width, int height)
    {
        var source = sprite.Texture;
        if (source is not null && (int)sprite.Region.Width == source.Width)
        {
            return source;
        }

        if (sprite.Name.Length == 0)
        {
            // The engine's log holds text alone, so the line cannot point at the sprite itself.
            Log.Error("Unnamed sprite");
        }

        // A drawing has no texture whose pixels could be copied, so it is painted at the size asked for instead of refused.
        var copy = source is null ? sprite.ToTexture(width, height) : CopyRegion(source, sprite.Region, width, height);
        copy.Name = sprite.Name + " copy";
        return copy;
    }

    // The region is copied from whole pixels. It is scaled to the size asked for, so that a region of another size still gives
    // a whole picture instead of failing.
    private static Texture CopyRegion(Texture source, Rect region, int width, int height)
    {
        var (x, y, regionWidth, regionHeight) = region;
        using var pixels = source.Crop(new Rect((int)x, (int)y, (int)regionWidth, (int)regionHeight));
        return pixels.Resize(width, height);
    }

    private static LoadTexture2DAsyncResult? ReadAndDecode(string path)
    {
        var stopwatch = Stopwatch.StartNew();
        var bytes = File.ReadAllBytes(path);
        var readingTime = stopwatch.ElapsedMilliseconds;
        if (Texture.Decode(bytes) is not { } texture)
        {
            return null;
        }

        texture.Name = path;
        return new LoadTexture2DAsyncResult(texture, readingTime, stopwatch.ElapsedMilliseconds - readingTime);
    }

    /// <summary>A texture with the milliseconds it took. The engine keeps pixels as decoded, so compression takes none.</summary>
    /// <remarks>
    /// A read-only record rather than a class of fields: the times are measured once, and no caller has cause to change them.
    /// </remarks>
    public sealed record LoadTexture2DAsyncResult(
        Texture Texture, long FileReadingTime, long TextureLoadingTime, long TextureCompressionTime = 0);
}
