namespace com.kelvo.photoshoot;

public sealed partial class PhotoshootUndoUI
{
    private Button _undoButton;
    private Button _redoButton;

    protected override Node Build() =>
        Row("UndoRedo", gap: Space.S, padding: 0,
            _undoButton = RoundButton("Undo", Icons.Undo, PerformUndo).Also(button => button.DisabledClicked += OnUndoDisabledClick),
            _redoButton = RoundButton("Redo", Icons.Redo, PerformRedo).Also(button => button.DisabledClicked += OnRedoDisabledClick));
}
