using com.kelvo.popups;

namespace com.kelvo.ui.navigation;

/// <summary>Lets a button open a popup by kind.</summary>
public sealed class UIOpenPopupSignalSender(PopupManager.PopupTypes popupType) : Component
{
    public void SendSignal()
    {
        Log.Info($"Sending OPEN_POPUP signal of type \"{popupType}\".");
        UISignals.OPEN_POPUP.Dispatch(popupType);
    }

    protected override void OnCreated()
    {
        if (popupType == PopupManager.PopupTypes.Tasks)
        {
            Node.Active = false;
            Log.Info("Hiding tasks button for the moment");
        }
    }
}
