using com.kelvo.popups;

namespace com.kelvo.rewardtrack;

/// <summary>
/// The store's confirm-or-cancel offer of a kit. The store shows its kits through its own detail popup, so this one has no
/// content and nothing opens it.
/// </summary>
public sealed class ExtenderKitsStorePopup : CancelablePopup
{
    /// <summary>
    /// Refuses to show, saying "Not implemented", and stays hidden: a dialog with nothing to show must not take down the screen
    /// that asked for it, as throwing would.
    /// </summary>
    public override void Show(IPopupData data) =>
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Extender_Kits, "Not implemented", this);
}
