namespace com.kelvo.engine;

/// <summary>A target of fixed size that keeps the latest picture which a camera drew for it.</summary>
public sealed class Surface(int width, int height) : IDisposable
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public string Name { get; init; } = "";
    public bool IsReleased { get; private set; }

    /// <summary>Null until the first drawing; each later one replaces and releases it.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Notes the camera's view now; the previous picture stays until the new one has been painted off the main thread.</summary>
    public async Task Draw(Camera camera)
    {
        var drawn = await camera.RenderAsync(Width, Height);
        Texture?.Dispose();
        Texture = drawn;
        if (IsReleased)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        Texture?.Dispose();
        (Texture, IsReleased) = (null, true);
    }
}
