namespace com.kelvo.ui.components;

/// <summary>Makes its node as large as the screen, however small its parent is.</summary>
public sealed class FitToScreen : Component
{
    protected override void OnStart() => Node.Size = Display.Size;
}
