using com.kelvo.ui.navigation;

namespace com.kelvo.tutorial;

/// <summary>What happens when a free-form node's interaction has ended.</summary>
public partial interface IActionType;

/// <summary>Sets the click blocker.</summary>
public sealed partial class HideClickBlocker : IActionType;

/// <summary>Switches the click blocker on.</summary>
public sealed partial class NeedClickBlocker : IActionType;

/// <summary>Opens a page.</summary>
public sealed partial class RedirectToPage : IActionType
{
    public PagesNames directToPage;
}
