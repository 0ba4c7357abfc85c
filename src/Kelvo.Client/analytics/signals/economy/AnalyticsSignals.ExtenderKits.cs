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
        public static readonly Signal<ExtenderKitsToastBaseDataWithItemId> ExtenderKitsToastViewed = new();
        public static readonly Signal<ExtenderKitsToastBaseData> ExtenderKitsToastPurchaseTapped = new();
        public static readonly Signal<ExtenderKitsToastBaseData> ExtenderKitsToastBackgroundTapped = new();

        public sealed class ExtenderKitsStoreBaseData(string? kelvoId, string? storeProductId)
            : NamedEventData(EXTENDER_KITS_LOG_HEADER, "store_detail_tapped")
        {
            public override EventMap BackendData => new() { ["kelvo_id"] = kelvoId, ["product_id"] = storeProductId };
        }

        public class ExtenderKitsToastBaseData(short kitId, int challengeId) : UnnamedEventData(EXTENDER_KITS_LOG_HEADER)
        {
            public override EventMap BackendData => new()
            {
                ["kit_id"] = AnalyticsText.Of(kitId),
                ["challenge_id"] = AnalyticsText.Of(challengeId),
            };
        }

        public sealed class ExtenderKitsToastBaseDataWithItemId(short kitId, int challengeId, int itemId)
            : ExtenderKitsToastBaseData(kitId, challengeId)
        {
            public override EventMap BackendData => base.BackendData.With("item_id", AnalyticsText.Of(itemId));
        }
    }
}
