namespace com.kelvo.debug;

/// <summary>Brings a panel back inside its canvas.</summary>
public static class PositionClamper
{
    public static void KeepFullyOnScreen(Node panel, Node canvas)
    {
        var parent = panel.Parent;
        panel.ReparentInPlace(canvas);
        var room = canvas.Size - panel.Size;
        panel.AnchoredPosition = Vector2.Clamp(panel.AnchoredPosition, -panel.Pivot * room, (Vector2.One - panel.Pivot) * room);
        panel.ReparentInPlace(parent);
    }
}
