/*
 * Describes what a player does with the fashion fund's icon and popup, and the currency added to a
 * fund. Each record hands the shared header to its base and turns its constructor arguments into a
 * map when BackendData is read. The icon and popup records that know the balance inherit that map
 * from FundBalanceData and supply only a name; the purchase tap and the added currency build their
 * own.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>The fashion fund's icon and popup.</summary>
    public static class FashionFund
    {
        private const string Header = "Fashion Fund";

        public static readonly Signal<FundIconTapped> FASHION_FUND_ICON_TAPPED = new();
        public static readonly Signal<FundPopupViewed> FASHION_FUND_POPUP_VIEWED = new();
        public static readonly Signal<FundPopupCancelled> FASHION_FUND_POPUP_CANCELLED = new();
        public static readonly Signal<FundPopupInfoButtonTapped> FASHION_POPUP_INFO_TAPPED = new();
        public static readonly Signal<FundPopupKeepStylingTapped> FASHION_POPUP_KEEP_STYLING_TAPPED = new();
        public static readonly Signal<FundPurchasedTapped> FASHION_FUND_PURCHASED_TAPPED = new();
        public static readonly Signal<FundCurrencyAdded> FASHION_FUND_ADDED = new();

        // The five events that carry the fund's balance differ only in their names, so they share this one base.
        public abstract class FundBalanceData(string name, string fundId, int fundBalance) : NamedEventData(Header, name)
        {
            /// <summary>
            /// Nothing assigns the captured parameters after construction, so each read gives a new
            /// map with the same two entries, and the balance stays the one passed in. A key
            /// changed here changes for every subclass.
            /// </summary>
            public override EventMap BackendData => new() { ["fund_id"] = fundId, ["fund_balance"] = fundBalance };
        }

        public sealed class FundIconTapped(string fundId, int fundBalance) : FundBalanceData("fund_icon_tapped", fundId, fundBalance);

        public sealed class FundPopupViewed(string fundId, int fundBalance) : FundBalanceData("fund_popup_viewed", fundId, fundBalance);

        public sealed class FundPopupCancelled(string fundId, int fundBalance)
            : FundBalanceData("fund_popup_cancelled", fundId, fundBalance);

        public sealed class FundPopupInfoButtonTapped(string fundId, int fundBalance)
            : FundBalanceData("fund_popup_info_button_tapped", fundId, fundBalance);

        public sealed class FundPopupKeepStylingTapped(string fundId, int fundBalance)
            : FundBalanceData("fund_popup_keep_styling_tapped", fundId, fundBalance);

        /// <summary>
        /// Takes the named base directly, since its caller passes no balance and FundBalanceData
        /// would require one.
        /// </summary>
        public sealed class FundPurchasedTapped(string fundId) : NamedEventData(Header, "fund_purchase_tapped")
        {
            public override EventMap BackendData => new() { ["fund_id"] = fundId };
        }

        public sealed class FundCurrencyAdded(string fundId, string challengeId, int valueAdded, int fundBalance) : UnnamedEventData(Header)
        {
            /// <summary>
            /// The amount added and the balance are reported as given. Nothing here derives one
            /// from the other, so the caller decides whether the balance already includes the
            /// addition.
            /// </summary>
            public override EventMap BackendData => new()
            {
                ["fund_id"] = fundId,
                ["challenge_id"] = challengeId,
                ["value_added"] = valueAdded,
                ["fund_balance"] = fundBalance,
            };
        }
    }
}
