using com.kelvo.tutorial;

namespace com.kelvo.ui.catalogpicker;

// Lifting the tabs and the items above the tutorial's dimming.
public sealed partial class CatalogPicker
{
    private const float LiftDelaySeconds = 0.2f;
    private const int ItemAreaOrder = 4;
    private const int TabBarOrder = 5;
    private const int TabBarOrderAtLaunch = 6;

    private Tween? _pendingLift;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    public void ShowHideListCategories(bool needCategories) => _tabBar.ShowHideListCategories(Tutorial.categoriesToHide, needCategories);

    public void CheckSpawnHandAnimation() => Tutorial.CheckSpawnHandAnimation();

    /// <summary>Opens the tab that the tutorial asks for, if it asks for one.</summary>
    public void CheckOpenSpecificTab()
    {
        if (!Tutorial.IsActive())
        {
            return;
        }

        var asksForTab = Tutorial.CategoryToOpen != CatPickerMainCategories.Brief;
        Tutorial.NeedBlockerToAvoidClick(asksForTab);
        if (asksForTab)
        {
            OpenSpecificTab(Tutorial.CategoryToOpen, Tutorial.CanWaitForInput);
        }
    }

    public void OpenSpecificTab(CatPickerMainCategories category, bool canWaitForInput)
    {
        OpenSpecificTab(category);
        if (canWaitForInput)
        {
            BringCatalogOnTopOnPhotoshootLaunched();
        }
        else
        {
            Tutorial.NeedBlockerToAvoidClick(false);
        }
    }

    /// <summary>Shows the tabs above the dimming, though not yet to be tapped.</summary>
    public void BringCatalogOnTopOnPhotoshootLaunched()
    {
        NeedSubmitButton(false);
        LiftTabBarSoon(TabBarOrderAtLaunch, () => _tabBar.Node.BlocksInput = false);
    }

    public void BringCatalogAreaOnTop()
    {
        Tutorial.SetWaitingForInputStatus(true);
        LiftTabBarSoon(TabBarOrder, () => _catalogView.Sorting = Sorting.Top(ItemAreaOrder));
    }

    public void BringCatalogAreaBack()
    {
        _pendingLift?.Kill();
        NeedSubmitButton(true);
        _catalogView.Sorting = _tabBar.Node.Sorting = null;
        _tabBar.Node.BlocksInput = true;
        Tutorial.SetWaitingForInputStatus(false);
        Tutorial.NeedBlockerToAvoidClick(false);
        _tabBar.ChangeColorBlack();
    }

    public void NeedSubmitButton(bool need) =>
        TutorialSceneReferenceHolder.Instance.challenegeSubmitButton?.Scale = need ? Vector2.One : Vector2.Zero;

    private void LiftTabBarSoon(int order, Action andThen)
    {
        Tutorial.NeedBlockerToAvoidClick(true);
        _pendingLift = Tween.After(LiftDelaySeconds, Lift, this);

        void Lift()
        {
            _tabBar.Node.Sorting = Sorting.Top(order);
            _tabBar.ChangeSelectiveColorGray();
            andThen();
        }
    }

    private void RegisterWithTutorial()
    {
        var holder = TutorialSceneReferenceHolder.Instance;
        Tutorial.SetCatalogPicker(this);
        holder.catPicker = this;
        holder.catalogHeaderRect = _header;
        holder.briefContainerRect = _briefWidget.Description;
        holder.requirementsRect = _briefWidget.TappableRequirementsWidget.Node;
    }
}
