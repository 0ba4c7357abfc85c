namespace com.kelvo.ui.components;

/// <summary>Looks about once a second whether a playing video is getting anywhere.</summary>
public sealed class VideoBuffer(VideoPlayer videoPlayer) : Component
{
    private double _lastTimePlayed;
    private bool _wasStalled;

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

        var isStalled = videoPlayer.Time == _lastTimePlayed;
        _lastTimePlayed = videoPlayer.Time;
        if (isStalled != _wasStalled)
        {
            _wasStalled = isStalled;
            (isStalled ? OnVideoReady : OnVideoBuffered).Dispatch();
        }
    }
}
