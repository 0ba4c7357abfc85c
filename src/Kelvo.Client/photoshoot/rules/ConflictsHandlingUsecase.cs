using com.kelvo.avatar;
using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>Takes out of the look whatever cannot be worn together with a picked item.</summary>
/// <remarks>Of the widget it needs only the repaint of a tile, so it keeps that alone; the dressing page hands it the widget's.</remarks>
/// <param name="updateItemView">Repaints the tile of an item that was taken off.</param>
/// <param name="stateController">The look.</param>
public sealed class ConflictsHandlingUsecase(Action<CatalogItemViewModel> updateItemView, PhotoshootStateController stateController)
{
    private readonly PhotoshootState _state = stateController.GetState();

    /// <summary>Repaints the taken-off items' tiles in the dressing page's widget.</summary>
    public ConflictsHandlingUsecase(PhotoshootWidget ui, PhotoshootStateController stateController)
        : this(ui.UpdateItemView, stateController)
    {
    }

    /// <summary>Needs no use case to be asked: the answer comes from the game data alone, not from the look.</summary>
    public static CatalogItemViewModel[] GetConflictsItems(int itemId, CatalogItemViewModel[] wornItems) =>
        GameData.instance.categoriesRepository.GenerateConflictsItem(itemId, wornItems);

    /// <summary>Answers all the conflicting items; the actions that take garments off are left to the caller.</summary>
    public CatalogItemViewModel[] HandleItemConflicts(List<AvatarAction> actions, CatalogItemViewModel item)
    {
        var conflicts = GetConflictsItems(item.Id, [.. stateController.GetAllSelectedItems()]);
        foreach (var conflict in conflicts)
        {
            if (MakeWay(actions, conflict, item))
            {
                Deselect(conflict);
            }
        }

        stateController.UpdateRequirementState();
        return conflicts;
    }

    /// <summary>Appends the actions that take a composite item's parts off.</summary>
    public void HandlingKelvoClassicConflictCompositeItem(List<AvatarAction> actions, CatalogItemViewModel composite)
    {
        foreach (var part in stateController.GetCatalogDataSource().GetViewModelItemsOfCompositeField(composite.Composite))
        {
            if (part.Type == CatalogItemTypes.Garment)
            {
                actions.Add(AvatarAction.TakeOffGarment(part));
            }
            else if (part.Type == CatalogItemTypes.Makeup && part.Id != composite.Id)
            {
                actions.Add(AvatarAction.TakeOffMakeup(part));
            }
        }
    }

    /// <summary>False for what stays in spite of the conflict, which is the hair.</summary>
    private bool MakeWay(List<AvatarAction> actions, CatalogItemViewModel conflict, CatalogItemViewModel picked)
    {
        if (conflict.Id == _state.SelectedModel?.Id)
        {
            ReplaceModelUnless(picked.Type == CatalogItemTypes.Model, actions);
        }
        else if (stateController.IsBackgroundSelected(conflict.Id))
        {
            ReplaceBackgroundUnless(picked.Type == CatalogItemTypes.Background, actions);
        }
        else if (_state.SelectedMakeup.Remove(conflict))
        {
            TakeOffMakeup(actions, conflict);
        }
        else
        {
            return _state.SelectedItems.Remove(conflict);
        }

        return true;
    }

    private void ReplaceModelUnless(bool isReplacedByPick, List<AvatarAction> actions)
    {
        if (isReplacedByPick)
        {
            return;
        }

        stateController.SetDefaultModel();

        // The worn make-up goes on the new model as it goes on whenever the look is put on, a set by its parts: a set put on
        // as one make-up item would lose its make-up parts, which taking off all make-up has just removed. The scene's set
        // handler is built from this one, so a fresh one is made here; it keeps nothing between calls and answers the same.
        if (_state.SelectedModel is { } model)
        {
            actions.AddRange(AvatarAction.SetModel(model), AvatarAction.TakeOffAllMakeup());
            new CompositeHandlingUsecase(stateController, this).GetMakeupRelatedAvatarActionsAccordingToCurrentState(actions);
        }
    }

    private void ReplaceBackgroundUnless(bool isReplacedByPick, List<AvatarAction> actions)
    {
        if (isReplacedByPick)
        {
            return;
        }

        stateController.SetDefaultBackground();
        if (_state.SelectedBackground is { } background)
        {
            actions.Add(AvatarAction.SetBackground(background));
        }
    }

    private void TakeOffMakeup(List<AvatarAction> actions, CatalogItemViewModel makeup)
    {
        if (makeup.Composite.Count > 0)
        {
            Log.Info($"Conflicts with makeup composite {makeup.Id}");
            HandlingKelvoClassicConflictCompositeItem(actions, makeup);
        }
        else
        {
            Log.Info($"Conflicts with normal makeup {makeup.Id}");
            actions.Add(AvatarAction.TakeOffMakeup(makeup));
        }
    }

    private void Deselect(CatalogItemViewModel item)
    {
        if (item.CatalogViewVariations.Count > 1)
        {
            item.SelectedVariationId = 0;
        }

        item.selected = false;
        updateItemView(item);
        stateController.RemoveSelectedVariation(item);
        stateController.RemovePurchasableItems(item);
    }
}
