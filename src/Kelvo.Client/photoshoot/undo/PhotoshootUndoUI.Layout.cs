using com.kelvo.ui.components;

namespace com.kelvo.photoshoot;

public sealed partial class PhotoshootUndoUI
{
    private CustomButton _undoButton;
    private CustomButton _redoButton;

    protected override Node Build() =>
        Row("UndoRedo", gap: Space.S, padding: 0,
            _undoButton = Step("Undo", Icons.Undo, PerformUndo, OnUndoDisabledClick),
            _redoButton = Step("Redo", Icons.Redo, PerformRedo, OnRedoDisabledClick));

    // A tap counts as one on a disabled button only when the button itself is off, not while the strip around it is held.
    private static CustomButton Step(string name, Sprite icon, Action onClick, Action onDisabledClick)
    {
        var button = RoundButton(name, icon, onClick, new CustomButton());
        button.Target = button.Node.GetInChildren<Picture>();
        button.Colors = new ButtonColors(Palette.Ink, Palette.Ink, Palette.Ink, Palette.Ink, Disabled: Palette.Hairline);
        button.onDisabledClick += onDisabledClick;
        return button;
    }
}
