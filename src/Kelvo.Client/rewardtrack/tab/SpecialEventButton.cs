using com.kelvo.ui.components;

namespace com.kelvo.rewardtrack;

/// <summary>The events tab: the level that unlocks it or else its name, and a pip while rewards wait.</summary>
// The tab bar makes the tab and the pip on it before this component, and hands both in as it makes it, so they are kept from
// the constructor rather than in fields filled afterwards; the pip is taken by its show-and-hide interface, which is all that
// the tab asks of it.
public sealed class SpecialEventButton(TabButtonTint tabButton, IPipView pip) : Component
{
    private SpecialEventPresenter? _presenter;

    /// <summary>A new caption lays its row out again by itself, so the tab needs no layout pass of its own.</summary>
    public void SetText(bool isLocked, int levelRequired)
    {
        tabButton.SetTextIconVisibility(isLocked);
        tabButton.SetText(
            isLocked ? LocalizedTexts.TAB_BAR_LOCK_LEVEL.ToString(levelRequired.ToInvariantString())
                : LocalizedTexts.TAB_BAR_BUTTON_EVENTS);
    }

    public void ShowPip() => pip.Show();

    public void HidePip() => pip.Hide();

    protected override void OnCreated()
    {
        // A game scene built without the start-up sequence has no event service: its tab stays as it was built, rather than
        // failing the whole tab bar.
        if (ServiceLocator.Get<ISpecialEventService>() is not null)
        {
            _presenter = new SpecialEventPresenter(this);
        }
    }

    protected override void OnDestroyed() => _presenter?.DeregisterEvents();
}
