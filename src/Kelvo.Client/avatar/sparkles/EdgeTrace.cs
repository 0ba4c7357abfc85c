using Pixel = System.Drawing.Point;

namespace com.kelvo.avatar;

/// <summary>For debugging the search for edges: logs and colours the pixels that it visits, beside the picture and not in it.</summary>
/// <remarks>As the marks never reach the picture, the search cannot take them for opaque pixels and needs not skip their colours.</remarks>
public sealed class EdgeTrace
{
    public static readonly Rgba Box = Rgba.FromBytes(255, 0, 0, 255);
    public static readonly Rgba Visited = Rgba.FromBytes(0, 255, 0, 255);
    public static readonly Rgba Hit = Rgba.FromBytes(255, 0, 255, 255);

    public Dictionary<Pixel, Rgba> Marks { get; } = [];

    public void Visit(Pixel pixel, bool isHit)
    {
        Log.Info($"{(isHit ? "Hit" : "Visited")} pixel [{pixel.X} , {pixel.Y}]");
        Marks[pixel] = isHit ? Hit : Visited;
    }

    public void DrawRect(Rect rect, Rgba color)
    {
        var (left, right, bottom, top) = ((int)rect.Left, (int)rect.Right, (int)rect.Bottom, (int)rect.Top);
        for (var x = left; x <= right; x++)
        {
            Marks[new(x, bottom)] = Marks[new(x, top)] = color;
        }

        for (var y = bottom; y <= top; y++)
        {
            Marks[new(left, y)] = Marks[new(right, y)] = color;
        }
    }
}
