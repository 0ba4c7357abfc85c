using com.kelvo.tasks;

namespace com.kelvo.popups;

public sealed partial class PopupManager
{
    public void ShowGameTasksToaster()
    {
        var toaster = Shared<GameTaskToaster>();

        // Opened again while it is up, it would play its entrance once more.
        if (!toaster.IsOpen)
        {
            Count(toaster.Opened, toaster.Closed);
            toaster.Open();
        }
    }

    public void HideGameTasksToaster()
    {
        // One that is closed, or closing already, has nothing to hide. Its opening returns at once, so it is open from the start.
        if (_sharedViews.GetValueOrDefault(typeof(GameTaskToaster)) is GameTaskToaster { IsOpen: true } toaster)
        {
            toaster.HideToaster();
        }
    }
}
