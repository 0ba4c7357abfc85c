using System.Diagnostics;
using com.kelvo.analytics;
using com.kelvo.avatar;
using com.kelvo.challenges;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>Turns a pick into the actions that show it on the avatar, changing the look under construction as it goes.</summary>
/// <remarks>The builders by kind live here rather than in the scene, which keeps the pick road itself: the swap rules put a hair
/// on through them and the scene's entry dresses a whole look with them.</remarks>
public sealed class AvatarActionBuilder
{
    /// <summary>The variation of a tap on the tile itself.</summary>
    public const int NoVariation = 0;

    private readonly PhotoshootStateController _state;
    private readonly PhotoshootWidget _ui;
    private readonly ConflictsHandlingUsecase _conflicts;
    private readonly CompositeHandlingUsecase _composites;
    private readonly SwapRules _swapRules;
    private readonly Stopwatch _stopwatch;

    /// <param name="stopwatch">The scene's, restarted before each change of the model, the hair or the make-up.</param>
    public AvatarActionBuilder(PhotoshootStateController stateController, PhotoshootWidget ui, Stopwatch stopwatch)
    {
        (_state, _ui, _stopwatch) = (stateController, ui, stopwatch);
        _conflicts = new ConflictsHandlingUsecase(ui, stateController);
        _composites = new CompositeHandlingUsecase(stateController, _conflicts);
        _swapRules = new SwapRules(stateController, (actions, hair) => SetHair(actions, hair, ignoreConflicts: true));
    }

    /// <summary>Each builder times its change under its own name.</summary>
    private static SimpleBenchmark Timings => SimpleBenchmark.instance;

    private PhotoshootState Look => _state.GetState();

    public static void ReportModelAdded(CatalogItemViewModel? model) => BackendAnalyticsService.Instance.LogEventModelAdded(
        $"{ChallengeManager.Shared.CurrentChallengeId}", ChallengeManager.Shared.ChallengeName(), $"{model?.Id}");

    /// <summary>The actions of the pick itself, by the item's kind; its swap rules are the caller's next step.</summary>
    public List<AvatarAction> GetAvatarActionsForItem(CatalogItemViewModel item, bool isWearingTab, int variationId)
    {
        List<AvatarAction> actions = [];
        switch (item)
        {
            case { Composite.Count: > 0 }:
                _composites.AddAvatarActionsForCompositeItemSelected(actions, item);
                break;
            case { Type: CatalogItemTypes.Model }:
                SetModel(actions, item, variationId);
                break;
            case { Type: CatalogItemTypes.Hair } when isWearingTab:
                UnsetWearingTabHair(actions, item);
                break;
            case { Type: CatalogItemTypes.Hair }:
                SetHair(actions, item, ignoreConflicts: false);
                break;
            case { Type: CatalogItemTypes.Garment }:
                ToggleGarment(actions, item, ignoreConflicts: false, variationId);
                break;
            case { Type: CatalogItemTypes.Makeup }:
                ToggleMakeup(actions, item, ignoreConflicts: false, NoVariation);
                break;
            case { Type: CatalogItemTypes.Background } when isWearingTab:
                UnsetWearingTabBackground(actions, item);
                break;
            case { Type: CatalogItemTypes.Background }:
                SetBackground(actions, item);
                break;
        }

        return actions;
    }

    /// <summary>Applies the item's swap rules to the look after the pick, and their actions to the list.</summary>
    public void ApplySwapTo(List<AvatarAction> actions, CatalogItemViewModel item) => _swapRules.ApplySwapTo(actions, item);

    /// <summary>The actions that put the whole look on a bare avatar.</summary>
    public List<AvatarAction> GetAvatarActionsForLook()
    {
        List<AvatarAction> actions = [];
        AddIfPresent(actions, Look.SelectedBackground, AvatarAction.SetBackground);
        AddIfPresent(actions, Look.SelectedModel, AvatarAction.SetModel);
        AddIfPresent(actions, Look.SelectedHair, AvatarAction.SetHair);
        _composites.GetMakeupRelatedAvatarActionsAccordingToCurrentState(actions);
        actions.AddRange(Look.SelectedItems.Select(AvatarAction.PutOnGarment));
        return actions;
    }

    // An action is made of its item, so an item that the look lacks gives none: a look without a model, a model without a
    // default hair or a catalogue without backgrounds leaves that part of the avatar as it stands.
    private static void AddIfPresent(List<AvatarAction> actions, CatalogItemViewModel? item, Func<CatalogItemViewModel, AvatarAction> show)
    {
        if (item is not null)
        {
            actions.Add(show(item));
        }
    }

    private void SetModel(List<AvatarAction> actions, CatalogItemViewModel model, int variationId)
    {
        using var timing = Timings.Measure(BenchmarkStrings.ItemLoad_SetModel);
        var variation = variationId == NoVariation ? model.SelectedVariationId : variationId;
        if (_state.IsModelSelected(model.Id, out _) && _state.IsVariationSelected(model.Id, variation, out _))
        {
            return;
        }

        ReportModelAdded(model);
        _stopwatch.Restart();
        _conflicts.HandleItemConflicts(actions, model);
        model.selected = true;
        model.SelectedVariationId = variation;
        _state.SetAvatar(model);
        _ui.UpdateItemView(model);
        actions.AddRange(AvatarAction.SetModel(model), AvatarAction.TakeOffAllMakeup());
        _composites.GetMakeupRelatedAvatarActionsAccordingToCurrentState(actions);
    }

    private void SetHair(List<AvatarAction> actions, CatalogItemViewModel hair, bool ignoreConflicts)
    {
        using var timing = Timings.Measure(BenchmarkStrings.ItemLoad_SetHair);
        _stopwatch.Restart();
        if (_state.IsHairSelected(hair.Id, hair.HairColorId))
        {
            PhotoshootLog.Warning($"Hair {hair.Id} is already selected.");
            return;
        }

        if (!ignoreConflicts)
        {
            _conflicts.HandleItemConflicts(actions, hair);
        }

        // The state drops the unpaid price of the hair it replaces itself, before it adds the new one's: the colours of a hair
        // share one entry among the purchases.
        _state.SetHair(hair, out var replaced);
        replaced?.selected = false;
        hair.selected = true;
        actions.Add(AvatarAction.SetHair(hair));
    }

    private void UnsetWearingTabHair(List<AvatarAction> actions, CatalogItemViewModel hair)
    {
        _state.UnsetHair(hair);
        _state.SetCurrentModelDefaultHair();
        AddIfPresent(actions, Look.SelectedHair, AvatarAction.SetHair);
        _ui.ShowWearingTab();
    }

    private void ToggleGarment(List<AvatarAction> actions, CatalogItemViewModel item, bool ignoreConflicts, int variationId)
    {
        using var timing = Timings.Measure(BenchmarkStrings.ItemLoad_ToggleGarment);
        if (_state.IsItemSelected(item.Id, out _))
        {
            AddToggleAlreadyEquippedGarmentAction(actions, item, variationId);
        }
        else
        {
            AddToggleNotEquippedGarmentAction(actions, item, ignoreConflicts, variationId);
        }
    }

    private void AddToggleAlreadyEquippedGarmentAction(List<AvatarAction> actions, CatalogItemViewModel item, int variationId)
    {
        if (variationId == NoVariation || _state.IsVariationSelected(item.Id, variationId, out _))
        {
            AddTakeOffGarmentAction(actions, item);
        }
        else
        {
            AddChangeGarmentVariationAction(actions, item, variationId);
        }
    }

    private void AddToggleNotEquippedGarmentAction(
        List<AvatarAction> actions, CatalogItemViewModel item, bool ignoreConflicts, int variationId)
    {
        if (!ignoreConflicts)
        {
            var displaced = _conflicts.HandleItemConflicts(actions, item);
            actions.AddRange(displaced.Select(AvatarAction.TakeOffGarment));
        }

        item.SelectedVariationId = variationId;
        _state.SetItem(item);
        item.selected = true;
        actions.Add(AvatarAction.PutOnGarment(item));
    }

    private void AddTakeOffGarmentAction(List<AvatarAction> actions, CatalogItemViewModel item)
    {
        _state.UnsetItem(item);
        item.SelectedVariationId = NoVariation;
        item.selected = false;
        actions.Add(AvatarAction.TakeOffGarment(item));
    }

    private void AddChangeGarmentVariationAction(List<AvatarAction> actions, CatalogItemViewModel item, int variationId)
    {
        item.SelectedVariationId = variationId;
        item.selected = true;
        _state.ReplaceSelectedItem(item);
        actions.Add(AvatarAction.PutOnGarment(item));
    }

    private void ToggleMakeup(List<AvatarAction> actions, CatalogItemViewModel item, bool ignoreConflicts, int variationId)
    {
        using var timing = Timings.Measure(BenchmarkStrings.ItemLoad_SetMakeup);
        _stopwatch.Restart();
        if (_state.IsMakeupSelected(item.Id, out _))
        {
            _state.UnsetMakeup(item);
            item.SelectedVariationId = NoVariation;
            item.selected = false;
            actions.Add(AvatarAction.TakeOffMakeup(item));
            return;
        }

        if (!ignoreConflicts)
        {
            _conflicts.HandleItemConflicts(actions, item);
        }

        item.selected = true;
        item.SelectedVariationId = variationId;

        // The model is read after the conflicts: one that gave way to the make-up has been replaced, and the make-up is drawn for
        // the model that now wears it. A look without a model has nothing to draw it on, so it gets no action.
        AddIfPresent(actions, Look.SelectedModel, model => AvatarAction.PutOnMakeup(item, model.Id));
        _state.SetMakeup(item);
    }

    private void SetBackground(List<AvatarAction> actions, CatalogItemViewModel background)
    {
        using var timing = Timings.Measure(BenchmarkStrings.ItemLoad_SetBackground);
        if (!_state.IsBackgroundSelected(background.Id))
        {
            _conflicts.HandleItemConflicts(actions, background);
            _state.SetBackground(background);
            background.selected = true;
            actions.Add(AvatarAction.SetBackground(background));
        }
    }

    private void UnsetWearingTabBackground(List<AvatarAction> actions, CatalogItemViewModel background)
    {
        _state.UnsetBackground(background);
        _state.SetDefaultBackgroundState();
        AddIfPresent(actions, _state.GetDefaultBackground(), AvatarAction.SetBackground);
        _ui.ShowWearingTab();
    }
}
