using com.kelvo.ui.catalogpicker;

namespace com.kelvo.tutorial;

public sealed partial class TutorialSceneReferenceHolder
{
    public const string BonusBarHighlight = "Highlight";

    /// <summary>The node that a tooltip attaches to; null when its screen has not registered it.</summary>
    public Node? GetValidParent(PopupPositionTarget popupPositionTarget) => popupPositionTarget switch
    {
        PopupPositionTarget.Home => homeRect,
        PopupPositionTarget.Profile => profileRect,
        PopupPositionTarget.LookRater => lookRaterRect,
        PopupPositionTarget.Events => eventsRect,
        PopupPositionTarget.Community => communityRect,
        PopupPositionTarget.Store => storeRect,
        PopupPositionTarget.Tasks => tasksRect,
        PopupPositionTarget.Currencies => currenciesRect,
        PopupPositionTarget.Back_Button => backButtonRef,
        PopupPositionTarget.Inbox => inboxButtonRef,
        PopupPositionTarget.Overlay_Dialogue => overlayDiaogueRect,
        PopupPositionTarget.Play_Button => playButtonRef,
        PopupPositionTarget.Catalog_View => catPicker?.Node,
        PopupPositionTarget.Catalog_Brief => Tab(CatPickerMainCategories.Brief),
        PopupPositionTarget.Catalog_FountainPen => Tab(CatPickerMainCategories.Brief),
        PopupPositionTarget.Catalog_Fashion => Tab(CatPickerMainCategories.Fashion),
        PopupPositionTarget.Catalog_Hairs => Tab(CatPickerMainCategories.Hair),
        PopupPositionTarget.Catalog_Location => Tab(CatPickerMainCategories.Location),
        PopupPositionTarget.Catalog_Makeup => Tab(CatPickerMainCategories.Makeup),
        PopupPositionTarget.Catalog_Model => Tab(CatPickerMainCategories.Models),
        PopupPositionTarget.Catalog_Onset => Tab(CatPickerMainCategories.Wearing),
        PopupPositionTarget.Catalog_Shoes => Tab(CatPickerMainCategories.Shoes),
        PopupPositionTarget.Catalog_Accessories => Tab(CatPickerMainCategories.Accessories),
        PopupPositionTarget.Catalog_Jewellery => Tab(CatPickerMainCategories.Jewelry),
        PopupPositionTarget.Catalog_Requirement => requirementsRect,
        PopupPositionTarget.Catalog_Requirement_1 => GetTappableRequirementTransform(0),
        PopupPositionTarget.Catalog_Requirement_2 => GetTappableRequirementTransform(1),
        PopupPositionTarget.Photoshoot_Slider => catalogHeaderRect,
        PopupPositionTarget.Photoshoot_Overlay => photoshootOverlayRef,
        PopupPositionTarget.Bonus_Bar => HighlightedBonusBar(),
        PopupPositionTarget.Challenge_Submit_Button => RestartedSubmitButton(),
        PopupPositionTarget.Submit_For_Rating_Button => submitToRatingButtonTransform,
        PopupPositionTarget.Challenge_Time_Remaining_Screen => challengeTimeRemainingScreen,
        PopupPositionTarget.Challenge_Timer_Remaining_Screen_popup => challengeTimeRemainingScreenPopup,
        PopupPositionTarget.LookRater_Title_Screen => lookRaterTitleScreenRef,
        PopupPositionTarget.VIP_Purchase_Button => vipPassButton,
        PopupPositionTarget.Fashion_Fund_Icon => fashionFundIconRef,
        _ => null,
    };

    /// <summary>The same, for a target that may be a sub-category's tab, which only the form with a callback can find.</summary>
    public Node? GetValidParent(PopupPositionTarget popupPositionTarget, int subCategoryModelId) => GetValidParent(popupPositionTarget);

    /// <summary>A sub-category's tab has to be scrolled into view first. For any other target the callback is never called.</summary>
    public void GetValidParent(PopupPositionTarget popupPositionTarget, int subCategoryModelId, Action<Node?> callback)
    {
        if (popupPositionTarget != PopupPositionTarget.Catalog_Sub_Category)
        {
            return;
        }

        // Without a tab bar no tab can match, which is answered as for a sub-category that has none.
        if (catPickerTabBar is null)
        {
            callback(null);
            return;
        }

        catPickerTabBar.GetCatalogPickerSubCategoryTransform(subCategoryModelId, callback);
    }

    public Node? GetValidParent(PreDesignedPopup preDesignedPopup) =>
        preDesignedPopup == PreDesignedPopup.Highlight_Brief ? briefContainerRect : null;

    // The list keeps the chips of earlier requirements hidden for reuse, so only the shown chips count: a hidden one would
    // have a tooltip point at nothing on the screen.
    public Node? GetTappableRequirementTransform(int index) =>
        tappableRequirementsListWidget?.Children.Where(chip => chip.Active).ElementAtOrDefault(index);

    private Node? Tab(CatPickerMainCategories category) => catPickerTabBar?.GetCatalogPickerTransform(category.ToString());

    private Node? HighlightedBonusBar()
    {
        bonusBar?.Find(BonusBarHighlight)?.Active = true;
        return bonusBar;
    }

    private Node? RestartedSubmitButton()
    {
        challenegeSubmitButton?.Active = false;
        challenegeSubmitButton?.Active = true;
        return challenegeSubmitButton;
    }
}
