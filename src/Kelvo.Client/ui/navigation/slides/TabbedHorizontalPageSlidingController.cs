/*
 * Marks the tabs from currentPage at start and again after a page request, even one the base
 * refuses.
 */
using com.kelvo.ui.components;

namespace com.kelvo.ui.navigation;

/// <summary>Flips between pages and keeps the current page's tab active.</summary>
public sealed class TabbedHorizontalPageSlidingController(Node[] pages, TabButton[] buttons)
    : HorizontalPageSlidingControllerBase(pages, buttons)
{
    public override void ChangePage(int num)
    {
        // An accepted change sets currentPage as the slide begins, so the tabs switch before the
        // pages arrive.
        base.ChangePage(num);
        RefreshTabs();
    }

    protected override void OnStart()
    {
        // Goes first because it sets currentPage to startPage, which RefreshTabs reads.
        base.OnStart();
        foreach (var (index, tab) in Buttons.Index())
        {
            tab.SetIndex(index);
            tab.OnClick += ChangePage;
        }

        RefreshTabs();
    }

    private void RefreshTabs()
    {
        foreach (var (index, tab) in Buttons.Index())
        {
            tab.SetActive(index == currentPage);
        }
    }
}
