/*
 * Refuses each video with a log line and false and raises none of its signals, so a caller sees
 * what it sees when the real player is busy.
 */
namespace com.kelvo.ui.components;

/// <summary>Stands in while videos are switched off.</summary>
public sealed class DummyVideoService : IVideoService
{
    public Signal<VideoData> OnShow { get; } = new();

    public Signal<VideoData> OnClosed { get; } = new();

    public Signal<VideoData> OnFinished { get; } = new();

    public Signal<VideoData> OnWatchAgainClicked { get; } = new();

    public Signal<VideoData> OnStarted { get; } = new();

    public bool TryShow(VideoData data, VideoUICallbacks callbacks)
    {
        // VideoData's own ToString fills this in, so the line holds the video's address but not
        // its caption.
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Video, $"Videos are switched off, so this one is not shown: {data}");
        return false;
    }
}
