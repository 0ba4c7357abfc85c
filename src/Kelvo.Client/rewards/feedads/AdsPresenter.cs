using com.kelvo.network;
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;

namespace com.kelvo.rewards;

/// <summary>What the feed's advert banners tell the rest of the scene.</summary>
public static class AdsUISignals
{
    public static readonly Signal<AdBannerData> OnAdBannerClicked = new();
}

/// <summary>Keeps the adverts' presenter for the life of the scene.</summary>
public sealed class AdsInstaller : Component
{
    private AdsPresenter? _presenter;

    // The installer reads the two services from the registry and hands them to the presenter, which looks nothing up itself:
    // it answers for whichever pair it is given. Without an advert service the feed has no banners whose taps need answering.
    protected override void OnStart()
    {
        if (ServiceLocator.Get<IAdsService>() is { } adverts)
        {
            _presenter = new AdsPresenter(adverts, ServiceLocator.Require<IVideoService>());
        }
    }

    protected override void OnDestroyed() => _presenter?.Dispose();
}

/// <summary>Plays the advert of a tapped banner, reports finished viewings, and rebuilds the feed when adverts unlock.</summary>
public sealed class AdsPresenter : IDisposable
{
    private readonly IAdsService _adverts;
    private readonly IVideoService _videos;
    private bool _featureLocked;
    private AdBannerData? _currentAd;
    private bool _videoHasFinished;

    public AdsPresenter(IAdsService adverts, IVideoService videos)
    {
        (_adverts, _videos, _featureLocked) = (adverts, videos, adverts.IsLocked());
        AdsUISignals.OnAdBannerClicked.AddListener(OnAdBannerClicked);
        UISignals.UPDATE_PLAYER_LEVEL.AddListener(OnLevelChanged);
    }

    public void Dispose()
    {
        AdsUISignals.OnAdBannerClicked.RemoveListener(OnAdBannerClicked);
        UISignals.UPDATE_PLAYER_LEVEL.RemoveListener(OnLevelChanged);
    }

    private void OnAdBannerClicked(AdBannerData data)
    {
        AdsAnalyticsSender.SendVideoWatchTappedEventOnBanner(data.Id, homeFeedPosition: 0);
        var (shown, hasShownFinished) = (_currentAd, _videoHasFinished);
        (_currentAd, _videoHasFinished) = (data, false);
        var callbacks = new VideoUICallbacks();
        callbacks.OnClosed.AddListener(OnVideoClosed);
        callbacks.OnFinished.AddListener(OnVideoFinished);
        callbacks.OnWatchAgainClicked.AddListener(OnWatchAgainClicked);
        callbacks.OnStarted.AddListener(OnVideoStarted);
        if (!_videos.TryShow(new VideoData { VideoUrl = data.VideoUrl, WatchAgainCta = data.RestartButtonLabel }, callbacks))
        {
            // The video service ignores a banner while another video is open: that video's advert stays the current one, so
            // that its events keep its own id and not the ignored banner's.
            (_currentAd, _videoHasFinished) = (shown, hasShownFinished);
        }
    }

    private void OnVideoStarted(VideoData video)
    {
        if (_currentAd is { } advert)
        {
            _videoHasFinished = false;
            AdsAnalyticsSender.SendVideoStartedEvent(advert.Id);
        }
    }

    private void OnVideoFinished(VideoData video)
    {
        if (_currentAd is { } advert)
        {
            KelvoLogger.Log(
                KelvoLoggerFeatureTypes.Home_Feed_Ads, $"Video is now finished, url: {video.VideoUrl}, with ads id : {advert.Id}.");
            _videoHasFinished = true;
            NotifyingAPI.MarkAdsVideoAsWatched(advert.Id).Forget();
        }
    }

    // Here and on closing, as on starting and finishing, an event goes out only for a current advert: without one there is no
    // id to report it under.
    private void OnWatchAgainClicked(VideoData video)
    {
        if (_currentAd is { } advert)
        {
            AdsAnalyticsSender.SendVideoWatchTappedEventOnWatchAgainButton(advert.Id, 0);
        }
    }

    private void OnVideoClosed(VideoData video)
    {
        if (_currentAd is { } advert)
        {
            AdsAnalyticsSender.SendVideoClosedEvent(advert.Id, _videoHasFinished);
        }

        _currentAd = null;
    }

    private void OnLevelChanged()
    {
        if (_featureLocked && !_adverts.IsLocked())
        {
            _featureLocked = false;
            UISignals.REFRESH_HOME_FEED.Dispatch();
        }
    }
}
