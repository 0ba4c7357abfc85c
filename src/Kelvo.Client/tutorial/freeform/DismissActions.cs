using com.kelvo.ui.navigation;

namespace com.kelvo.tutorial;

/// <summary>What happens when a free-form node's interaction has ended.</summary>
public interface IActionType
{
    void TakeAction();
}

/// <summary>Switches the click blocker on, despite its name; the node's completion switches it off again.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class HideClickBlocker : IActionType
{
    public void TakeAction() => TutorialManager.Instance.NeedBlockerToAvoidClick(true);
}

/// <summary>Switches the click blocker on.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class NeedClickBlocker : IActionType
{
    public void TakeAction() => TutorialManager.Instance.NeedBlockerToAvoidClick(true);
}

/// <summary>Opens a page.</summary>
/// <remarks>A tutorial file names it with the free-form prefix; the reader maps it to this class, in its folder's namespace.</remarks>
public sealed class RedirectToPage : IActionType
{
    public PagesNames directToPage;

    public void TakeAction()
    {
        TutorialLog.Info($"Requested Redirecting to Page {directToPage}");
        NavigationUtils.GoTo(directToPage);
    }
}
