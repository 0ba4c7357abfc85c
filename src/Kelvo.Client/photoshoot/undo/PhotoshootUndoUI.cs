namespace com.kelvo.photoshoot;

/// <summary>The undo and redo buttons of the dressing scene.</summary>
public sealed partial class PhotoshootUndoUI : Component
{
    private IPhotoshootUndoRedo? _photoshootUndoRedo;
    private int _hideUI;

    public event Action? UndoPressed;

    public event Action? RedoPressed;

    public bool Hidden => _hideUI > 0;

    public void Initialize(IPhotoshootUndoRedo photoshootUndoRedo)
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Undo_Redo, "Initializing UndoRedo UI");
        // The buttons follow only the history they were last handed: a replay of the one before that ends later must not
        // refresh them on its behalf.
        if (_photoshootUndoRedo is { } previous)
        {
            previous.OnDataUpdated.RemoveListener(RefreshUI);
            UndoPressed -= previous.Undo;
            RedoPressed -= previous.Redo;
        }

        // Removed first, so that the same history handed over twice still takes one step per tap.
        _photoshootUndoRedo = photoshootUndoRedo;
        photoshootUndoRedo.OnDataUpdated.AddListener(RefreshUI);
        UndoPressed -= photoshootUndoRedo.Undo;
        UndoPressed += photoshootUndoRedo.Undo;
        RedoPressed -= photoshootUndoRedo.Redo;
        RedoPressed += photoshootUndoRedo.Redo;
        _hideUI = 0;
        RefreshVisibility();
        RefreshUI();
    }

    public void RefreshUI()
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Undo_Redo, "Refreshing UndoRedo UI");
        _undoButton.Interactable = CanUndo();
        _redoButton.Interactable = CanRedo();
    }

    public void RefreshVisibility() => SetVisible(GameFeature.Instance.IsUndoRedoEnabled() && !Hidden);

    // The strip's own node stands for the group around the two buttons: its alpha fades them both, and while it is hidden the
    // pointer passes through the whole strip to whatever lies behind.
    public void SetVisible(bool shouldSetVisible)
    {
        Node.Alpha = shouldSetVisible ? 1 : 0;
        Node.BlocksInput = shouldSetVisible;
    }

    public bool CanUndo() => _photoshootUndoRedo?.CanUndo() ?? false;

    public bool CanRedo() => _photoshootUndoRedo?.CanRedo() ?? false;

    // Reported before the step is taken, while the step still heads the history and its item can be read from it; and only
    // when the step will be taken, as a press with nothing to undo or redo is no successful step.
    public void PerformUndo()
    {
        if (CanUndo())
        {
            UndoRedoAnalyticsSender.UndoPressedSuccessfully(_photoshootUndoRedo);
            UndoPressed?.Invoke();
        }
    }

    public void PerformRedo()
    {
        if (CanRedo())
        {
            UndoRedoAnalyticsSender.RedoPressedSuccessfully(_photoshootUndoRedo);
            RedoPressed?.Invoke();
        }
    }

    public void OnUndoDisabledClick() => UndoRedoAnalyticsSender.UndoPressedDisabled(_photoshootUndoRedo);

    public void OnRedoDisabledClick() => UndoRedoAnalyticsSender.RedoPressedDisabled(_photoshootUndoRedo);

    /// <summary>Hides the buttons until each call has been matched by <see cref="CancelHideUI"/>.</summary>
    public void HideUI()
    {
        _hideUI++;
        RefreshVisibility();
    }

    public void CancelHideUI()
    {
        _hideUI = Math.Max(0, _hideUI - 1);
        RefreshVisibility();
    }

    protected override void OnCreated() => RefreshVisibility();

    // The history may have moved while the buttons were away, so they catch up as they come back.
    protected override void OnEnabled()
    {
        _photoshootUndoRedo?.OnDataUpdated.AddListener(RefreshUI);
        RefreshUI();
    }

    protected override void OnDisabled() => _photoshootUndoRedo?.OnDataUpdated.RemoveListener(RefreshUI);
}
