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

    // The advert and whether it has been watched to its end belong to each showing, not to the presenter: a tap on another banner
    // while a video is open, which the video service ignores, cannot then lend its id to the open video's events.
    private void OnAdBannerClicked(AdBannerData advert)
    {
        var hasFinished = false;
        var callbacks = new VideoUICallbacks();
        callbacks.OnStarted.AddListener(_ =>
        {
            hasFinished = false;
            AdsAnalyticsSender.SendVideoStartedEvent(advert.Id);
        });
        callbacks.OnFinished.AddListener(video =>
        {
            KelvoLogger.Log(
                KelvoLoggerFeatureTypes.Home_Feed_Ads, $"Video is now finished, url: {video.VideoUrl}, with ads id : {advert.Id}.");
            hasFinished = true;
            NotifyingAPI.MarkAdsVideoAsWatched(advert.Id).Forget();
        });
        callbacks.OnWatchAgainClicked.AddListener(_ => AdsAnalyticsSender.SendVideoWatchTappedEventOnWatchAgainButton(advert.Id, 0));
        callbacks.OnClosed.AddListener(_ => AdsAnalyticsSender.SendVideoClosedEvent(advert.Id, hasFinished));

        AdsAnalyticsSender.SendVideoWatchTappedEventOnBanner(advert.Id, homeFeedPosition: 0);
        _videos.TryShow(new VideoData { VideoUrl = advert.VideoUrl, WatchAgainCta = advert.RestartButtonLabel }, callbacks);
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
