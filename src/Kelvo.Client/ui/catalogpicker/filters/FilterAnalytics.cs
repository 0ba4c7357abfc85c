using static com.kelvo.analytics.AnalyticsSignals.Filters;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Reports what the player does in the filter overlay.</summary>
internal static class FilterAnalytics
{
    public static void SendTapped(string category, string subCategory, bool applied) =>
        FilterTapped.Dispatch(new(CatalogChallenge.IdText, category, subCategory, applied ? ActionType.APPLIED : ActionType.REMOVED));

    public static void SendCleared(bool isInOverlay) =>
        FilterClearTapped.Dispatch(new(CatalogChallenge.IdText, isInOverlay ? TapLocation.FILTER_MENU : TapLocation.CAT_PICKER));
}
