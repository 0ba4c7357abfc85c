using System.Xml.Linq;
using SkiaSharp;

namespace com.kelvo.content.art;

/// <summary>One transparent sheet of the avatar, ready to be painted at any size.</summary>
internal sealed record Layer(Sitting Sitting, IReadOnlyList<XElement> Elements)
{
    public bool IsEmpty => !Elements.Any(element => Painter.IsWornIn(element, Sitting.Style));

    public void Paint(SKCanvas canvas)
    {
        using var painter = new Painter(canvas, Sitting);
        painter.Paint(Elements);
    }
}
