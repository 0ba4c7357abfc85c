using com.kelvo.tasks;

namespace com.kelvo.popups;

public sealed partial class PopupManager
{
    public void ShowGameTasksToaster()
    {
        var toaster = Shared<GameTaskToaster>();
        if (!toaster.IsOpen)
        {
            Count(toaster.Opened, toaster.Closed);
            toaster.Open();
        }
    }

    public void HideGameTasksToaster()
    {
        if (_sharedViews.GetValueOrDefault(typeof(GameTaskToaster)) is GameTaskToaster { IsOpen: true } toaster)
        {
            toaster.HideToaster();
        }
    }
}
