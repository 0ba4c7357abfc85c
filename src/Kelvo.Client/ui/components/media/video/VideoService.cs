/*
 * Exposes the current request's callbacks as its own event signals, so what the presenter
 * dispatches here reaches whoever asked, and the close also frees the player for the next request.
 */
namespace com.kelvo.ui.components;

/// <summary>Lends the player to one request at a time, and hands that request its events.</summary>
public sealed class VideoService : IVideoService
{
    private VideoUICallbacks _callbacks = new();
    private bool _currentlyShow;

    public Signal<VideoData> OnShow { get; } = new();

    public Signal<VideoData> OnClosed => _callbacks.OnClosed;

    public Signal<VideoData> OnFinished => _callbacks.OnFinished;

    public Signal<VideoData> OnWatchAgainClicked => _callbacks.OnWatchAgainClicked;

    public Signal<VideoData> OnStarted => _callbacks.OnStarted;

    public bool TryShow(VideoData data, VideoUICallbacks callbacks)
    {
        if (_currentlyShow)
        {
            return false;
        }

        _callbacks = callbacks;
        // Comes after the assignment because OnClosed reads the current callbacks: added before,
        // it would listen on the previous request's signal.
        OnClosed.AddListener(OnStopped);
        OnShow.Dispatch(data);
        _currentlyShow = true;
        return true;
    }

    private void OnStopped(VideoData data) => _currentlyShow = false;
}
