using com.kelvo.popups;

namespace com.kelvo.rewardtrack;

/// <summary>
/// The store's confirm-or-cancel offer of a kit. The store shows its kits through its own detail popup, so this one has no
/// content yet and nothing opens it.
/// </summary>
public sealed class ExtenderKitsStorePopup : CancelablePopup
{
    public override void Show(IPopupData data) => throw new NotImplementedException("Not implemented");
}
