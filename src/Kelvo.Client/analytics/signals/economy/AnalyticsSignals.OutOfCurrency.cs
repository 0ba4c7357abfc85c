/*
 * Reports what happens when a player cannot afford something: the hidden offer, the exchange
 * offer, the tap through to the store and the out-of-gems popup. Producers dispatch a record on
 * the signal for the step taken; the records give their base a header but no event name, so the
 * signal is what tells a viewed popup from a cancelled one.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>The offers made to a player who cannot pay, and the store's out-of-gems popup.</summary>
    public static class OutOfCurrency
    {
        public const string OOC_HIDDEN_OFFER = "hidden offer";
        public const string OOC_EXCHANGE_OFFER = "exchange offer";
        public const string OOC_LOG_HEDDER = "OOC";

        public static readonly Signal<Hidden_Offer_Data> OOC_HIDDEN_OFFER_POPUP_VIEWED = new();
        public static readonly Signal<Exchange_Offer_Data> OOC_EXCHANGE_OFFER_POPUP_VIEWED = new();
        public static readonly Signal<Hidden_Offer_Data> OOC_HIDDEN_OFFER_POPUP_CANCELLED = new();
        public static readonly Signal<Exchange_Offer_Data> OOC_EXCHANGE_OFFER_POPUP_CANCELLED = new();
        public static readonly Signal<Exchange_Offer_Data> OOC_EXCHANGE_OFFER_POPUP_PURCHASED = new();
        public static readonly Signal<Store_Tapped_Data> OOC_POPUP_STORE_TAPPED = new();
        public static readonly Signal<Store_Out_Of_Gems_Data> STORE_OUT_OF_GEMS_POPUP_VIEWED = new();
        public static readonly Signal<Store_Out_Of_Gems_Data> STORE_OUT_OF_GEMS_POPUP_CANCELLED = new();
        public static readonly Signal<Store_Out_Of_Gems_Data> STORE_OUT_OF_GEMS_POPUP_PROGRESSED = new();

        public enum PopupType
        {
            /// <summary>
            /// First member, so it is also the enum's default value.
            /// </summary>
            Hidden,
            Exchange,
        }

        /// <summary>
        /// Tests for Exchange alone, so a member added to PopupType is reported as a hidden offer
        /// until it gets a case here.
        /// </summary>
        public static string GetPopupTypeName(PopupType popupType) =>
            popupType == PopupType.Exchange ? OOC_EXCHANGE_OFFER : OOC_HIDDEN_OFFER;

        public class Hidden_Offer_Data(string productId) : UnnamedEventData(OOC_LOG_HEDDER)
        {
            public override EventMap BackendData => new() { ["product_id"] = productId };
        }

        public sealed class Exchange_Offer_Data(int kdOffered, int scOffered, int gemToPay) : UnnamedEventData(OOC_LOG_HEDDER)
        {
            /// <summary>
            /// An offered amount of zero or less is sent as null under its key, while the gem price
            /// goes out unchanged. Offering 500 and 0 for 20 gems gives kd_offered 500, sc_offered
            /// null and gems_to_pay 20.
            /// </summary>
            public override EventMap BackendData => new()
            {
                ["kd_offered"] = kdOffered > 0 ? kdOffered : null,
                ["sc_offered"] = scOffered > 0 ? scOffered : null,
                ["gems_to_pay"] = gemToPay,
            };
        }

        public sealed class Store_Tapped_Data(PopupType popupType) : UnnamedEventData(OOC_LOG_HEDDER)
        {
            public override EventMap BackendData => new() { ["popup_type"] = GetPopupTypeName(popupType) };
        }

        /// <summary>
        /// Extends the hidden offer's record to reuse its product_id entry, so a key changed there
        /// changes here too.
        /// </summary>
        public sealed class Store_Out_Of_Gems_Data(int gemsShortfall, string productId) : Hidden_Offer_Data(productId)
        {
            public override EventMap BackendData => base.BackendData.With("gems_shortfall", gemsShortfall);
        }
    }
}
