/*
 * Lays children out along one axis and aligns them across the other. Ask turns each child into
 * scaled lengths, Total combines them, and both Measure and ArrangeAlong build on these two, so
 * what is requested and what is handed out agree. ArrangeAcross measures each child by itself.
 * Lengths along the line count the child's scale, while Place receives the unscaled length and the
 * scale separately.
 */
namespace com.kelvo.engine;

/// <summary>A row or a column. Children get what they prefer, share spare room by flex, and shrink towards their minimum.</summary>
public sealed class LineLayout(Axis direction) : LayoutGroup
{
    public Axis Direction => direction;

    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where the children sit along the line when none of them grows.</summary>
    public Align Justify { get; set => Relayout(ref field, value); }

    /// <summary>Where each child sits across the line.</summary>
    public Align Align { get; set => Relayout(ref field, value); } = Align.Stretch;

    /// <summary>When false, children keep the width they have and the line only places them.</summary>
    public bool ControlsWidth { get; set => Relayout(ref field, value); } = true;

    public bool ControlsHeight { get; set => Relayout(ref field, value); } = true;

    /// <summary>Gives every child a share of the spare room along the line.</summary>
    public bool ExpandsChildren { get; set => Relayout(ref field, value); }

    /// <summary>Counts each child at its scaled size.</summary>
    public bool UsesChildScale { get; set => Relayout(ref field, value); }

    /// <summary>
    /// LayoutPass asks this too: where it is false, a child with a fit mode sizes itself.
    /// </summary>
    public override bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlsWidth : ControlsHeight;

    public override Extent Measure(Axis axis)
    {
        // The children's flex is dropped, so the line itself reports a flex of 0.
        var (min, preferred, _) = Total(Members(), axis);
        return new Extent(min + Padding.Along(axis), preferred + Padding.Along(axis));
    }

    public override void Arrange(Axis axis)
    {
        if (axis == direction)
        {
            ArrangeAlong(axis);
        }
        else
        {
            ArrangeAcross(axis);
        }
    }

    private void ArrangeAlong(Axis axis)
    {
        var members = Members();
        var total = Total(members, axis);
        var room = InnerLength(axis);
        var spare = room - total.Preferred;
        // How far between minimum and preferred the room reaches: minimum 100, preferred 200 and
        // room 150 give 0.5. Below the minimum it stays 0, so children keep their minimum and
        // overflow. Equal totals would divide by zero, hence the 1.
        var comfort = total.Preferred > total.Min ? Math.Clamp((room - total.Min) / (total.Preferred - total.Min), 0, 1) : 1;

        // Growing children give way first, so that a long title shrinks and the price beside it does not.
        var give = 0f;
        foreach (var child in members)
        {
            var extent = Ask(child, axis);
            give += extent.Flex > 0 ? extent.Preferred - extent.Min : 0;
        }

        // True when the growing children can absorb the whole shortage without going below their
        // minimum.
        var flexibleSuffice = spare < 0 && give >= -spare;
        // Once a child has flex it takes the spare room, so nothing is left to justify. A shortage
        // counts as 0, which keeps the first child at the leading edge.
        var position = Padding.Leading(axis) + (total.Flex > 0 ? 0 : MathF.Max(0, spare) * Fraction(Justify));
        foreach (var child in members)
        {
            var (min, preferred, flex) = Ask(child, axis);
            // Spare 90 with flex 1 and 2 adds 30 and 60. In a shortage of 60, a title preferring
            // 200 with minimum 80 drops to 140 while a price without flex keeps its 60. If that is
            // not enough, every child shrinks by the same comfort.
            var length = spare >= 0 ? preferred + (flex > 0 ? spare * flex / total.Flex : 0)
                : flexibleSuffice ? preferred + (flex > 0 ? spare * (preferred - min) / give : 0)
                : float.Lerp(min, preferred, comfort);
            var scale = ScaleOf(child, axis);
            // The slot length is already scaled, so it is divided back. A scale of 0 or less
            // cannot be divided out, and the child keeps its size.
            var own = Controls(axis) && scale > 0 ? length / scale : child.Size.Along(axis);
            // An uncontrolled child may be smaller than its slot, and is then centred: 80 in a
            // slot of 120 starts 20 in.
            Place(child, axis, position + (length - own * scale) / 2, own, scale);
            position += length + Gap;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        var room = InnerLength(axis);
        foreach (var child in Members())
        {
            var (min, preferred, flex) = child.Measure(axis);
            var fills = flex > 0 || (Align == Align.Stretch && child.PreferredSize.Along(axis) < 0);
            // The minimum wins over the room: preferred 120, minimum 80 and room 60 give 80, which
            // overflows.
            var length = !Controls(axis) ? child.Size.Along(axis) : fills ? MathF.Max(0, room) : MathF.Max(min, MathF.Min(preferred, room));
            var scale = ScaleOf(child, axis);
            // A child that does not fill under Stretch is centred, whereas Fraction would put it
            // at the start.
            var fraction = Align == Align.Stretch ? 0.5f : Fraction(Align);
            Place(child, axis, Padding.Leading(axis) + (room - length * scale) * fraction, length, scale);
        }
    }

    private Extent Total(List<Node> members, Axis axis)
    {
        // Gaps cannot shrink, so they count in both minimum and preferred; three children have two
        // gaps. Across the line the largest child decides.
        var total = axis == direction ? Extent.Exactly(Gap * Math.Max(0, members.Count - 1)) : default;
        foreach (var child in members)
        {
            var extent = Ask(child, axis);
            total = axis == direction
                ? new Extent(total.Min + extent.Min, total.Preferred + extent.Preferred, total.Flex + extent.Flex)
                : Extent.Max(total, extent);
        }

        return total;
    }

    private Extent Ask(Node child, Axis axis)
    {
        var sizesItself = (axis == Axis.Horizontal ? child.FitWidth : child.FitHeight) != Fit.None;
        // A child that fits itself does so only after this line is arranged, so its coming length
        // is worked out here instead of reading a size that may be outdated.
        var (min, preferred, flex) = Controls(axis) ? child.Measure(axis)
            : Extent.Exactly(sizesItself ? FittedLength(child, axis) : child.Size.Along(axis));
        var scale = ScaleOf(child, axis);
        return new Extent(min * scale, preferred * scale, ExpandsChildren ? MathF.Max(flex, 1) : flex);
    }

    /// <summary>
    /// Has to choose as LayoutPass.FitToContent does, or the slot would differ from the size the
    /// child then takes.
    /// </summary>
    private static float FittedLength(Node child, Axis axis) =>
        (axis == Axis.Horizontal ? child.FitWidth : child.FitHeight) == Fit.Minimum
            ? child.Measure(axis).Min
            : child.Measure(axis).Preferred;

    private float ScaleOf(Node child, Axis axis) => UsesChildScale ? child.Scale.Along(axis) : 1;
}
