using static com.kelvo.analytics.AnalyticsSignals.Filters;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Reports what the player does in the filter overlay.</summary>
/// <remarks>The challenge id comes from the one shared challenge manager, so no option button holds a reference of its own.</remarks>
internal static class FilterAnalytics
{
    public static void SendTapped(string category, string subCategory, bool applied) =>
        FilterTapped.Dispatch(new(CatalogChallenge.IdText, category, subCategory, applied ? ActionType.APPLIED : ActionType.REMOVED));

    public static void SendCleared(bool isInOverlay) =>
        FilterClearTapped.Dispatch(new(CatalogChallenge.IdText, isInOverlay ? TapLocation.FILTER_MENU : TapLocation.CAT_PICKER));
}
