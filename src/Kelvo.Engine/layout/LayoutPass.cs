/*
 * Repeats a solve of the tree until nothing asks for layout, or the rounds run out. Settle picks
 * the top node, Solve walks down from it once per axis, and nodes queued through NoteResized then
 * raise their size events. Those events come after the solve, when IsRunning is false again, so
 * handlers see settled sizes.
 */
namespace com.kelvo.engine;

/// <summary>Settles the parts of the tree that changed: all widths from the top down, then all heights.</summary>
internal static class LayoutPass
{
    /// <summary>Size handlers may resize again; a loop among them is picked up next frame instead of hanging this one.</summary>
    private const int MaxRounds = 4;

    private static readonly Queue<Node> Resized = new();

    public static bool IsRunning { get; private set; }

    public static void NoteResized(Node node) => Resized.Enqueue(node);

    public static void Reset() => Resized.Clear();

    public static void Settle(Node node)
    {
        // A call made from within a solve, for example by an arranger, returns at once and leaves
        // the work to the running pass.
        if (IsRunning)
        {
            return;
        }

        for (var round = 0; round < MaxRounds; round++)
        {
            var top = node.ActiveInTree ? Stage.Root : node;
            if (!top.NeedsLayout && Resized.Count == 0)
            {
                return;
            }

            Solve(top);
            // The count is taken beforehand, so nodes that handlers resize wait for the next round
            // instead of prolonging this loop.
            for (var waiting = Resized.Count; waiting > 0 && Resized.TryDequeue(out var resized); waiting--)
            {
                resized.RaiseSizeChanged();
            }
        }
    }

    private static void Solve(Node top)
    {
        IsRunning = true;
        try
        {
            Solve(top, Axis.Horizontal);
            Solve(top, Axis.Vertical);
        }
        finally
        {
            IsRunning = false;
        }
    }

    private static void Solve(Node node, Axis axis)
    {
        // The node fits itself before its arrangers divide its size, and children follow once
        // their parent has sized them.
        FitToContent(node, axis);
        for (var i = 0; i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is ILayoutArranger arranger and Component { Enabled: true })
            {
                Guard.Run(static job => job.arranger.Arrange(job.axis), (arranger, axis));
            }
        }

        for (var i = 0; i < node.ChildList.Count; i++)
        {
            if (node.ChildList[i] is { Active: true, NeedsLayout: true } child)
            {
                Solve(child, axis);
            }
        }

        // The mark survives the width pass because the height pass uses it to find the same
        // children; only the height pass clears it.
        node.NeedsLayout = axis == Axis.Horizontal;
    }

    private static void FitToContent(Node node, Axis axis)
    {
        var fit = axis == Axis.Horizontal ? node.FitWidth : node.FitHeight;
        // An enabled parent group that controls this axis has already set the size, and fitting
        // here would overwrite it.
        if (fit == Fit.None || (!node.IgnoresLayout && node.Parent?.Get<LayoutGroup>() is { Enabled: true } group && group.Controls(axis)))
        {
            return;
        }

        var extent = node.Measure(axis);
        node.SetSize(axis, fit == Fit.Minimum ? extent.Min : extent.Preferred);
    }
}
