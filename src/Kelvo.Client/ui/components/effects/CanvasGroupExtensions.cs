namespace com.kelvo.ui.components;

/// <summary>Shows and hides a subtree without switching it off, so that it keeps its place and its routines.</summary>
/// <remarks>Every node carries the alpha, the input blocking and the interactivity of its subtree, so the node is the group.</remarks>
public static class CanvasGroupExtensions
{
    public static void CanvasGroupToggle(this Node group, bool on)
    {
        group.AlphaToggle(on);
        group.BlocksInput = on;
        group.Interactable = on;
    }

    public static void AlphaToggle(this Node group, bool on) => group.Alpha = on ? 1 : 0;

    public static void Show(this Node group) => group.CanvasGroupToggle(true);

    public static void Hide(this Node group) => group.CanvasGroupToggle(false);
}
