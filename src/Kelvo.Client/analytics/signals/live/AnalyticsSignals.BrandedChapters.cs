/*
 * Reports activity on branded chapters to two outputs at once, the backend and engagement
 * analytics. One record type serves all the signals: a producer constructs it with a chapter id
 * and event name, chains the With steps that apply, then dispatches it. Unlike a map built on each
 * read, both maps are created once and filled in place, so the chain must be finished before
 * dispatch.
 */
namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Chapter maps, their pins, tasks and editorial content.</summary>
    public static class BrandedChapters
    {
        private const string Header = "Branded Chapters";

        public static readonly Signal<Data> ChapterCompletedPopupViewed = new();
        public static readonly Signal<Data> ChapterTimeOutPopupViewed = new();
        public static readonly Signal<Data> ChapterEnvelopeEnterTapped = new();
        public static readonly Signal<Data> ChapterTimeOutRewardClaimed = new();
        public static readonly Signal<Data> ChapterTileTapped = new();
        public static readonly Signal<Data> ShowBrandedChapterEngagementPopup = new();
        public static readonly Signal<Data> ChapterPinTapped = new();
        public static readonly Signal<Data> ChapterTaskSkipTapped = new();
        public static readonly Signal<Data> LowBalancePopupViewed = new();
        public static readonly Signal<Data> TaskCompleted = new();
        public static readonly Signal<Data> EditorialPinClosed = new();
        public static readonly Signal<Data> EditorialVideoStarted = new();
        public static readonly Signal<Data> EditorialViewOnlineTapped = new();

        /// <remarks>
        /// The two names and the two maps are the members of the two data interfaces, so they are properties, not fields; the
        /// backend name is the base's, which holds the event name, and the engagement name reads it back.
        /// </remarks>
        public sealed class Data : NamedEventData, IEngagementAnalyticsEventData
        {
            private readonly short _chapterID;

            public Data(short chapterId, string eventName)
                : base(Header, eventName)
            {
                _chapterID = chapterId;
                // The chapter's id is the one entry whose key differs between the outputs:
                // chapter_id here, branded_chapter_id below. Both maps must exist before any With
                // step runs.
                BackendData = new() { ["chapter_id"] = _chapterID };
                EngagementData = new() { ["branded_chapter_id"] = _chapterID };
            }

            /// <summary>
            /// Stored rather than computed, because a map rebuilt on each read would lose what the
            /// With steps added.
            /// </summary>
            public override EventMap BackendData { get; }

            public string EngagementLogsHeader => Header;

            public string EngagementName => BackendName;

            public EventMap EngagementData { get; }

            public Data WithPin(short pinId) => With("pin_id", pinId);

            public Data WithStatus(string? status) => With("status", status);

            public Data WithStage(short stage) => With("stage_id", stage);

            public Data WithState(string? state) => With("state", state);

            public Data WithUnclaimedReward(bool containsUnclaimedReward) => With("unclaimed_reward", containsUnclaimedReward);

            /// <summary>
            /// Writes the same entry to both maps and returns this same record, so that calls
            /// chain. Chapter 7 with pin 3 and stage 2 ends with pin_id 3 and stage_id 2 in each
            /// map, beside that map's own chapter key. A null value still adds its key.
            /// </summary>
            private Data With(string key, object? value)
            {
                BackendData.Add(key, value);
                EngagementData.Add(key, value);
                return this;
            }
        }
    }
}
