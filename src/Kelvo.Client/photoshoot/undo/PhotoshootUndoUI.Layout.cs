namespace com.kelvo.photoshoot;

public sealed partial class PhotoshootUndoUI
{
    private Button _undoButton;
    private Button _redoButton;

    protected override Node Build() =>
        Row("UndoRedo", gap: Space.S, padding: 0,
            _undoButton = Step("Undo", Icons.Undo, PerformUndo, OnUndoDisabledClick),
            _redoButton = Step("Redo", Icons.Redo, PerformRedo, OnRedoDisabledClick));

    private static Button Step(string name, Sprite icon, Action onClick, Action onDisabledClick)
    {
        var button = RoundButton(name, icon, onClick);
        button.Target = button.Node.GetInChildren<Picture>();
        button.Colors = new ButtonColors(Palette.Ink, Palette.Ink, Palette.Ink, Palette.Ink, Disabled: Palette.Hairline);
        button.DisabledClicked += onDisabledClick;
        return button;
    }
}
