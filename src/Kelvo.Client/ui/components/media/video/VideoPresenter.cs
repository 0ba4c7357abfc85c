namespace com.kelvo.ui.components;

/// <summary>Hands the service's videos to the player, and the player's events back to whoever asked.</summary>
public sealed class VideoPresenter : IDisposable
{
    private readonly IVideoService _videoService;
    private readonly VideoMainView _videoView;
    // Blank rather than null before the first video: the player raises its events only once it has been given one.
    private VideoData _currentVideoData = new();

    public VideoPresenter(IVideoService videoService, VideoMainView videoView)
    {
        _videoService = videoService;
        _videoView = videoView;
        _videoService.OnShow.AddListener(Show);

        // Each request brings its own signals, so they are looked up when the event comes.
        VideoUISignals.OnClose.AddListener(() => _videoService.OnClosed.Dispatch(_currentVideoData));
        VideoUISignals.OnFinished.AddListener(() => _videoService.OnFinished.Dispatch(_currentVideoData));
        VideoUISignals.OnWatchAgainClicked.AddListener(() => _videoService.OnWatchAgainClicked.Dispatch(_currentVideoData));
        VideoUISignals.OnStarted.AddListener(() => _videoService.OnStarted.Dispatch(_currentVideoData));
    }

    public void Dispose()
    {
        _videoService.OnShow.RemoveListener(Show);
        VideoUISignals.OnClose.Clear();
        VideoUISignals.OnFinished.Clear();
        VideoUISignals.OnWatchAgainClicked.Clear();
        VideoUISignals.OnStarted.Clear();
    }

    private void Show(VideoData data)
    {
        _currentVideoData = data;
        _videoView.ShowVideo(data);
    }
}
