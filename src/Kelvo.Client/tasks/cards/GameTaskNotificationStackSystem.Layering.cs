using com.kelvo.popups;
using com.kelvo.ui.navigation;

namespace com.kelvo.tasks;

public sealed partial class GameTaskNotificationStackSystem
{
    private bool _isLayeredByCaller;

    private static bool IsPopupOpen => PopupManager.Instance is { IsDestroyed: false } popups && popups.HasOpenDialogs();

    /// <summary>Moves the cards to another layer, such as the one just under a dialogue: the sorting names layer and order.</summary>
    /// <remarks>
    /// One sorting value rather than a layer name and an order: the stage sorts a node by that one value, which holds both.
    /// A node of the stage carries its own layer and order, so there is no canvas to add for it here nor to remove again
    /// on reset, and none to remember at the start: reset puts the stack back on the layer it is built on, or just under an
    /// open dialog.
    /// </remarks>
    public void SetCanvasLayering(Sorting sorting) => (Node.Sorting, _isLayeredByCaller) = (sorting, true);

    public void ResetCanvasLayering()
    {
        _isLayeredByCaller = false;
        FollowPopups();
    }

    // A card that is up when a dialog opens goes under the dialog's dimming, rather than lie over its title until it leaves.
    private void FollowPopups()
    {
        if (_isLayeredByCaller)
        {
            return;
        }

        Node.Sorting = IsPopupOpen && PopupManager.Instance.Node.Sorting is { } dialogs
            ? dialogs with { Order = dialogs.Order - 1 }
            : ScreenLayers.TaskCards;
    }
}
