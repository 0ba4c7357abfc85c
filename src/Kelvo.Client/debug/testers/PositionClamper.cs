namespace com.kelvo.debug;

/// <summary>
/// Brings a panel back inside its canvas. The panel is moved into the canvas keeping its place on screen, so that its position
/// is measured in the canvas, and is put back under its own parent after.
/// </summary>
/// <remarks>
/// The engine's keyboard can be polled only for its editing keys and F1, with no letter, so the developer's harness passes the
/// key that stands for the clamp to <see cref="OnKeyPressed"/>.
/// </remarks>
public sealed class PositionClamper : Component
{
    public const char ClampKey = 'L';

    /// <summary>The holder that the clamp moves under <see cref="parent"/>, at its origin, before it moves the panel.</summary>
    public Node? mainGo;

    /// <summary>The panel that the key keeps on screen.</summary>
    public Node? movingGo;

    public Node? canvas;

    public Node? parent;

    public void OnKeyPressed(char key)
    {
        if (key == ClampKey && movingGo is { } panel)
        {
            KeepFullyOnScreen(panel);
        }
    }

    /// <summary>Keeps the panel inside the canvas above it: the nearest node with a sorting of its own, else the root.</summary>
    public void KeepFullyOnScreen(Node panel)
    {
        var canvasAbove = CanvasAbove(panel);
        if (parent is { } holder)
        {
            PlaceMainAt(holder);
            var own = panel.Parent;
            panel.ReparentInPlace(holder);
            PlaceMainAt(holder);
            panel.ReparentInPlace(canvasAbove);
            Clamp(panel, canvasAbove);
            panel.ReparentInPlace(own);
        }
        else
        {
            // With no holder set there is nowhere to park the main node: moving it under nothing would make it a root of the
            // stage, pulled out of the layout it sits in, so it stays where it is and only the panel is clamped.
            KeepFullyOnScreen(panel, canvasAbove);
        }
    }

    public static void KeepFullyOnScreen(Node panel, Node canvas)
    {
        var parent = panel.Parent;
        panel.ReparentInPlace(canvas);
        Clamp(panel, canvas);
        panel.ReparentInPlace(parent);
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

    private static void Clamp(Node panel, Node canvas) =>
        panel.AnchoredPosition = Clamp(panel.AnchoredPosition, panel.Pivot, canvas.Size, panel.Size);

    private static Node CanvasAbove(Node panel)
    {
        var canvas = panel.Parent ?? panel;
        while (canvas is { Sorting: null, Parent: { } parent })
        {
            canvas = parent;
        }

        return canvas;
    }

    private void PlaceMainAt(Node holder)
    {
        if (mainGo is { } main)
        {
            main.Parent = holder;
            main.AnchoredPosition = Vector2.Zero;
        }
    }
}
