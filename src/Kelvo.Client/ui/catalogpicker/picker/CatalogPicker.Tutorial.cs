using com.kelvo.tutorial;

namespace com.kelvo.ui.catalogpicker;

// What the tutorial asks of the catalogue: a tab opened for it, and the tabs and items lifted above its dimming.
public sealed partial class CatalogPicker
{
    public void ShowHideListCategories(bool needCategories) =>
        _tabBar.ShowHideListCategories(_tutorialManager.categoriesToHide, needCategories);

    public void CheckSpawnHandAnimation() => _tutorialManager.CheckSpawnHandAnimation();

    /// <summary>Opens the tab that the tutorial asks for, if it asks for one.</summary>
    public void CheckOpenSpecificTab()
    {
        if (!_tutorialManager.IsActive())
        {
            return;
        }

        var asksForTab = _tutorialManager.CategoryToOpen != CatPickerMainCategories.Brief;
        _tutorialManager.NeedBlockerToAvoidClick(asksForTab);
        if (asksForTab)
        {
            OpenSpecificTab(_tutorialManager.CategoryToOpen, _tutorialManager.CanWaitForInput);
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
            _tutorialManager.NeedBlockerToAvoidClick(false);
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
        _tutorialManager.SetCatalogPicker(this);
        holder.catPicker = this;
        holder.catalogHeaderRect = _header;
        holder.briefContainerRect = _briefWidget.Description;
        holder.requirementsRect = _briefWidget.TappableRequirementsWidget.Node;
    }
}
