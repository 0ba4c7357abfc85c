using com.kelvo.gamedata;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Slides up inside a tile and lists the ways to wear its item.</summary>
public sealed partial class CatalogVariationPicker : Component
{
    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 1;
    private const int NoChoice = 0;

    private readonly List<CatalogVariationRow> _variationRows = [];
    private List<CatalogViewVariation> _catalogViewVariation = [];
    private CategoryType _categoryTypeOnShow;
    private int _selectedVariationId;
    private int _selectedVariationIdOnShow;
    private bool _isShown;
    private float _openness;

    public Action? OnDismissClicked;

    /// <summary>Told the chosen variation once the picker has closed; the one that is worn already means "take it off".</summary>
    public Action<CatalogViewVariation>? OnSelectVariation;

    public void SetVariations(List<CatalogViewVariation> variations, int selectedVariationId)
    {
        (_catalogViewVariation, _selectedVariationId) = (variations, selectedVariationId);

        // The chosen tile is repainted while its picker stays open, when the dressing scene has just put a variation on; the
        // bold row and the remove label follow at once, or the open picker would go on showing the choice it opened with.
        if (_isShown)
        {
            ShowChoice();
        }
    }

    public void Show(CategoryType categoryType)
    {
        (_isShown, _categoryTypeOnShow, _selectedVariationIdOnShow) = (true, categoryType, _selectedVariationId);
        DestroyRows();
        Node.Active = true;
        _variationRows.AddRange(_catalogViewVariation.Select(
            variation => _variationScrollerList.Content.AddChild(new CatalogVariationRow(variation, OnRowClicked))));
        FitList(_variationRows.Count);
        ShowChoice();
        Slide(1, OpenSeconds);
    }

    /// <summary>A picker that is not open never calls back.</summary>
    public void Close(Action? OnCloseCompleted = null)
    {
        if (_isShown)
        {
            _isShown = false;
            Slide(0, CloseSeconds).OnComplete(Closed);
        }

        void Closed()
        {
            ResetView();
            OnCloseCompleted?.Invoke();
        }
    }

    /// <summary>Closes at once, and tells nobody.</summary>
    public void ResetView()
    {
        Tween.Kill(this);
        _isShown = false;
        Pose(0);
        DestroyRows();
        Node.Active = false;
    }

    protected override void OnEnabled()
    {
        _actionButton.Clicked += OnActionClicked;
        _darkBackgroundButton.Clicked += OnCoverClicked;
    }

    protected override void OnDisabled()
    {
        _actionButton.RemoveClickHandlers();
        _darkBackgroundButton.RemoveClickHandlers();
    }

    private void OnCoverClicked() => Close();

    private Tween Slide(float openness, float seconds)
    {
        Tween.Kill(this);
        return Tween.To(() => _openness, Pose, openness, seconds).Eased(Ease.OutCubic).OwnedBy(this);
    }

    private void ShowChoice()
    {
        _variationRows.ForEach(row => row.SetChosen(row.GetVariation().Id == _selectedVariationId));
        var canRemove = _categoryTypeOnShow != CategoryType.Model && _selectedVariationId != NoChoice;
        _actionButtonText.Text = canRemove ? LocalizedTexts.CATALOG_VARIATION_PICKER_REMOVE : "";
        _actionButtonText.Node.Active = canRemove;
    }

    private void DestroyRows()
    {
        _variationRows.ForEach(row => row.Hidden().Node.Destroy());
        _variationRows.Clear();
    }

    private void OnRowClicked(CatalogViewVariation variation)
    {
        // A row tapped while the picker slides shut changes nothing: a closing picker reports no choice, and one taken up
        // here would stand in bold for a variation that the look never got.
        if (!_isShown || variation.Id == _selectedVariationIdOnShow)
        {
            Close();
            return;
        }

        SetVariations(_catalogViewVariation, variation.Id);
        Close(() => OnSelectVariation?.Invoke(variation));
    }

    private void OnActionClicked()
    {
        if (_selectedVariationId == NoChoice)
        {
            Close(() => OnDismissClicked?.Invoke());
        }
        else if (_catalogViewVariation.Find(variation => variation.Id == _selectedVariationId) is { } chosen)
        {
            var isModelsOwn = chosen.Id == _selectedVariationIdOnShow && _categoryTypeOnShow == CategoryType.Model;
            Close(isModelsOwn ? null : () => OnSelectVariation?.Invoke(chosen));
        }
    }
}
