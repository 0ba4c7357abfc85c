/*
 * Drives the undo and redo history with its two buttons against a real look. Tap changes the look
 * first and records the item afterwards; an undo or redo then raises ApplyItem, and the listener
 * set in StartHistory toggles the item on the look. A replay takes a moment, so Press runs the
 * stage on before the result is read. Tests that change the history's configuration call
 * StartHistory again.
 */
using com.kelvo.analytics;
using com.kelvo.avatar;
using com.kelvo.photoshoot;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tests.photoshoot;

public sealed class UndoRedoTests : LookTest
{
    private readonly PhotoshootUndoUI _buttons;
    private PhotoshootUndoRedo _history = null!;

    public UndoRedoTests()
    {
        // The flag is configured and the cached flags are cleared before the buttons and the
        // history are built, so both start with the feature on.
        Configure("FEATURE_UNDO_REDO", "1.0.0");
        FeatureFlagManager.instance.ResetCachedFlags();
        _buttons = Stage.Add(new PhotoshootUndoUI());
        StartHistory();
    }

    [Fact]
    public void OneUndoBringsBackAllThatADressDisplaced()
    {
        // The dress pushes out shirt and trousers through the conflict handling in Toggle. That is
        // one tap, so one undo must restore both, the shirt in its tucked variation.
        Array.ForEach([Item(Shirt, Tucked), Item(Trousers), Item(Dress)], Tap);

        Press("Undo");
        Assert.Equal([Shirt, Trousers], Garments);
        Assert.True(Look.IsVariationSelected(Shirt, Tucked, out _));

        Press("Redo");
        Assert.Equal([Dress], Garments);
    }

    /// <summary>
    /// A size of 0 still keeps one step, and text that is no number gives three.
    /// </summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("0", 1)]
    [InlineData("many", 3)]
    public void TheHistoryKeepsOnlyTheLatestTaps(string size, int undos)
    {
        Configure("UndoRedoStackSize", size);
        StartHistory();
        short[] taps = [Shirt, Trousers, Coat, Hat];
        Array.ForEach(taps, id => Tap(Item(id)));

        Array.ForEach(taps, _ => Press("Undo"));
        // Four undos are pressed but only the kept steps work. With three kept, taps[..^3] leaves
        // the shirt; with one kept, only the hat comes off.
        Assert.Equal(taps[..^undos].Select(id => (int)id), Garments);

        // A new tap after undoing discards the steps that could have been redone.
        Tap(Item(Dress));
        Assert.False(_history.CanRedo());
    }

    [Fact]
    public void HairTakenOffComesBackInItsColour()
    {
        Tap(Item(Topknot, 2));
        var worn = State.SelectedHair!;
        Look.UnsetHair(worn);
        // Taking hair off brings back the model's default, so the redo below has to end at Waves
        // in colour 1 and not at no hair.
        Look.SetCurrentModelDefaultHair();
        _history.Record(worn);

        Press("Undo");
        Assert.True(Look.IsHairSelected(Topknot, 2));
        Press("Redo");
        Assert.True(Look.IsHairSelected(Waves, 1));
    }

    [Fact]
    public void AStepIsRefusedWhileTheLastIsStillBeingReplayed()
    {
        Array.ForEach([Item(Shirt), Item(Hat)], Tap);

        _history.Undo();
        // No time passes between the two calls, so the second is ignored: only the hat comes off
        // and the shirt stays.
        _history.Undo();
        Run(0.2);

        Assert.Equal([Shirt], Garments);
    }

    [Fact]
    public void ATapOnAnItemThatHasLeftTheCatalogueReplaysNothing()
    {
        List<int> applied = [];
        _history.ApplyItem.AddListener((item, _) => applied.Add(item.Id));
        var gone = Item(Shirt);
        // An id the catalogue does not know. The step still moves from undo to redo, but nothing
        // is applied and the history is not left busy.
        gone.Id = 9999;
        _history.Record(gone);

        _history.Undo();

        Assert.False(_history.IsUndoRedoOrBakingInProgress());
        Assert.True(_history.CanRedo());
        Run(0.2);
        Assert.Empty(applied);
    }

    [Fact]
    public void TheButtonsStayHiddenUntilEveryHideIsCancelled()
    {
        _buttons.HideUI();
        _buttons.HideUI();
        // Hides are counted: after two hides and one cancel the buttons are still invisible and
        // let input through.
        _buttons.CancelHideUI();
        Assert.Equal((0, false), (_buttons.Node.Alpha, _buttons.Node.BlocksInput));

        _buttons.CancelHideUI();
        Assert.Equal((1, true), (_buttons.Node.Alpha, _buttons.Node.BlocksInput));
    }

    [Fact]
    public void OnlyATapOnAnUndoThatIsOffIsHeardAsATapOnADisabledOne()
    {
        List<object?> heard = [];
        AnalyticsSignals.UndoRedo.UNDO_BUTTON_TAPPED.AddListener(tapped => heard.Add(tapped.BackendData["button_state"]));
        var undo = _buttons.Node.Find("Undo")!;

        this.Tap(undo);
        Tap(Item(Shirt));
        // Now there is a step to undo but the whole bar is off. This tap is neither reported nor
        // carried out, so the only report is that of the first tap, when the history was empty.
        _buttons.Node.Interactable = false;
        this.Tap(undo);

        Assert.Equal(["disabled"], heard);
        Assert.Equal([Shirt], Garments);
    }

    [Fact]
    public void AStepIsReportedOnlyWhenItIsTaken()
    {
        List<object?> heard = [];
        AnalyticsSignals.UndoRedo.UNDO_BUTTON_TAPPED.AddListener(tapped => heard.Add(tapped.BackendData["item_id_affected"]));
        AnalyticsSignals.UndoRedo.REDO_BUTTON_TAPPED.AddListener(tapped => heard.Add(tapped.BackendData["item_id_affected"]));

        // With an empty history neither call may report anything.
        _buttons.PerformUndo();
        _buttons.PerformRedo();
        Tap(Item(Shirt));
        _buttons.PerformUndo();

        Assert.Equal([(int)Shirt], heard);
    }

    private void StartHistory()
    {
        _history = new PhotoshootUndoRedo(Look, new AvatarWorld().AvatarSystem, Catalogue);
        // The history does not touch the look itself, so without this listener an undo would
        // change nothing.
        _history.ApplyItem.AddListener((item, _) => Toggle(item));
        _buttons.Initialize(_history);
    }

    private void Press(string button)
    {
        _buttons.Node.Find(button)!.Get<Button>()!.Click();
        Run(0.2);
    }

    private void Tap(CatalogItemViewModel item)
    {
        Toggle(item);
        _history.Record(item);
    }

    private void Toggle(CatalogItemViewModel item)
    {
        // Hair is only ever replaced here, never taken off, so a second tap on it does not remove
        // it as it would a garment.
        if (item.Type == CatalogItemTypes.Hair)
        {
            Look.SetHair(item, out _);
        }
        else if (Look.IsItemSelected(item.Id, out _))
        {
            Look.UnsetItem(item);
        }
        else
        {
            // Conflicting pieces must come off before the new one goes on.
            Conflicts.HandleItemConflicts([], item);
            Look.SetItem(item);
        }
    }
}
