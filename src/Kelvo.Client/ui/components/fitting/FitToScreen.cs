namespace com.kelvo.ui.components;

/// <summary>Makes its node as large as the screen, however small its parent is.</summary>
public sealed class FitToScreen : Component
{
    // Every screen is drawn on the one display, which is the root that a canvas would be: there is always one to fit.
    protected override void OnStart() => Node.Size = Display.Size;
}
