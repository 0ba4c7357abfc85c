namespace com.kelvo.ui.components;

/// <summary>
/// Looks whether a playing video is getting anywhere, on every frame whose number is a multiple of the video's frame rate plus
/// one.
/// </summary>
public sealed class VideoBuffer(VideoPlayer videoPlayer) : Component
{
    private double lastTimePlayed;
    private bool _lastBufferState;

    // The two signals are made with the watcher and never replaced, so raising one that nobody hears does nothing.

    /// <summary>Raised when a stalled video moves again.</summary>
    public Signal OnVideoBuffered { get; } = new();

    /// <summary>Raised when a moving video stalls.</summary>
    public Signal OnVideoReady { get; } = new();

    protected override void OnFrame()
    {
        if (!videoPlayer.IsPlaying || Clock.FrameNumber % (int)(videoPlayer.FrameRate + 1) != 0)
        {
            return;
        }

        var isStalled = videoPlayer.Time == lastTimePlayed;
        lastTimePlayed = videoPlayer.Time;
        if (isStalled != _lastBufferState)
        {
            _lastBufferState = isStalled;
            (isStalled ? OnVideoReady : OnVideoBuffered).Dispatch();
        }
    }
}
