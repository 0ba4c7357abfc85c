namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Home-feed and rewarded video adverts.</summary>
    public static class Ads
    {
        public static readonly Signal<Data> OnHomeFeedAdsEventSent = new();
        public static readonly Signal<Data> OnRewardedAdsEventSent = new();

        /// <remarks>
        /// The name and the map are members of the backend data interface, so they are properties, not fields; the name is the
        /// base's, which holds the event name.
        /// </remarks>
        public sealed class Data : NamedEventData
        {
            private readonly string? _id;

            public Data(string? id, string eventName)
                : base("Ads", eventName)
            {
                _id = id;
                BackendData = new() { ["ad_id"] = string.IsNullOrEmpty(_id) ? null : _id };
            }

            public override EventMap BackendData { get; }

            public Data WithLocation(string? location) => With("location", location);

            public Data WithHomeFeedPosition(int? position) => With("homefeed_position", position);

            public Data WithVideoFinishedOrNot(bool videoHasFinished) => With("if_finished", videoHasFinished);

            private Data With(string key, object? value)
            {
                BackendData.Add(key, value);
                return this;
            }
        }
    }
}
