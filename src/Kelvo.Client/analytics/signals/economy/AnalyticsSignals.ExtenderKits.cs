/*
 * Carries the events raised when a player views, opens or buys extender kits, in the store or from
 * the toast in a challenge. A producer builds a record from plain ids and dispatches it on the
 * matching signal. Store records fix their event name in the constructor, while toast records hand
 * their base the log header alone. Every record keeps its ids in read-only fields and builds a new
 * map whenever BackendData is read.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Extender kits, offered in the store and by the toast in a challenge.</summary>
    public static class ExtenderKits
    {
        public static readonly Signal<ExtenderKitsStoreBaseData> StoreDetailTapped = new();
        public static readonly Signal<ExtenderKitsStoreBaseData> StoreDetailPopupBackgroundTapped = new();
        public static readonly Signal<ExtenderKitsStoreBaseData> StoreDetailPopupPurchaseTapped = new();
        public static readonly Signal<ExtenderKitsStoreBaseData> StoreCarouselPurchaseTapped = new();
        public static readonly Signal<ExtenderKitsStoreBaseData> StoreCarouselOfferViewed = new();
        /// <summary>
        /// The item id is reported on this signal only, so it takes the subclass and the compiler
        /// rejects a toast record built without one.
        /// </summary>
        public static readonly Signal<ExtenderKitsToastBaseDataWithItemId> ExtenderKitsToastViewed = new();
        public static readonly Signal<ExtenderKitsToastBaseData> ExtenderKitsToastPurchaseTapped = new();
        public static readonly Signal<ExtenderKitsToastBaseData> ExtenderKitsToastBackgroundTapped = new();

        /// <remarks>
        /// The name is a member of the backend data interface, so it is the base's property, given by the constructor, not a field.
        /// </remarks>
        public sealed class ExtenderKitsStoreBaseData(string? kelvoId, string? storeProductId)
            : NamedEventData(EXTENDER_KITS_LOG_HEADER, "store_detail_tapped")
        {
            private readonly string? _storeProductId = storeProductId;
            private readonly string? _kelvoId = kelvoId;

            /// <summary>
            /// Either id may be null; its key is set all the same, with a null value.
            /// </summary>
            public override EventMap BackendData => new() { ["kelvo_id"] = _kelvoId, ["product_id"] = _storeProductId };
        }

        public class ExtenderKitsToastBaseData(short kitId, int challengeId) : UnnamedEventData(EXTENDER_KITS_LOG_HEADER)
        {
            private readonly short _kitId = kitId;
            private readonly int _challengeId = challengeId;

            public override EventMap BackendData => new()
            {
                ["kit_id"] = AnalyticsText.Of(_kitId),
                ["challenge_id"] = AnalyticsText.Of(_challengeId),
            };
        }

        public sealed class ExtenderKitsToastBaseDataWithItemId(short kitId, int challengeId, int itemId)
            : ExtenderKitsToastBaseData(kitId, challengeId)
        {
            private readonly int _itemId = itemId;

            /// <summary>
            /// The base getter builds a new map for this read, so item_id is added to that map and
            /// to no stored state.
            /// </summary>
            public override EventMap BackendData => base.BackendData.With("item_id", AnalyticsText.Of(_itemId));
        }
    }
}
