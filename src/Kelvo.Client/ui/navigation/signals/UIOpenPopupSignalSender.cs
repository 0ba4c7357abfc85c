using com.kelvo.popups;

namespace com.kelvo.ui.navigation;

/// <summary>Lets a button open a popup by kind.</summary>
public sealed class UIOpenPopupSignalSender(PopupManager.PopupTypes popupType) : Component
{
    // The engine's log takes a line and no object, so its lines name what they send rather than who sends it.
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
