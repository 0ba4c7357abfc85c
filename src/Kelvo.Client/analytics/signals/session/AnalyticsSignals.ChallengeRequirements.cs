/*
 * Declares the signals for tapped requirements and for bonus requirements earned or lost, which
 * share one payload class. The caller gives the challenge id and event name to the constructor,
 * chains the With methods for the details it has, and then raises the signal.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Requirement chips and bonus requirements.</summary>
    public static class ChallengeRequirements
    {
        public static readonly Signal<Data> BonusRequirementsEarned = new();
        public static readonly Signal<Data> BonusRequirementsLost = new();
        public static readonly Signal<Data> RequirementsTapped = new();

        public sealed class Data : NamedEventData
        {
            private readonly string _challengeId;

            public Data(string challengeId, string eventName)
                : base("Challenge Requirements", eventName)
            {
                _challengeId = challengeId;
                // Made once and kept, because the With methods add to it; a map built on each read
                // would lose their entries.
                BackendData = new() { ["challenge_id"] = _challengeId };
            }

            public override EventMap BackendData { get; }

            public Data WithRequirementId(string? requirementId) => With("requirement_id", requirementId);

            public Data WithRequirementName(string? requirementName) => With("requirement_name", requirementName);

            public Data WithRequirementPosition(string? requirementPosition) => With("requirement_position", requirementPosition);

            /// <summary>
            /// Returns this same object and not a copy, so two chains begun from one Data add to
            /// the same map.
            /// </summary>
            private Data With(string key, object? value)
            {
                BackendData.Add(key, value);
                return this;
            }
        }
    }
}
