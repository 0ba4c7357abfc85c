/*
 * Numbers the children in layout order and divides each number by PerLine to get its line and
 * slot. Measure and Arrange both rely on PerLine, which reads the node's current length along
 * StartAxis when Count is 0. Arrange handles one axis per call.
 */
namespace com.kelvo.engine;

/// <summary>Equal cells in rows. A cell width of 0 shares the width among <see cref="Count"/> columns.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 Cell { get; set => Relayout(ref field, value); }

    public Vector2 Gap { get; set => Relayout(ref field, value); }

    /// <summary>The axis that is filled first.</summary>
    public Axis StartAxis { get; set => Relayout(ref field, value); }

    /// <summary>Cells along the start axis; 0 takes as many as fit.</summary>
    public int Count { get; set => Relayout(ref field, value); }

    /// <summary>Where a row that is not full sits.</summary>
    public Align Justify { get; set => Relayout(ref field, value); }

    /// <summary>
    /// A line of n cells has n - 1 gaps, so one gap is added before dividing: 320 inside, cells of
    /// 100 and gap 10 give 330 / 110 = 3. The 0.01 absorbs rounding, and the outer bound of 1 keeps
    /// callers from dividing by zero.
    /// </summary>
    private int PerLine => Count > 0
        ? Count
        : Math.Max(1, (int)((InnerLength(StartAxis) + Gap.Along(StartAxis) + 0.01f) / MathF.Max(1, (Cell + Gap).Along(StartAxis))));

    public override Extent Measure(Axis axis)
    {
        var members = Members().Count;
        if (axis == StartAxis && Count == 0)
        {
            return new Extent(Span(axis, 1, Cell.Along(axis)), Span(axis, members, Cell.Along(axis)));
        }

        // Rounds up, so 7 children at 3 per line take (7 + 2) / 3 = 3 lines.
        var cells = axis == StartAxis ? Count : (members + PerLine - 1) / PerLine;
        return Extent.Exactly(Span(axis, cells, Cell.Along(axis)));
    }

    public override void Arrange(Axis axis)
    {
        var members = Members();
        var perLine = PerLine;
        var gap = Gap.Along(axis);
        var length = Cell.Along(axis) > 0 || axis != StartAxis ? Cell.Along(axis) : (InnerLength(axis) - gap * (perLine - 1)) / perLine;
        for (var i = 0; i < members.Count; i++)
        {
            var (line, slot) = Math.DivRem(i, perLine);
            var start = Padding.Leading(axis) + (axis == StartAxis ? slot : line) * (length + gap);
            if (axis == StartAxis)
            {
                var inLine = Math.Min(perLine, members.Count - line * perLine);
                // Span includes the padding, so only spare room is shared out: one 100 cell in 320
                // inside leaves 220, and centring shifts it by 110.
                start += (Node.Size.Along(axis) - Span(axis, inLine, length)) * Fraction(Justify);
            }

            Place(members[i], axis, start, length);
        }
    }

    private float Span(Axis axis, int cells, float length) =>
        Padding.Along(axis) + cells * length + Math.Max(0, cells - 1) * Gap.Along(axis);
}
