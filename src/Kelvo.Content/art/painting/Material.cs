using System.Xml.Linq;
using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>How a piece takes the light.</summary>
/// <param name="Gloss">From 0, matt, to 1, the hard highlights of satin.</param>
internal sealed record Material(float Gloss)
{
    public static readonly Material Cloth = new(0.2f);
    public static readonly Material Metal = new(0.9f) { IsPolished = true };

    private static readonly Dictionary<string, Material> ByClass = new()
    {
        ["cloth"] = Cloth,
        ["solid"] = new(0.2f),
        ["glossy"] = new(0.9f),
        ["metal"] = Metal,
        ["skin"] = new(0.3f) { ShadowTint = new SKColor(0xFFAE7C72) },
        ["flat"] = new(0) { IsModelled = false },
    };

    public float Opacity { get; init; } = 1;
    public bool IsModelled { get; init; } = true;
    public bool IsPolished { get; init; }
    public SKColor? ShadowTint { get; init; }

    /// <summary>The drawing that repeats across the piece, if it has a weave or print.</summary>
    public Drawing? Tile { get; init; }

    public bool IsSheer => Opacity < 1;

    public static Material? Of(XElement element) =>
        element.Words("class").Select(ByClass.GetValueOrDefault).FirstOrDefault(material => material is not null);

    public static Material Woven(Drawing fabric) => new(fabric.Root.Number("data-gloss", Cloth.Gloss))
    {
        Opacity = fabric.Root.Number("data-opacity", 1),
        Tile = fabric.Layer(null).Any() ? fabric : null,
    };
}
