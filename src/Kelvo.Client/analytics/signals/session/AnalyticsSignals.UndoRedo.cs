/*
 * Declares the signals for the undo and redo buttons. Both payloads derive from one abstract class
 * that builds the backend map, and they differ only in the event name they pass to it.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>The photoshoot's undo and redo buttons.</summary>
    public static class UndoRedo
    {
        public static readonly Signal<UndoButtonTapped> UNDO_BUTTON_TAPPED = new();
        public static readonly Signal<RedoButtonTapped> REDO_BUTTON_TAPPED = new();

        public abstract class UndoButtonAnalyticsEventData(string name, string buttonStatus, int challengeId, int? itemId, int? variantId)
            : NamedEventData("Undo Redo", name)
        {
            public override EventMap BackendData
            {
                // Button state and challenge id are present in every map, while the two ids below
                // are added only when there is something to report.
                get
                {
                    var data = new EventMap { ["button_state"] = buttonStatus, ["challenge_id"] = challengeId };
                    // Only null is left out here, so an item id of 0 is still written.
                    if (itemId is not null)
                    {
                        data["item_id_affected"] = itemId;
                    }

                    // Zero counts as no variant, unlike for the item id. Item 12 with variant 0
                    // gives button_state, challenge_id and item_id_affected, and no variant key.
                    if (variantId is not (null or 0))
                    {
                        data["variant_id_affected"] = variantId;
                    }

                    return data;
                }
            }
        }

        public sealed class UndoButtonTapped(string buttonStatus, int challengeId, int? itemId, int? variantId)
            : UndoButtonAnalyticsEventData("undo_tapped", buttonStatus, challengeId, itemId, variantId);

        public sealed class RedoButtonTapped(string buttonStatus, int challengeId, int? itemId, int? variantId)
            : UndoButtonAnalyticsEventData("redo_tapped", buttonStatus, challengeId, itemId, variantId);
    }
}
