using com.kelvo.ui.components;

namespace com.kelvo.tests;

/// <summary>A backend test that stands in for the game's video player: each test says what showing a video does.</summary>
public abstract class VideoServiceTest : BackendTest, IVideoService
{
    public Signal<VideoData> OnShow { get; } = new();

    public Signal<VideoData> OnClosed { get; } = new();

    public Signal<VideoData> OnFinished { get; } = new();

    public Signal<VideoData> OnWatchAgainClicked { get; } = new();

    public Signal<VideoData> OnStarted { get; } = new();

    public abstract bool TryShow(VideoData data, VideoUICallbacks callbacks);
}
