using com.kelvo.tutorial;

namespace com.kelvo.ui.catalogpicker;

// What the tutorial asks of the catalogue: a tab opened for it, and the tabs and items lifted above its dimming.
public sealed partial class CatalogPicker
{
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
    public void BringCatalogOnTopOnPhotoshootLaunched() => _lift.BringCatalogOnTopOnPhotoshootLaunched();

    public void BringCatalogAreaOnTop() => _lift.BringCatalogAreaOnTop();

    public void BringCatalogAreaBack() => _lift.BringCatalogAreaBack();

    public void NeedSubmitButton(bool need) => CatalogPickerTutorialLift.NeedSubmitButton(need);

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
