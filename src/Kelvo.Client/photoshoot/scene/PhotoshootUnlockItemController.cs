using com.kelvo.rewardtrack;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>Carries what an extender kit has unlocked over to the look and to the tiles.</summary>
/// <remarks>It is in the dressing feature's namespace, as every file of the client is in its folder's.</remarks>
public sealed class PhotoshootUnlockItemController(PhotoshootStateController stateController, PhotoshootWidget ui)
{
    private readonly IHighlightService _highlightService = ServiceLocator.Require<IHighlightService>();

    /// <remarks>The state controller holds its look from its creation on, so there is always a look to carry the updates to.</remarks>
    public void UpdateItems(List<ExtenderKitItemUpdateData>? updates)
    {
        if (updates is null or [])
        {
            PhotoshootLog.Info("No unlocked items to update.");
            return;
        }

        updates.ForEach(Apply);
        ui.RefreshWearingTapHeader();
    }

    public void MarkUnlockItemAsInteracted(CatalogItemViewModel item)
    {
        PhotoshootLog.Info($"Mark Unlock Item as interacted : {item.Id}.");
        FindWorn(item.Id)?.NewUnlock = false;
        _highlightService.RemoveHighlightedItem((short)item.Id);
        item.NewUnlock = false;
        ui.UpdateItemView(item);
    }

    private static string PlaceOf(CatalogItemViewModel? worn) => worn?.Type switch
    {
        null => "non-selected items",
        CatalogItemTypes.Background => "selected background",
        CatalogItemTypes.Hair => "selected hair",
        CatalogItemTypes.Makeup => "selected makeup",
        _ => "selected items",
    };

    // An item id names one item of one kind, so looking through all that is worn at once finds what looking kind by kind would.
    private CatalogItemViewModel? FindWorn(int itemId) =>
        stateController.GetState().GetAllSelectedViewModels(includedModel: false).Find(item => item.Id == itemId);

    private void Apply(ExtenderKitItemUpdateData update)
    {
        var worn = FindWorn(update.ItemId);
        PhotoshootLog.Info($"Unlock Item {update.ItemId} is {PlaceOf(worn)}.");
        if (worn is null)
        {
            ui.UpdateLockAndChargeItemView(update.ItemId, update.IsUnlock, update.ChargesAdded);
            return;
        }

        worn.isUnlocked |= update.IsUnlock;
        worn.NewUnlock |= update.IsUnlock;
        worn.ChargeCount += update.ChargesAdded;
        if (worn is { NewUnlock: true, ChargeCount: 0 })
        {
            PhotoshootLog.Info($"Unlock Item {worn.Id} is new unlock, without charges, update purchasable state.");
            stateController.AddPurchasableItem(worn);
        }

        PhotoshootLog.Info($"Update Item view {worn.Id}.");
        ui.UpdateItemView(worn);
    }
}
