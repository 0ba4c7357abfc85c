/*
 * Builds the path of an SVG element in two steps: Read makes the raw shape, descending through
 * groups and references, and Refine applies the element's own attributes. Shape caches the result
 * per element, and those paths belong to the reader until Dispose. Whole and Area hand out new
 * paths that the caller must dispose of.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>Turns elements into paths. An id is looked up in each drawing in turn, so a model can redraw a shared feature.</summary>
internal sealed class ShapeReader(IReadOnlyList<Drawing> scopes) : IDisposable
{
    private readonly Dictionary<XElement, SKPath> _shapes = [];

    /// <summary>
    /// The first drawing with the id wins, so the order of scopes decides which version is used.
    /// The asker only serves to place the error.
    /// </summary>
    public XElement Find(string reference, XElement asker) =>
        scopes.Select(drawing => drawing.Find(reference.TrimStart('#'))).FirstOrDefault(found => found is not null)
        ?? throw asker.Fault($"nothing has the id {reference}");

    public XElement Target(XElement use) => Find(use.Text("href") ?? throw use.Fault("href is missing"), use);

    /// <summary>The element's own shape, before its transform and mirroring. The reader keeps and disposes of it.</summary>
    public SKPath Shape(XElement element)
    {
        if (!_shapes.TryGetValue(element, out SKPath? shape))
        {
            // Read must return a path that nobody else holds, since Refine may dispose of it while
            // replacing it.
            shape = _shapes[element] = Refine(element, Read(element));
        }

        return shape;
    }

    /// <summary>The area that an attribute names: either path data or a list of ids.</summary>
    public SKPath Area(XElement element, string attribute) => element.Text(attribute)!.StartsWith('#')
        ? Paths.Union(element.Words(attribute).Select(id => Whole(Find(id, element))))
        : Parse(element, attribute);

    /// <summary>The element's shape as its parent sees it.</summary>
    public SKPath Whole(XElement element)
    {
        // Transformed makes a copy, so a caller or Union can dispose of it without harming the
        // cached shape.
        SKPath placed = Shape(element).Transformed(element.Transform());
        // Mirroring follows the transform, so the twin lies across the figure's centre line, not
        // the element's own axis.
        return element.Is("mirror") ? Paths.Union([placed, placed.Transformed(Figure.Mirror)]) : placed;
    }

    public void Dispose()
    {
        foreach (SKPath shape in _shapes.Values)
        {
            shape.Dispose();
        }
    }

    private static SKPath Parse(XElement element, string attribute) =>
        SKPath.ParseSvgPathData(element.Text(attribute) ?? "") ?? throw element.Fault($"cannot read the path in {attribute}");

    /// <summary>
    /// In a group that has a material only the first child counts, as its outline; other groups
    /// merge all their children.
    /// </summary>
    private SKPath Read(XElement element) => element.Name.LocalName switch
    {
        "path" => Parse(element, "d"),
        "use" => Whole(Target(element)),
        "g" when Material.Of(element) is not null => Whole(element.Elements().FirstOrDefault() ?? throw element.Fault("no outline")),
        "g" => Paths.Union(element.Elements().Select(Whole)),
        _ => ReadPrimitive(element),
    };

    private static SKPath ReadPrimitive(XElement element)
    {
        using var builder = new SKPathBuilder();
        float radiusX = element.Number("rx", element.Number("r"));
        float radiusY = element.Number("ry", radiusX);
        // Every primitive is a rounded rectangle. A circle of radius 5 is a 10 by 10 box whose
        // corner radii of 5 meet, leaving no straight edge.
        builder.AddRoundRect(element.Name.LocalName switch
        {
            "circle" or "ellipse" =>
                SKRect.Create(element.Number("cx") - radiusX, element.Number("cy") - radiusY, 2 * radiusX, 2 * radiusY),
            "rect" => SKRect.Create(element.Number("x"), element.Number("y"), element.Number("width"), element.Number("height")),
            var name => throw element.Fault($"cannot draw <{name}>"),
        }, radiusX, radiusY);
        return builder.Detach();
    }

    /// <summary>
    /// The order matters: halves are joined first, so that growing works on the full outline, and
    /// cropping comes last, so that the grown rim cannot pass the window.
    /// </summary>
    private SKPath Refine(XElement element, SKPath shape)
    {
        if (element.Is("half"))
        {
            shape = shape.Into(Paths.JoinWithMirror);
        }

        if (element.Text("fill-rule") == "evenodd")
        {
            // Set after the join, which returns a new path without the old fill type; growing then
            // sees the right holes.
            shape.FillType = SKPathFillType.EvenOdd;
        }

        if (element.Number("data-grow") is var growth and > 0)
        {
            shape = shape.Into(path => path.Grown(growth));
        }

        if (element.Text("data-crop") is not null)
        {
            using SKPath window = Area(element, "data-crop");
            shape = shape.Into(path => path.Combine(window, SKPathOp.Intersect));
        }

        return shape;
    }
}
