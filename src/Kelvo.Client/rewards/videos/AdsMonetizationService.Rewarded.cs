using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.platform;

namespace com.kelvo.rewards;

public sealed partial class AdsMonetizationService
{
    // A unit stays here from the start of its load until its advert has been used or has failed. A set of the units whose load
    // is in progress says all that a map from unit to a flag would: a unit that is absent is one that is not loading.
    private readonly HashSet<string> _adLoadingStatus = [];
    private AdCompleted? _onAdCompleted;
    private Action<string>? _onAdFailed;
    private string? _adUnitId;
    private readonly int _maxRetryAttempt = 6;
    private int _retryAttempt;
    private bool _canRewardUser;
    private bool _isAdClosed;

    public void InitializeRewardedAds()
    {
        if (!IsInitialized)
        {
            KelvoTelemetry.AddBreadcrumb("Ads Monetization not initialized, can't init rewarded ads.");
            return;
        }

        // Any caller may start rewarded adverts, and more than once: a second start would otherwise handle each of the
        // service's events twice.
        StopListening();
        Listen();
        KelvoTelemetry.AddBreadcrumb("Ads Monetization: Initializing Rewarded Ads.");
        _adLoadingStatus.Clear();
        LoadRewardedAd(_adUnitId ??= FindAdUnit());
    }

    public bool IsRewardedAdAvailable(string adUnit) => _adverts.IsReady(adUnit);

    public void LoadRewardedAd(string? adUnit)
    {
        Trace($"Loading rewarded ad (attempt {_retryAttempt}), adUnit = {adUnit}");
        if (UnitOrDefault(adUnit, nameof(LoadRewardedAd)) is not { } unit)
        {
            return;
        }

        if (_adverts.IsReady(unit))
        {
            Note("Ad is already loaded");
        }
        else if (!_adLoadingStatus.Add(unit))
        {
            Note($"Ad unit {unit} rewarded ad already in progress");
        }
        else
        {
            Note("Loading a new Ad");
            AttemptOrFail(unit, _adverts.Load, "Load rewarded ad exception");
        }
    }

    public void ShowRewardedAd(string? rewardedAdUnitId, Action? onStarted, AdCompleted? onCompleted, Action<string>? onFailed)
    {
        _onAdFailed = onFailed;
        if (UnitOrDefault(rewardedAdUnitId, nameof(ShowRewardedAd)) is not { } unit)
        {
            return;
        }

        if (!_adverts.IsReady(unit))
        {
            Fail(unit);
            return;
        }

        (_onAdCompleted, _canRewardUser, _isAdClosed) = (onCompleted, false, false);
        onStarted?.Invoke();
        AttemptOrFail(unit, _adverts.Show, "Ad show exception");
    }

    private static string? FindAdUnit()
    {
        if (GameData.instance.jsonData.productData.products.Find(product => product.IsAdProduct() && product.IsActive) is not { } found)
        {
            KelvoLogger.LogError(Feature, "No products found, can't load ad unit.");
            return null;
        }

        Note($"Found ad unit {found.GetAdUnitId()}");
        return found.GetAdUnitId();
    }

    private string? UnitOrDefault(string? adUnit, string operation)
    {
        if (!string.IsNullOrEmpty(adUnit))
        {
            return adUnit;
        }

        Note($"{operation} ad unit is null, getting default ad unit");
        if ((_adUnitId ??= FindAdUnit()) is null)
        {
            KelvoLogger.LogError(Feature, "ShowRewardedAd can't get a valid ad unit, will not show ad");
        }

        return _adUnitId;
    }

    /// <remarks>
    /// A load or a show that the outside service throws on goes down the failure path, not only to the logs: a load left marked
    /// as in progress would refuse every later load of its unit, and the store, which offers only a ready advert, would never
    /// ask for the failed show that could clear it; a show that never answers would leave the store waiting for a completion
    /// that cannot come.
    /// </remarks>
    private void AttemptOrFail(string unit, Action<string> call, string failure)
    {
        if (!Attempt(() => call(unit), failure))
        {
            Fail(unit);
        }
    }

    private void Fail(string unit)
    {
        _onAdFailed?.Invoke(unit);
        _adLoadingStatus.Remove(unit);
        (_canRewardUser, _isAdClosed) = (false, false);
        LoadRewardedAdWithRetry(unit).Forget();
    }

    private async Task LoadRewardedAdWithRetry(string unit)
    {
        if (++_retryAttempt >= _maxRetryAttempt)
        {
            KelvoLogger.LogError(Feature, $"Rewarded ad {unit} reached max retry attempts {_maxRetryAttempt}");
            return;
        }

        await Clock.Delay(TimeSpan.FromSeconds(1 << _retryAttempt));
        LoadRewardedAd(unit);
    }

    // The completion is spent as it is told: a second hidden event of the same advert must not pay its reward again.
    private void Complete(AdvertInfo advert)
    {
        var (callback, canReward) = (_onAdCompleted, _canRewardUser);
        (_onAdCompleted, _canRewardUser, _isAdClosed) = (null, false, false);
        callback?.Invoke(advert.AdUnit, advert, canReward);
        _adLoadingStatus.Remove(advert.AdUnit);
        LoadRewardedAd(advert.AdUnit);
    }
}
