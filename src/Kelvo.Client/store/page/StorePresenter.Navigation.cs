using System.Globalization;

namespace com.kelvo.store;

public sealed partial class StorePresenter
{
    private const int MINIMUM_INTERVAL = 100;
    private const float JumpSeconds = 0.5f;

    private StoreNavigationData? _storeNavigationData;

    public void NavigateToSpecificSection(StoreNavigationData? storeNavigationData)
    {
        _storeNavigationData = storeNavigationData;
        if (storeNavigationData is { targetingSection: true } or { targetingProduct: true })
        {
            WaitForInitilizationThenScroll().Forget();
        }
    }

    // A fetch is waited out too, since its reload would undo the scrolling; a page closed for good is not waited for.
    private async Task WaitForInitilizationThenScroll()
    {
        while ((!_initialized || _isFetchingNewData) && !_scroller.IsDestroyed)
        {
            await Clock.Delay(MINIMUM_INTERVAL);
        }

        await Clock.Delay(MINIMUM_INTERVAL);
        ScrollPageToSpecificSection();
    }

    private void ScrollPageToSpecificSection()
    {
        if (_storeNavigationData is { } target && !_scroller.IsDestroyed
            && ((target.targetingProduct && ScrollToProduct(target.productId))
                || (target.targetingSection && ScrollToSection(target.sectionId))))
        {
            _storeNavigationData = null;
        }
    }

    private bool ScrollToProduct(string? productId)
    {
        // An empty id would match every product that is paid in the game, whose platform id is empty too.
        var isNumber = short.TryParse(productId, CultureInfo.InvariantCulture, out var id);
        if (string.IsNullOrEmpty(productId) || Sections.Find(section => section.products.Exists(Matches)) is not { } found)
        {
            return false;
        }

        if (JumpTo(found) is { } cell && found.GetLayoutType() == SectionLayoutTypes.CAROUSEL)
        {
            if (isNumber)
            {
                cell.JumpToProduct(id);
            }
            else
            {
                cell.JumpToProduct(productId);
            }
        }

        return true;

        bool Matches(StoreProductData data) => data.product.StoreProductId == productId || (isNumber && data.product.Id == id);
    }

    private bool ScrollToSection(string? sectionId)
    {
        if (!int.TryParse(sectionId, CultureInfo.InvariantCulture, out var id))
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, $"Invalid section id: {sectionId}");
            return false;
        }

        if (Sections.Find(section => section.id == id) is not { } found)
        {
            return false;
        }

        JumpTo(found);
        return true;
    }

    /// <summary>Answers the section's cell; null, without moving, for a section that the list does not show.</summary>
    private StoreSectionCellView? JumpTo(StoreSectionData section)
    {
        if (_scroller.GetShownIndex(section) is not (>= 0 and var index))
        {
            return null;
        }

        _scroller.JumpToDataIndex(index, Ease.Linear, JumpSeconds);
        return _scroller.GetCellView(index);
    }
}
