namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>The home feed's fashion-status panel.</summary>
    public static class FashionStatus
    {
        public static readonly Signal<Data> PanelTapped = new();

        /// <remarks>
        /// The name and the map are members of the backend data interface, so they are properties, not fields; the name is the
        /// base's, which holds the event name.
        /// </remarks>
        public sealed class Data : NamedEventData
        {
            private readonly string _action;

            public Data(string action, string eventName)
                : base("Fashion Status", eventName)
            {
                _action = action;
                BackendData = new() { ["action"] = _action };
            }

            public override EventMap BackendData { get; }

            public Data WithIfClaimed(string ifClaimed) => With("if_claimed", ifClaimed);

            public Data WithRewardType(string rewardType) => With("reward_type", rewardType);

            public Data WithRewardDescription(string? rewardDescription) => With("reward_desc", rewardDescription);

            private Data With(string key, object? value)
            {
                BackendData.Add(key, value);
                return this;
            }
        }
    }
}
