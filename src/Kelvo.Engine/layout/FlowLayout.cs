/*
 * Breaks the children into lines by width and then measures or places those lines. Lines serves
 * both the vertical Measure and Arrange, so the height asked for matches the rows that get placed.
 * It reads the node's current width, so that width has to be settled before heights are measured.
 */
namespace com.kelvo.engine;

/// <summary>Sets children side by side at their preferred size and wraps them like words.</summary>
public sealed class FlowLayout : LayoutGroup
{
    public Vector2 Gap { get; set => Relayout(ref field, value); }

    public Align Justify { get; set => Relayout(ref field, value); }

    public override Extent Measure(Axis axis)
    {
        var members = Members();
        if (axis == Axis.Horizontal)
        {
            // Each child brings a gap, so one is taken off; without children the result is minus
            // one gap, which the clamp below lifts to 0.
            var oneLine = members.Sum(child => child.Measure(axis).Preferred + Gap.X) - Gap.X;
            return new Extent(Padding.Horizontal, Padding.Horizontal + MathF.Max(0, oneLine));
        }

        var height = Lines(members).Sum(line => line.Height + Gap.Y) - Gap.Y;
        return Extent.Exactly(Padding.Vertical + MathF.Max(0, height));
    }

    public override void Arrange(Axis axis)
    {
        var members = Members();
        var y = Padding.Top;
        foreach (var line in Lines(members))
        {
            var x = Padding.Left + (InnerLength(Axis.Horizontal) - line.Width) * Fraction(Justify);
            for (var i = line.First; i < line.End; i++)
            {
                var (width, height) = (WidthOf(members[i]), members[i].Measure(Axis.Vertical).Preferred);
                Place(members[i], axis, axis == Axis.Horizontal ? x : y + (line.Height - height) / 2, axis == Axis.Horizontal
                    ? width
                    : height);
                x += width + Gap.X;
            }

            y += line.Height + Gap.Y;
        }
    }

    private float WidthOf(Node child) => MathF.Min(child.Measure(Axis.Horizontal).Preferred, InnerLength(Axis.Horizontal));

    private IEnumerable<(int First, int End, float Width, float Height)> Lines(List<Node> members)
    {
        const float Tolerance = 0.01f;
        var room = InnerLength(Axis.Horizontal) + Tolerance;
        for (var first = 0; first < members.Count;)
        {
            // Starting at minus one gap cancels the gap before the first child. With room 100, gap
            // 10 and widths 40, 40 and 30, the width runs 40, 90, then 130 is too much and the
            // third child wraps.
            var (end, width, height) = (first, -Gap.X, 0f);
            // The first child is taken even if it does not fit, or the outer loop would never
            // advance.
            while (end < members.Count && (end == first || width + Gap.X + WidthOf(members[end]) <= room))
            {
                width += Gap.X + WidthOf(members[end]);
                height = MathF.Max(height, members[end++].Measure(Axis.Vertical).Preferred);
            }

            yield return (first, end, width, height);
            first = end;
        }
    }
}
