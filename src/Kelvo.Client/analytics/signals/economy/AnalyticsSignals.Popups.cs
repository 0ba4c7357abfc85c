namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>The popups that stand between a look and its submission.</summary>
    public static class Popups
    {
        /// <summary>The ids of the items not yet bought, and the challenge's id.</summary>
        public static readonly Signal<IReadOnlyList<int>, int> UNPURCHASED_ITEM_POPUP = new();

        /// <summary>The currency's display name, the missing amount and the current page's name.</summary>
        public static readonly Signal<string, int, string> LOW_BALANCE_POPUP = new();
    }
}
