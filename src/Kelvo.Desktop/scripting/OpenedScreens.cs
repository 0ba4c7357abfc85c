using com.kelvo.core;
using com.kelvo.popups;
using com.kelvo.ui.navigation;

namespace com.kelvo.desktop.scripting;

/// <summary>
/// Writes to the log each page and popup that opens while a script plays, as the navigator and the two popup managers announce
/// them, so that a run can be checked for where it went.
/// </summary>
internal sealed class OpenedScreens
{
    private const string PageLine = "Opened page ";
    private const string PopupLine = "Opened popup ";

    private readonly HashSet<Node> _knownViews = [];
    private PopupManager? _manager;
    private IPopupsService? _queue;

    public OpenedScreens() => UINavigator.OnPageChange += page =>
    {
        // A change between the levels of the page tree is announced without a name.
        if (page.Length > 0)
        {
            Log.Info(PageLine + page);
        }
    };

    /// <summary>Called every frame: the managers are made with the game's scene, and again when the game restarts.</summary>
    public void Follow()
    {
        if (PopupManager.Instance is { } manager && manager != _manager)
        {
            (_manager = manager).OnOpenPopupCountUpdate.AddListener(NoteNewManagerViews);
        }

        if (ServiceLocator.Get<IPopupsService>() is { } queue && queue != _queue)
        {
            (_queue = queue).OnPopupReadyToShow.AddListener(data =>
            {
                if (data.ViewClass is { } view)
                {
                    Log.Info(PopupLine + view.Name);
                }
            });
        }
    }

    // The manager tells only that its count changed, so the views that it holds are looked at; each is made when first opened.
    private void NoteNewManagerViews()
    {
        foreach (var view in _manager?.Container.Children.Where(_knownViews.Add) ?? [])
        {
            object? popup = view.Get<ILegacyPopup>() ?? (object?)view.Get<Popup>();
            if (popup is not null)
            {
                Log.Info(PopupLine + popup.GetType().Name);
            }
        }
    }
}
