using com.kelvo.avatar;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>Handles make-up that is a set of parts: the look holds the set, and only the avatar sees what it is made of.</summary>
public sealed class CompositeHandlingUsecase(PhotoshootStateController stateController, ConflictsHandlingUsecase conflictsHandlingUsecase)
{
    /// <summary>
    /// Read as each part goes on rather than once before the parts: a garment part that conflicts with the model replaces her, and the
    /// make-up parts after it must be drawn for the model that now wears them.
    /// </summary>
    private int ModelId => stateController.GetState().SelectedModel?.Id ?? 0;

    /// <summary>Whether a set may have the item among its parts.</summary>
    public static bool IsCompositeItemType(CatalogItemViewModel item) => item.Type is CatalogItemTypes.Garment or CatalogItemTypes.Makeup;

    /// <summary>Puts the set on, or takes it off when it is worn.</summary>
    public void AddAvatarActionsForCompositeItemSelected(List<AvatarAction> actions, CatalogItemViewModel item)
    {
        if (item.Type != CatalogItemTypes.Makeup)
        {
            Log.Warning($"The composite field is only allowed for makeup items. Item {item.Name} ({item.Id}) ignored.");
        }
        else if (stateController.IsMakeupSelected(item.Id, out _))
        {
            TakeOff(actions, item);
        }
        else
        {
            PutOn(actions, item);
        }
    }

    /// <summary>Appends the actions that put all the look's make-up on its model.</summary>
    public void GetMakeupRelatedAvatarActionsAccordingToCurrentState(List<AvatarAction> actions) => actions.AddRange(
        stateController.GetState().SelectedMakeup
            .SelectMany(item => item.Composite.Count > 0 ? PartsOf(item) : [item])
            .Select(PutOnAction));

    private void TakeOff(List<AvatarAction> actions, CatalogItemViewModel item)
    {
        PhotoshootLog.Info($"Removing composite item {item.Name}.");
        conflictsHandlingUsecase.HandlingKelvoClassicConflictCompositeItem(actions, item);
        stateController.UnsetMakeup(item);
        item.selected = false;
        item.SelectedVariationId = 0;
    }

    private void PutOn(List<AvatarAction> actions, CatalogItemViewModel item)
    {
        PhotoshootLog.Info($"Adding composite item {item.Name}.");
        conflictsHandlingUsecase.HandleItemConflicts(actions, item);
        foreach (var part in PartsOf(item).Where(part => part.Id != item.Id))
        {
            if (part.Type == CatalogItemTypes.Garment)
            {
                var conflicts = conflictsHandlingUsecase.HandleItemConflicts(actions, part);
                actions.AddRange(conflicts.Select(AvatarAction.TakeOffGarment));
            }

            actions.Add(PutOnAction(part));
        }

        stateController.SetMakeup(item);
        item.selected = true;
    }

    private AvatarAction PutOnAction(CatalogItemViewModel part) =>
        part.Type == CatalogItemTypes.Garment ? AvatarAction.PutOnGarment(part) : AvatarAction.PutOnMakeup(part, ModelId);

    private IEnumerable<CatalogItemViewModel> PartsOf(CatalogItemViewModel composite)
    {
        foreach (var part in stateController.GetCatalogDataSource().GetViewModelItemsOfCompositeField(composite.Composite))
        {
            if (IsCompositeItemType(part))
            {
                yield return part;
            }
            else
            {
                Log.Warning($"The item {part.Id} of type {part.Type} is not allowed in a composite array. Ignored.");
            }
        }
    }
}
