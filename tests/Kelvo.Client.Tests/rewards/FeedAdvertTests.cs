using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.rewards;

public sealed class FeedAdvertTests : VideoServiceTest
{
    private const string AdvertsRoute = "GET /api/v1/ads/me";
    private const string WatchedRoute = "POST /api/v2/frontend-events";

    private readonly AdsService _service = new();
    private readonly List<string> _heard = [];
    private VideoUICallbacks? _playing;

    public FeedAdvertTests()
    {
        new CmsFile().Load().jsonData.AdsCMSList = new AdsCMSList
        {
            ads = [new AdsCMS { Id = 9, VideoVersion = 2, ThumbnailVersion = 1, Format = "mp4", RestartButtonLabel = "Again" }],
        };
        Configure("HomefeedAdsLockLevel", 5);
        Player.SetPlayerProfile(new PlayerProfile { id = "me", level = 4 });
        Server.On(AdvertsRoute, """{"availableAds":[{"id":3},{"id":9,"watchedCount":2}]}""");
        Server.On(WatchedRoute, "{}");
        AnalyticsSignals.Ads.OnHomeFeedAdsEventSent.AddListener(sent =>
            _heard.Add($"{sent.BackendName} {string.Join(' ', sent.BackendData.Select(entry => $"{entry.Key}={entry.Value}"))}"));
    }

    [Fact]
    public void BelowTheLockLevelNothingIsAskedAndReachingItRebuildsTheFeedWithTheKnownAdverts()
    {
        using var presenter = new AdsPresenter(_service, this);
        var refreshes = 0;
        UISignals.REFRESH_HOME_FEED.AddListener(() => refreshes++);

        Assert.Empty(Await(_service.GetAvailableAds()));
        Assert.Empty(Server.RequestsTo(AdvertsRoute));

        Player.playerProfile.level = 5;
        UISignals.UPDATE_PLAYER_LEVEL.Dispatch();
        UISignals.UPDATE_PLAYER_LEVEL.Dispatch();
        Assert.Equal(1, refreshes);

        var banner = Assert.Single(Await(_service.GetAvailableAds()));
        Assert.Equal((9, "Again"), (banner.Id, banner.RestartButtonLabel));
        Assert.EndsWith("/ads/9/2/av_9_v2.mp4", banner.VideoUrl);
        Assert.Equal("/ads/9/1/avt_9_v1_x1024.png", banner.ImageURL);

        Await(_service.GetAvailableAds());
        Assert.Single(Server.RequestsTo(AdvertsRoute));
    }

    [Fact]
    public void AFailedRequestIsAskedAgainNextTime()
    {
        Player.playerProfile.level = 5;
        Server.On(AdvertsRoute, "", 503);
        Assert.Empty(Await(_service.GetAvailableAds()));

        Server.On(AdvertsRoute, """{"availableAds":[{"id":9}]}""");
        Assert.Single(Await(_service.GetAvailableAds()));
    }

    [Fact]
    public void AnUnreadableReplyGivesNoBannersAndIsLoggedAsAnException()
    {
        Player.playerProfile.level = 5;
        Server.On(AdvertsRoute, "not json");
        var exceptions = new List<LogEntry>();
        void Listen(LogEntry entry)
        {
            if (entry.Kind == LogKind.Exception)
            {
                exceptions.Add(entry);
            }
        }

        Log.Written += Listen;
        try
        {
            Assert.Empty(Await(_service.GetAvailableAds()));
        }
        finally
        {
            Log.Written -= Listen;
        }

        Assert.Single(exceptions);
    }

    [Fact]
    public void EachViewingIsReportedAndOnlyOneWatchedToItsEndIsPosted()
    {
        using var presenter = new AdsPresenter(_service, this);
        var banner = new AdBannerData { Id = 9, VideoUrl = "film.mp4", RestartButtonLabel = "Again" };
        AdsUISignals.OnAdBannerClicked.Dispatch(banner);
        var film = new VideoData { VideoUrl = banner.VideoUrl };

        _playing!.OnStarted.Dispatch(film);
        _playing.OnFinished.Dispatch(film);
        _playing.OnWatchAgainClicked.Dispatch(film);
        _playing.OnStarted.Dispatch(film);
        _playing.OnClosed.Dispatch(film);
        RunUntil(() => Server.RequestsTo(WatchedRoute).Count > 0);

        Assert.Equal(
            [
                "ad_video_watch_tapped ad_id=9 location=home feed homefeed_position=0",
                "ad_video_started ad_id=9",
                "ad_video_watch_tapped ad_id=9 location=video end screen homefeed_position=0",
                "ad_video_started ad_id=9",
                "ad_video_closed ad_id=9 if_finished=False",
            ],
            _heard);
        Assert.Matches(
            """^\{"type":"Ad:VideoWatched","playerId":"me","adId":9,"watchedAt":"\d{4}-\d\d-\d\dT\d\d:\d\d:\d\dZ"\}$""",
            Assert.Single(Server.RequestsTo(WatchedRoute)).Text);
    }

    [Fact]
    public void ABannerTappedWhileAnotherVideoIsOpenLendsItNotItsId()
    {
        using var presenter = new AdsPresenter(_service, this);
        AdsUISignals.OnAdBannerClicked.Dispatch(new AdBannerData { Id = 9, VideoUrl = "film.mp4" });
        AdsUISignals.OnAdBannerClicked.Dispatch(new AdBannerData { Id = 3, VideoUrl = "other.mp4" });

        _playing!.OnClosed.Dispatch(new VideoData { VideoUrl = "film.mp4" });

        Assert.Equal("ad_video_closed ad_id=9 if_finished=False", _heard[^1]);
    }

    /// <summary>Like the game's video player, shows one video at a time: this one never closes.</summary>
    public override bool TryShow(VideoData data, VideoUICallbacks callbacks)
    {
        if (_playing is not null)
        {
            return false;
        }

        _playing = callbacks;
        return true;
    }
}
