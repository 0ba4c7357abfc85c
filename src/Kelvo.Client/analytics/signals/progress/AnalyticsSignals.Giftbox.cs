/*
 * Declares the signals for gift boxes being received and opened and for an item in one being
 * opened, each typed with the immutable record it carries. The records build no event map, so a
 * listener reads their properties directly.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Receiving and opening gift boxes.</summary>
    public static class Giftbox
    {
        public static readonly Signal<Giftbox_Item_Opened_Data> ON_GIFTBOX_ITEM_OPENED = new();
        public static readonly Signal<Giftbox_Received_Data> ON_GIFTBOX_RECEIVED = new();
        public static readonly Signal<Giftbox_Opened_Data> ON_GIFTBOX_OPENED = new();

        public sealed record Giftbox_Item_Opened_Data(short giftboxId, int itemId);

        public sealed record Giftbox_Received_Data(short giftboxId, string? giftboxTitle);

        /// <summary>Holds the title before the id, though it is made from the id first.</summary>
        public sealed record Giftbox_Opened_Data
        {
            /// <summary>
            /// The argument order differs from the property order, and a record prints by property
            /// order: an id of 7 with the title "Spring" prints giftboxTitle first, then giftboxId.
            /// </summary>
            public Giftbox_Opened_Data(short giftboxId, string? giftboxTitle) =>
                (this.giftboxTitle, this.giftboxId) = (giftboxTitle, giftboxId);

            public string? giftboxTitle { get; }

            public short giftboxId { get; }
        }
    }
}
