/*
 * Checks how the chapter video service starts a video, reports its end to the server and becomes
 * free for the next one. The test class hands itself to the service as the player: TryShow records
 * the video with its callbacks, and the tests dispatch those by hand. Whether a video is accepted
 * depends on _refuses, which must be set before ProcessVideo runs.
 */
using com.kelvo.narrative;
using com.kelvo.social;
using com.kelvo.ui.components;

namespace com.kelvo.tests.narrative;

public sealed class ChapterVideoTests : VideoServiceTest
{
    private const string WatchedRoute = "POST /api/v2/frontend-events";
    private const string Watched = """{"type":"EditorialPin:VideoWatched","playerId":"me","pinId":3,"sectionId":4,"chapterId":7,""";

    private readonly List<(VideoData Data, VideoUICallbacks Callbacks)> _shown = [];
    private bool _refuses;

    public ChapterVideoTests()
    {
        // Must match the playerId in Watched, or the prefix check on the reports fails.
        Player.SetPlayerProfile(new PlayerProfile { id = "me" });
        Server.On(WatchedRoute, "{}");
    }

    [Fact]
    public void OneVideoPlaysAtATimeAndEveryEndWhileItIsOpenIsReported()
    {
        var videos = new BrandedChaptersVideoService(this);
        var first = new EditorialVideoData { Id = 4, PinId = 3, VideoVersion = 1, VideoFormat = "mp4" };

        videos.ProcessVideo(7, first);
        // Dropped rather than queued: the first video is still open, so _shown keeps one entry.
        videos.ProcessVideo(8, new EditorialVideoData { Id = 5, PinId = 6, VideoVersion = 2, VideoFormat = "mov" });
        var (film, callbacks) = Assert.Single(_shown);
        Assert.EndsWith("/branded_chapter_pin_sections/4/1/bcpsv_4_v1.mp4", film.VideoUrl);
        Assert.Equal("", film.WatchAgainCta);

        callbacks.OnFinished.Dispatch(film);
        callbacks.OnFinished.Dispatch(film);
        RunUntil(() => Server.RequestsTo(WatchedRoute).Count == 2);
        Assert.All(Server.RequestsTo(WatchedRoute), request => Assert.StartsWith(Watched, request.Text));

        // Closing ends the reporting, so the finish after it must leave the count at 2. The five
        // seconds give a wrong third request time to arrive.
        callbacks.OnClosed.Dispatch(film);
        callbacks.OnFinished.Dispatch(film);
        Run(5);
        Assert.Equal(2, Server.RequestsTo(WatchedRoute).Count);

        // The same video may start again, since closing freed the service.
        videos.ProcessVideo(7, first);
        Assert.Equal(2, _shown.Count);
    }

    [Fact]
    public void ARefusedVideoLeavesTheNextOneFreeToStartAndReportsNothing()
    {
        var videos = new BrandedChaptersVideoService(this);
        var video = new EditorialVideoData { Id = 4, PinId = 3, VideoVersion = 1, VideoFormat = "mp4" };
        _refuses = true;
        videos.ProcessVideo(7, video);
        var (film, refused) = Assert.Single(_shown);

        // The player that refused never closes the video, and a late end from it is not a watch.
        refused.OnFinished.Dispatch(film);
        Run(5);
        Assert.Empty(Server.RequestsTo(WatchedRoute));

        _refuses = false;
        videos.ProcessVideo(7, video);
        Assert.Equal(2, _shown.Count);
    }

    public override bool TryShow(VideoData data, VideoUICallbacks callbacks)
    {
        // Recorded even when refused, so a test can still dispatch the refused video's callbacks.
        _shown.Add((data, callbacks));
        return !_refuses;
    }
}
