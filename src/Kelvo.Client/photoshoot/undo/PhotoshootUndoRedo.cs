/*
 * Reverses and repeats taps by fetching the stored items from the catalogue and dispatching them
 * through ApplyItem, rather than by restoring a saved look. The constructor picks the history and
 * takes a first snapshot of the look, and Record compares the look with the latest snapshot to
 * build each entry. Undo and Redo move the history first and then start Replay, which has the
 * items applied one after another, takes a new snapshot and dispatches OnDataUpdated. Both steps
 * are refused while a replay runs or the avatar bakes.
 */
using com.kelvo.avatar.classic;
using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>Steps through the player's last taps by having the scene apply items again, as if they had been tapped.</summary>
public sealed partial class PhotoshootUndoRedo : IPhotoshootUndoRedo
{
    public const string UNDO_REDO_STACK_SIZE_KEY = "UndoRedoStackSize";
    public const int UNDO_REDO_DEFAULT_STACK_SIZE = 3;

    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Undo_Redo;

    private readonly PhotoshootStateController _stateController;
    private readonly KelvoClassicAvatarSystem _avatarSystem;
    private readonly CatalogDataSource _catalogDataSource;
    private readonly IUndoRedo<PhotoshootStateDelta> _undoRedoManager;
    /// <summary>
    /// Read once per instance: it decides both which history is built and whether Record does
    /// anything, so the two cannot disagree later.
    /// </summary>
    private readonly bool _canRecord = GameFeature.Instance.IsUndoRedoEnabled();
    private bool _isUndoRedoInProgress;
    /// <summary>
    /// The baseline that Record compares the look with; it has to move on after each recorded or
    /// replayed change, or the next tap would be charged with older differences.
    /// </summary>
    private ChallengeProgress _lastChallengeProgress;

    public PhotoshootUndoRedo(
        PhotoshootStateController stateController, KelvoClassicAvatarSystem avatarSystem, CatalogDataSource catalogDataSource)
    {
        (_stateController, _avatarSystem, _catalogDataSource) = (stateController, avatarSystem, catalogDataSource);
        var size = ReadStackSize();
        Note(_canRecord ? $"Initializing UndoRedo with real data. Stack Size: {size}" : "Initializing UndoRedo with dummy data");
        _undoRedoManager = _canRecord ? new LimitedUndoRedoManager<PhotoshootStateDelta>(size) : new DummyUndoRedo<PhotoshootStateDelta>();
        _lastChallengeProgress = stateController.GetPhotoshootProgress();
        Note($"Initial challenge progress: {_lastChallengeProgress.ContentsToString()}");
    }

    public Signal OnDataUpdated { get; set; } = new();
    public Signal<CatalogItemViewModel, int> ApplyItem { get; set; } = new();
    /// <summary>The look after the last recorded or replayed change.</summary>
    public ChallengeProgress ChallengeProgress => _lastChallengeProgress;

    public bool IsBakingInProgress => _avatarSystem.IsBakingInProgress;

    public bool IsUndoRedoOrBakingInProgress() => _isUndoRedoInProgress || IsBakingInProgress;

    public bool CanUndo() => _undoRedoManager.CanUndo();

    public bool CanRedo() => _undoRedoManager.CanRedo();

    public PhotoshootStateDelta? GetNextUndo() => _undoRedoManager.GetNextUndo();

    public PhotoshootStateDelta? GetNextRedo() => _undoRedoManager.GetNextRedo();

    public void RefreshUI() => OnDataUpdated.Dispatch();

    public void Undo()
    {
        // The busy check comes first because the history's Undo already moves the entry to the
        // redo side; a step refused for being busy leaves the history as it was.
        if (IsUndoRedoOrBakingInProgress() || _undoRedoManager.Undo() is not { } delta)
        {
            Refuse(nameof(Undo));
            return;
        }

        Note("Executing Undo");
        var displaced = delta.AffectedItems.ConvertAll(item => item.GetIntArray());
        // A tap that displaced nothing has no item to put back, so the clicked item itself is
        // applied again.
        var items = displaced.Count > 0 ? _catalogDataSource.GetSpecificItems(displaced, isSelected: false) : Fetch(delta.ClickedItem);
        Replay("undo", items).Forget();
    }

    public void Redo()
    {
        // Redo needs only the clicked item, since applying it displaces the others again.
        if (IsUndoRedoOrBakingInProgress() || _undoRedoManager.Redo() is not { } delta)
        {
            Refuse(nameof(Redo));
            return;
        }

        KelvoLogger.LogWarning(Feature, "Executing Redo");
        Replay("redo", Fetch(delta.ClickedItem)).Forget();
    }

    /// <summary>Applies one item a frame, pausing while the avatar bakes.</summary>
    public async Task ApplyCatalogueItemsTask(List<CatalogItemViewModel> itemsToApply)
    {
        // Set before the first await, so it is already up when Undo or Redo returns and a second
        // press in the same frame is refused.
        _isUndoRedoInProgress = true;
        try
        {
            foreach (var item in itemsToApply)
            {
                await Clock.Until(() => !IsBakingInProgress);
                Note($"Applying item ID: {item.Id}, variantId: {item.SelectedVariationId}");
                ApplyItem.Dispatch(item, item.SelectedVariationId);
                await Clock.NextFrame();
            }

            // Holds the flag for one frame more than the wait after the last item: a single item
            // keeps it up for two frames after its dispatch.
            await Clock.NextFrame();
        }
        finally
        {
            // Cleared even when a listener of ApplyItem throws, as a flag left up would block
            // every later step.
            _isUndoRedoInProgress = false;
        }
    }

    private static void Note(string line) => KelvoLogger.Log(Feature, line);

    private static int ReadStackSize()
    {
        if (!GameData.TryGetOrDefault(UNDO_REDO_STACK_SIZE_KEY, out int size, UNDO_REDO_DEFAULT_STACK_SIZE))
        {
            Note("Couldn't get game config Undo/Redo stack size value.");
        }

        // LimitedUndoRedoManager throws on a size below 1, so a configured 0 or -2 becomes 1.
        return Math.Max(1, size);
    }

    /// <summary>The history keeps a hair's colour where other items have their variation.</summary>
    public static void SetupHairItem(CatalogItemViewModel item)
    {
        // DescribeHairTap stored the colour as VariantId, so it has to be copied back to
        // HairColorId before the item is applied.
        if (item.Type == CatalogItemTypes.Hair)
        {
            item.HairColorId = item.SelectedVariationId;
        }
    }

    private List<CatalogItemViewModel> Fetch(PhotoshootStateItemData item) =>
        _catalogDataSource.GetSpecificItem(item.GetIntArray(), isSelected: false) is { } found ? [found] : [];

    private void Refuse(string step)
    {
        // When both flags are logged as false, the step was refused because the history had no
        // entry for it.
        KelvoLogger.LogWarning(
            Feature, $"Cannot execute {step}. IsUndoRedoInProgress: {_isUndoRedoInProgress}, IsBakingInProgress: {IsBakingInProgress}");
        RefreshUI();
    }

    /// <summary>Nothing is replayed for items that have left the catalogue since.</summary>
    /// <remarks>The buttons are refreshed all the same: the step has moved the history, and unrefreshed they would offer a step
    /// that is no longer there and hide the one that now is.</remarks>
    private async Task Replay(string step, List<CatalogItemViewModel> items)
    {
        if (items.Count == 0)
        {
            RefreshUI();
            return;
        }

        items.ForEach(SetupHairItem);
        Note($"Progress before {step}: {_lastChallengeProgress.ContentsToString()}");
        await ApplyCatalogueItemsTask(items);
        // Taken only after the last item has been applied, so that the replayed changes do not
        // count as displaced by the next tap.
        _lastChallengeProgress = _stateController.GetPhotoshootProgress();
        Note($"Progress after {step}: {_lastChallengeProgress.ContentsToString()}");
        RefreshUI();
    }
}
