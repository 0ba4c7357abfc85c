/*
 * Fills the fields that GetValidParent reads when a tooltip asks for its target, so a screen has
 * to register its node before then, or the lookup gives null.
 */
namespace com.kelvo.tutorial;

// The screens that register their parts at run time may use these or assign the fields themselves; each is a plain assignment.
public sealed partial class TutorialSceneReferenceHolder
{
    public void SetCatPicker(ITutorialCatalogue picker) => catPicker = picker;

    /// <summary>
    /// Catalogue tab targets are looked up through this bar by category name, and sub-category tabs
    /// by model id.
    /// </summary>
    public void SetCatPickerTabBarRef(ITutorialTabBar tabBar) => catPickerTabBar = tabBar;

    public void SetBonusBar(Node bar) => bonusBar = bar;

    public void SetVipPassButton(Node button) => vipPassButton = button;

    /// <summary>
    /// Pass the direct parent of the chips: Catalog_Requirement_1 takes index 0 among its active
    /// children.
    /// </summary>
    public void SetRefTappableRequirementsListWidget(Node list) => tappableRequirementsListWidget = list;

    public void SetChallengeTimeRemainingScreenRef(Node screen) => challengeTimeRemainingScreen = screen;

    public void SetChallengeTimeRemainingScreenPopupRef(Node popup) => challengeTimeRemainingScreenPopup = popup;

    public void SetPhotoshootOverlayRef(Node overlay) => photoshootOverlayRef = overlay;

    public void SubmitButtonReference(Node button) => challenegeSubmitButton = button;

    /// <summary>
    /// Returns the node untouched, whereas resolving Challenge_Submit_Button switches it off and on
    /// again.
    /// </summary>
    public Node? GetSubmitButtonReference() => challenegeSubmitButton;

    public void AddPlayButtonRef(Node button) => playButtonRef = button;

    public void SetLookRaterTitleScreenRefRef(Node title) => lookRaterTitleScreenRef = title;

    public void SetBackButtonRef(Node button) => backButtonRef = button;

    public void SetInboxButtonRef(Node buttonParent) => inboxButtonRef = buttonParent;

    public void SetFashionFuncIconRef(Node icon) => fashionFundIconRef = icon;
}
