using com.kelvo.popups;
using com.kelvo.rewardtrack;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>Stops a submission or a purchase at a worn item that only an extender kit unlocks, and offers that kit.</summary>
/// <remarks>It is in the dressing feature's namespace, as every file of the client is in its folder's.</remarks>
public sealed class PhotoshootLockedPromptController(PhotoshootStateController stateController)
{
    private readonly IExtenderKitsService? _extenderKitsService = ServiceLocator.Get<IExtenderKitsService>();
    private readonly IPopupsService? _popupsService = ServiceLocator.Get<IPopupsService>();
    private readonly ICatalogService _catalogService = ServiceLocator.Require<ICatalogService>();

    /// <summary>
    /// True when a kit was offered and the caller must stop. The look alone decides it: the challenge is named by the caller
    /// but not looked at. An item that needs its unlock is always kit-locked, so the newest of them is the first in the order
    /// of kit-locked first.
    /// </summary>
    public bool TryPromptExtenderKitUnlock(int challengeId)
    {
        var locked = stateController.GetState().GetAllSelectedViewModels(includedModel: false)
            .Where(item => item.RequiresUnlockToBeUsed)
            .MaxBy(item => item.PurchasableFrom);
        if (locked is null)
        {
            return false;
        }

        PhotoshootLog.Info($"Founded locked item {locked.Id}. Show popup.");
        _catalogService.ShowExtenderKitsToasterPopup(locked.ExtenderKitId, locked.Id);
        return true;
    }
}
