using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>Points out the parts of the model that are still bare, and leads to the tabs that would cover them.</summary>
public sealed partial class MinimumRequirementView(Camera camera) : Component
{
    private const string CATEGORY_TOPS = "Tops";
    private const string CATEGOTY_PANTS = "Pants";
    private const float OpeningDelay = 0.25f;
    private const float MarkingDelay = 0.2f;

    private CatalogPicker? catalogPicker;
    private Action? onHideCallBack;
    private bool[] covers = [];

    public bool IsVisible { get; set; }

    public void SetCatalogPickerReference(CatalogPicker catalogPicker) => this.catalogPicker = catalogPicker;

    /// <param name="covers">Whether each part is covered, in the order of <see cref="Covers"/>.</param>
    /// <param name="onHideCallBack">Called once, however the prompt closes.</param>
    public void ShowIndicators(bool[] covers, Action? onHideCallBack)
    {
        this.covers = covers;
        this.onHideCallBack = onHideCallBack;
        minimumCoverErrorMessageView.Active = true;
        IsVisible = true;

        // A prompt shown again before it has finished opening starts its opening over, from its resting look: the calls left
        // over from the earlier opening would otherwise mark the parts and then hide them again.
        this.KillTweens();
        Node.Alpha = 1;
        Tween.Sequence(this).Interval(OpeningDelay).Call(Open).Interval(MarkingDelay).Call(MarkBareParts);
    }

    // The prompt closes at once rather than a frame later, so that a tab opened right after it has the last word on the
    // camera's framing.
    public void Hide()
    {
        minimumCoverErrorMessageView.Active = false;
        IsVisible = false;
        Node.Active = false;
        Finish();
    }

    public void OpenSepcificCategory(int coverId)
    {
        if (catalogPicker is null)
        {
            return;
        }

        // Closing restores the camera's earlier framing, which the tab must have the last word on.
        Hide();
        var (tab, subCategory) = (Covers)coverId switch
        {
            Covers.Top => (CatPickerMainCategories.Fashion, CATEGORY_TOPS),
            Covers.Bottom => (CatPickerMainCategories.Fashion, CATEGOTY_PANTS),
            Covers.Shoes => (CatPickerMainCategories.Shoes, ""),
            _ => (CatPickerMainCategories.Fashion, ""),
        };
        catalogPicker.OpenSpecificTabByName(tab, subCategory);
    }

    public void RedirectToSpecificCategory(int coverId) => OpenSepcificCategory(coverId);

    public void CompleteLooksCliked()
    {
        if (Array.IndexOf(covers, false) is >= 0 and var firstBare)
        {
            OpenSepcificCategory(firstBare);
        }

        Hide();
    }

    public void ClearHideCallback() => onHideCallBack = null;

    protected override void OnLateFrame()
    {
        foreach (var (indicator, worldY) in missingComponentsIndicator.Zip(PartHeights))
        {
            indicator.AnchoredPosition = new Vector2(0, camera.WorldToScreen(new Vector2(0, worldY)).Y - Display.Height / 2);
        }
    }

    // A prompt that goes with its page is no longer up, so it stops counting as visible too: left set, the submission flow would
    // take it for shown and keep the undo buttons in view when it next opens.
    protected override void OnDisabled() => Finish();

    private void Open()
    {
        Node.Active = true;
        Array.ForEach(missingComponentsIndicator, indicator => indicator.Active = false);
    }

    private void MarkBareParts()
    {
        foreach (var (indicator, isCovered) in missingComponentsIndicator.Zip(covers))
        {
            indicator.Active = !isCovered;
        }
    }

    private void Finish()
    {
        this.KillTweens();
        (var callback, onHideCallBack, IsVisible) = (onHideCallBack, null, false);
        callback?.Invoke();
    }
}
