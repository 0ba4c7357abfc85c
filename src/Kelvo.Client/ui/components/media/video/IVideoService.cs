namespace com.kelvo.ui.components;

/// <summary>Shows one video at a time in the full-screen player.</summary>
public interface IVideoService
{
    Signal<VideoData> OnShow { get; }

    Signal<VideoData> OnClosed { get; }

    Signal<VideoData> OnFinished { get; }

    Signal<VideoData> OnWatchAgainClicked { get; }

    Signal<VideoData> OnStarted { get; }

    /// <summary>False when the video is not shown; its callbacks are then never raised.</summary>
    bool TryShow(VideoData data, VideoUICallbacks callbacks);
}
