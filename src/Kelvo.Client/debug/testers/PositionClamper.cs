namespace com.kelvo.debug;

/// <summary>
/// Brings a panel back inside its canvas. The panel is moved into the canvas keeping its place on screen, so that its position
/// is measured in the canvas, and is put back under its own parent after; no holder object is needed for the move.
/// </summary>
/// <remarks>
/// A developer calls it on the panel to try: the engine's keyboard carries editing keys alone, with no letter to poll each frame,
/// so there is no component to place that waits for one.
/// </remarks>
public static class PositionClamper
{
    /// <summary>Keeps the panel inside the canvas above it: the nearest node with a sorting of its own, else the root.</summary>
    public static void KeepFullyOnScreen(Node panel) => KeepFullyOnScreen(panel, CanvasAbove(panel));

    public static void KeepFullyOnScreen(Node panel, Node canvas)
    {
        var parent = panel.Parent;
        panel.ReparentInPlace(canvas);
        panel.AnchoredPosition = Clamp(panel.AnchoredPosition, panel.Pivot, canvas.Size, panel.Size);
        panel.ReparentInPlace(parent);
    }

    private static Node CanvasAbove(Node panel)
    {
        var canvas = panel.Parent ?? panel;
        while (canvas is { Sorting: null, Parent: { } parent })
        {
            canvas = parent;
        }

        return canvas;
    }

    /// <summary>
    /// Each axis between -pivot × room and (1 - pivot) × room, where room is what the canvas has over the panel. A panel larger
    /// than its canvas has its bounds crossed; it then goes to the lower bound when below it, so its far edge stays in view.
    /// </summary>
    public static Vector2 Clamp(Vector2 position, Vector2 pivot, Vector2 canvasSize, Vector2 panelSize)
    {
        var room = canvasSize - panelSize;
        return new(Axis(position.X, pivot.X, room.X), Axis(position.Y, pivot.Y, room.Y));

        static float Axis(float value, float pivot, float room)
        {
            var (lower, upper) = (-pivot * room, (1 - pivot) * room);
            return value < lower ? lower : value > upper ? upper : value;
        }
    }
}
