using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>Undo and redo of the player's taps on items.</summary>
public interface IPhotoshootUndoRedo
{
    Signal OnDataUpdated { get; set; }

    /// <summary>Asks the scene to apply an item in a variation as a tap would, without recording it.</summary>
    Signal<CatalogItemViewModel, int> ApplyItem { get; set; }

    /// <summary>Notes a tap, after it has changed the look.</summary>
    void Record(CatalogItemViewModel itemViewModel);

    void Undo();

    void Redo();

    bool CanUndo();

    bool CanRedo();

    /// <summary>The look after the last change that was recorded or replayed.</summary>
    ChallengeProgress ChallengeProgress { get; }

    PhotoshootStateDelta? GetNextUndo();

    PhotoshootStateDelta? GetNextRedo();
}
