using com.kelvo.file;
using com.kelvo.network;
using com.kelvo.ui.components;

namespace com.kelvo.narrative;

/// <summary>Plays an article's videos, one at a time, and tells the server of each that is watched to its end.</summary>
/// <remarks>It lies in the namespace of the narrative folder that holds it, as every file of the game lies in its feature's.</remarks>
public sealed class BrandedChaptersVideoService
{
    private readonly IVideoService? _videoService;
    private EditorialVideoData? processVideo;
    private short _currentChapterId;

    public BrandedChaptersVideoService(IVideoService? videoService)
    {
        _videoService = videoService;
        if (videoService is null)
        {
            ChapterLog.Error("Video service is null.");
        }
    }

    public void ProcessVideo(short chapterId, EditorialVideoData editorialVideoData)
    {
        if (processVideo is not null)
        {
            ChapterLog.Info("A video is already playing.");
            return;
        }

        _currentChapterId = chapterId;
        var path = FilenameHelper.GetEditorialSectionVideoPath(
            editorialVideoData.Id, editorialVideoData.VideoVersion, editorialVideoData.VideoFormat);
        var videoData = new VideoData { VideoUrl = EnvironmentSelector.AssetsURL + path, WatchAgainCta = "" };
        processVideo = editorialVideoData;
        var callbacks = new VideoUICallbacks();
        callbacks.OnClosed.AddListener(OnVideoClosed);
        callbacks.OnFinished.AddListener(OnChaptersVideoFinished);

        // A request that is refused, or that has no player to go to, leaves the next video free to start.
        if (_videoService?.TryShow(videoData, callbacks) != true)
        {
            processVideo = null;
        }
    }

    public void OnVideoClosed(VideoData data) => processVideo = null;

    public void OnChaptersVideoFinished(VideoData data)
    {
        if (processVideo is { } video)
        {
            NotifyingAPI.MarkEditorialVideoAsWatched(_currentChapterId, video.PinId, video.Id).Forget();
        }
    }
}
