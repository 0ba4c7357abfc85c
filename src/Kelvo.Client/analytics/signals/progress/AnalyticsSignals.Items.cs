/*
 * Declares the signals for an item being charged and an item being purchased, each with its own
 * payload class. A payload keeps its values in readonly fields and builds a new backend map from
 * them on each read, so changing a returned map leaves the event as it was.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Items becoming owned or charged.</summary>
    public static class Items
    {
        public static readonly Signal<Item_Charged_Data> ON_ITEM_CHARGED = new();
        public static readonly Signal<Item_Purchased_Data> ON_ITEM_PURCHASED = new();

        public sealed class Item_Charged_Data(int itemId, int amount) : UnnamedEventData("item_charged")
        {
            /// <summary>
            /// Field and constructor parameter share a name: the initializer reads the parameter,
            /// while BackendData below reads the field.
            /// </summary>
            public readonly int itemId = itemId;

            public readonly int amount = amount;

            public override EventMap BackendData => new() { ["item_id"] = itemId, ["amount"] = amount };
        }

        public sealed class Item_Purchased_Data(int sub_category_id, int itemId) : UnnamedEventData("item_purchased")
        {
            public readonly int sub_category_id = sub_category_id;

            public readonly int itemId = itemId;

            public override EventMap BackendData => new() { ["sub_category_id"] = sub_category_id, ["item_id"] = itemId };
        }
    }
}
