/*
 * Declares the signals of a challenge and the payloads they carry, which come in two kinds. The
 * classes derived from EmptyEventData hold ready-made maps for the backend and the engagement
 * service, and each constructor adds its own keys after its base class has added its share. The
 * records hold only values and leave it to the listener to make an event of them.
 * ItemVariantTapped stands apart, as it derives from NamedEventData and builds its backend map on
 * each read.
 */
using com.kelvo.gamedata;

namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>A challenge, from the start tap to the polaroid and the results timer.</summary>
    public static class Challenge
    {
        /// <summary>
        /// Six signals share Challenge_Base_Data, so the payload does not tell which step took
        /// place; a listener has to know which signal it is subscribed to.
        /// </summary>
        public static readonly Signal<Challenge_Base_Data> CHALLENGE_SUBMITTED_SUCCESSFULLY = new();
        public static readonly Signal<Challenge_Base_Data> CHALLENGE_REWARD_COLLECTED = new();
        public static readonly Signal<Challenge_Base_Data> CHALLENGE_SAVED = new();
        public static readonly Signal<Challenge_Base_Data> CHALLENGE_START_TAPPED = new();
        public static readonly Signal<Challenge_Base_Data> CHALLENGE_STARTED = new();
        public static readonly Signal<Challenge_Base_Data> CHALLENGE_SUBMIT_FAILED = new();
        public static readonly Signal<EmptyEventData> CLOSE_UP_UNLOCKED = new();
        /// <summary>
        /// A signal typed with BasicData also accepts the classes derived from it, such as
        /// BasicDataWithPlayNext, whose extra key is already in both maps when the signal is
        /// raised.
        /// </summary>
        public static readonly Signal<BasicData> POLAROID_CONTINUE_BUTTON_APPEAR = new();
        public static readonly Signal<BasicData> POLAROID_CONTINUE_BUTTON_TAPPED = new();
        public static readonly Signal<PlayNextData> PLAY_NEXT_BUTTON_TAPPED = new();
        public static readonly Signal<BasicData> POLAROID_SCREEN_LOADED = new();
        public static readonly Signal<BasicData> RESULT_TIMER_CONTINUE_BUTTON_TAPPED = new();
        /// <summary>
        /// Typed with the interface, so a listener sees only the backend side of the payload unless
        /// it casts.
        /// </summary>
        public static readonly Signal<IBackendAnalyticsEventData> ITEM_VARIANT_TAPPED = new();
        public static readonly Signal<Challenge_Keep_Styling_Data> KEEP_STYLING_TAPPED = new();
        public static readonly Signal<Challenge_Requirement_Met_Data> REQUIREMENT_MET = new();
        public static readonly Signal<Challenge_Requirements_Tapped_Data> REQUIREMENTS_TAPPED = new();
        public static readonly Signal<Challenge_Submit_Button_Tapped_Data> SUBMIT_BUTTON_TAPPED = new();
        public static readonly Signal<Challenge_Unpurchased_Item_Popup_Data> UNPURCHASED_ITEM_POPUP = new();

        /// <summary>An event that reads the same to the backend and to the engagement service.</summary>
        public class EmptyEventData(string eventName, string telemetryHeader) : IBackendAnalyticsEventData, IEngagementAnalyticsEventData
        {
            public string BackendLogsHeader { get; set; } = telemetryHeader;

            public string BackendName { get; set; } = eventName;

            /// <summary>
            /// This map and EngagementData are two separate objects that start empty. They hold the
            /// same keys only as long as entries go in through Add.
            /// </summary>
            public EventMap BackendData { get; set; } = [];

            public string EngagementLogsHeader { get; set; } = telemetryHeader;

            public string EngagementName { get; set; } = eventName;

            public EventMap EngagementData { get; set; } = [];

            /// <summary>
            /// Derived constructors add their keys here, so that neither service misses one. A key
            /// written straight to one map would be absent from the other.
            /// </summary>
            protected void Add(string key, object? value)
            {
                BackendData.Add(key, value);
                EngagementData.Add(key, value);
            }
        }

        public class BasicData : EmptyEventData
        {
            /// <summary>
            /// The base constructor has run by now, so both maps exist and Add can be called. The
            /// id is kept twice, as a property for code and as a map entry for the services, and
            /// later changes to a map do not reach the property.
            /// </summary>
            public BasicData(int challengeId, string eventName, string telemetryHeader)
                : base(eventName, telemetryHeader)
            {
                ChallengeID = challengeId;
                Add("challenge_id", challengeId);
            }

            public int ChallengeID { get; }
        }

        public sealed class BasicDataWithPlayNext : BasicData
        {
            /// <summary>
            /// Ends with two keys in each map: challenge_id from BasicData, then
            /// if_play_next_available.
            /// </summary>
            public BasicDataWithPlayNext(int challengeId, bool playNextAvailable, string eventName, string telemetryHeader)
                : base(challengeId, eventName, telemetryHeader)
            {
                PlayNextAvailable = playNextAvailable;
                Add("if_play_next_available", playNextAvailable);
            }

            public bool PlayNextAvailable { get; }
        }

        public sealed class PlayNextData : BasicData
        {
            /// <summary>
            /// The next challenge's id comes in as a short and is widened to int by the property,
            /// so the map holds an int, as it does for challenge_id. The entry id may be null and
            /// is added all the same.
            /// </summary>
            public PlayNextData(int challengeId, short nextChallengeId, string? challengeEntryId, string eventName, string telemetryHeader)
                : base(challengeId, eventName, telemetryHeader)
            {
                NextChallengeID = nextChallengeId;
                ChallengeEntryID = challengeEntryId;
                Add("challenge_entry_id", ChallengeEntryID);
                Add("next_challenge_id", NextChallengeID);
            }

            public int NextChallengeID { get; }

            public string? ChallengeEntryID { get; }
        }

        /// <summary>
        /// Holds no maps of its own, unlike the BasicData classes: the four ids are kept from the
        /// constructor and a new map is made on each read.
        /// </summary>
        public sealed class ItemVariantTapped(int itemId, int categoryId, int challengeId, int variantId)
            : NamedEventData("Challenge", "item_variant_tapped")
        {
            public override EventMap BackendData => new()
            {
                ["item_id"] = itemId,
                ["category_id"] = categoryId,
                ["variant_id"] = variantId,
                ["challenge_id"] = challengeId,
            };
        }

        /// <summary>
        /// The state comes last, and the shorter constructor fills it with Started. Code that
        /// reports a later step has to use the full form, or the record will still say Started.
        /// </summary>
        public sealed record Challenge_Base_Data(
            string? archetype,
            string? franchise,
            ChallengeTypes challengeType,
            int challengeID,
            RemoteAnalyticsChallengeState challengeState)
        {
            /// <summary>A challenge that has only started.</summary>
            public Challenge_Base_Data(string? archetype, string? franchise, ChallengeTypes challengeType, int challengeID)
                : this(archetype, franchise, challengeType, challengeID, RemoteAnalyticsChallengeState.Started)
            {
            }
        }

        /// <summary>
        /// The challenge id is text here but an int in Challenge_Base_Data, so matching the two
        /// takes a conversion.
        /// </summary>
        public sealed record Challenge_Keep_Styling_Data(string challengeID);

        public sealed record Challenge_Requirement_Met_Data(string requirementID);

        /// <summary>
        /// The requirement id is a short here and a string in Challenge_Requirement_Met_Data.
        /// </summary>
        public sealed record Challenge_Requirements_Tapped_Data(short requirementID);

        public sealed record Challenge_Submit_Button_Tapped_Data(string challengeID);

        public sealed record Challenge_Unpurchased_Item_Popup_Data(string challengeID, int unpurchasedItemId);
    }
}
