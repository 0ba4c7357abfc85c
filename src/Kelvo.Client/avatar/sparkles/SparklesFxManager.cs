using com.kelvo.avatar.classic;
using Pixel = System.Drawing.Point;

namespace com.kelvo.avatar;

/// <summary>Flashes up to three sparkles on the outline of a garment that has just been put on.</summary>
/// <remarks>
/// The stage is flat, so a sparkle has no depth to be given; each sparkle builds its own picture and is handed the way back to
/// the pool when it is made, so there is no template to copy or pool to set later; and the layer stack passes the bounds where
/// the layer is seen, so the manager need not know whether the layers are parked for baking, and one form of
/// <see cref="SpawnSparkles"/>, given those bounds and the layer's texture coordinates, serves every caller. It lives in the avatar's
/// namespace rather than the global one: every file of the client is in its feature's namespace.
/// </remarks>
public sealed class SparklesFxManager : Component
{
    public const float OPAQUE_PIXEL_ALPHA_THRESHOLD = 0.1f;
    public const float SPARKLE_FUlL_SCALE = 6;

    private const float SparkleSide = 0.7f;
    private const int PoolCapacity = 10;
    private const int MaxPooled = 20;

    private static readonly EdgeDetection.AngleArc[] Arcs = [new(80, 60, 120), new(320, 290, 400), new(210, 160, 290)];

    // The timings are settings that whoever places the manager may change; each starts at the value a new manager has.
    public float initialDelayIncrement = 0.05f;
    public float fedeinTime = 0.001f;
    public float fedeoffTime = 0.15f;
    public float visibleTime = 0.35f;

    /// <summary>How much shorter each further sparkle stays.</summary>
    public float reduceVisibleTime;

    public Ease offEase = Ease.Linear;

    // Made with the manager rather than when it starts: an empty pool costs nothing, and a sparkle asked for before the start
    // finds it there.
    private readonly Stack<AvatarSparkle> sparklesPool = new(PoolCapacity);

    /// <summary>How much nearer than usual the camera is; the sparkles shrink to match.</summary>
    public float Magnification { get; set; } = 1;

    public static float Remap(float value, float srcStart, float srcEnd, float dstStart, float dstEnd) =>
        (value - srcStart) / (srcEnd - srcStart) * (dstEnd - dstStart) + dstStart;

    /// <summary>A copy of a texture whose pixels can be read, made apart from its owner's.</summary>
    public static Cutout DuplicateTexture(Texture source) => new(source);

    /// <summary>Sparkles on a layer that is seen within those bounds of the world.</summary>
    /// <remarks>A layer's picture is held in memory, so its pixels are read as they are, with no readable copy to make first.</remarks>
    public void GenerateSparkles(KelvoClassicAvatarLayer layer, Rect bounds)
    {
        var texture = layer.Material.MainTexture;
        var outline = EdgeDetection.DoRaycast(texture, Arcs, [], OPAQUE_PIXEL_ALPHA_THRESHOLD);
        SpawnSparkles(texture, outline, bounds, layer.Mesh.MainCoordinates);
    }

    public void SpawnSparkles(Cutout texture, IEnumerable<Pixel> pixelPositions, Rect bounds, Rect textureUVs)
    {
        foreach (var (index, pixel) in pixelPositions.Index())
        {
            var u = Remap((float)pixel.X / texture.Width, textureUVs.Left, textureUVs.Right, 0, 1);

            // Rows are mapped like columns: a wide picture is fitted inside the square quad with room above and below it, and
            // without this its sparkles would land off its edges.
            var v = Remap((float)pixel.Y / texture.Height, textureUVs.Bottom, textureUVs.Top, 0, 1);
            var sparkle = GetSparkle();
            sparkle.Node.WorldPosition = bounds.Min + Vector2.Clamp(new(u, v), Vector2.Zero, Vector2.One) * bounds.Size;
            sparkle.Node.Rotation = App.Chance.NextSingle() * 360;
            sparkle.PlayAnimation(initialDelayIncrement * index, fedeinTime, visibleTime - reduceVisibleTime * index, fedeoffTime, offEase);
        }
    }

    protected override Node Build() => new("Sparkles");

    public AvatarSparkle GetSparkle()
    {
        var sparkle = sparklesPool.TryPop(out var pooled) ? pooled : CreateSparkle();
        sparkle.Node.SizeDelta = new Vector2(SparkleSide / Magnification);
        sparkle.Node.Scale = new Vector2(SPARKLE_FUlL_SCALE);
        sparkle.Node.Active = true;
        return sparkle;
    }

    public void ReleaseSparkle(AvatarSparkle sparkle)
    {
        sparkle.Node.Active = false;
        if (sparklesPool.Count < MaxPooled)
        {
            sparklesPool.Push(sparkle);
        }
        else
        {
            DestroySparkle(sparkle);
        }
    }

    public AvatarSparkle CreateSparkle() => Node.AddChild(new AvatarSparkle(ReleaseSparkle));

    /// <summary>One that the full pool has no room for leaves the scene rather than linger in it unseen.</summary>
    public static void DestroySparkle(AvatarSparkle sparkle) => sparkle.Node.Destroy();
}
