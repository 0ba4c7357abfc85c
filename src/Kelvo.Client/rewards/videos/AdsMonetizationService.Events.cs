/*
 * Ties the advert service's events to the state of the rewarded flow. A finished load resets the
 * retry count, a failed load or display goes to Fail, which plans another load, and a closed
 * advert ends in Complete, which tells the caller and loads the next one. InitializeRewardedAds
 * attaches these handlers and Dispose detaches them.
 */
using com.kelvo.platform;

namespace com.kelvo.rewards;

public sealed partial class AdsMonetizationService
{
    private const string RevenueCurrency = "USD";

    private readonly Listeners _listeners = new();

    /// <summary>
    /// Each entry pairs an add with its remove, and both must name the same event and handler, or
    /// StopListening would leave one attached. The Initialized event is not here, because
    /// Initialize needs it before rewarded adverts start.
    /// </summary>
    private void Listen() =>
        _listeners
            .On(() => _adverts.Loaded += OnLoaded, () => _adverts.Loaded -= OnLoaded)
            .On(() => _adverts.LoadFailed += OnLoadFailed, () => _adverts.LoadFailed -= OnLoadFailed)
            .On(() => _adverts.Displayed += OnDisplayed, () => _adverts.Displayed -= OnDisplayed)
            .On(() => _adverts.DisplayFailed += OnDisplayFailed, () => _adverts.DisplayFailed -= OnDisplayFailed)
            .On(() => _adverts.Clicked += OnClicked, () => _adverts.Clicked -= OnClicked)
            .On(() => _adverts.RevenuePaid += OnRevenuePaid, () => _adverts.RevenuePaid -= OnRevenuePaid)
            .On(() => _adverts.RewardReceived += OnRewardReceived, () => _adverts.RewardReceived -= OnRewardReceived)
            .On(() => _adverts.Hidden += OnHidden, () => _adverts.Hidden -= OnHidden);

    private void StopListening() => _listeners.Clear();

    private void OnLoaded(AdvertInfo advert)
    {
        Trace($"Ad loaded, adUnit {advert.AdUnit} creativeId {advert.CreativeId}");
        // Makes the waits start over. Failures in a row wait 2, 4, 8, 16 and 32 seconds, and the
        // sixth gives up; without this reset, failures far apart would add up to that limit.
        _retryAttempt = 0;
        Note($"Rewarded ad {advert.AdUnit} loaded successfully");
        OnAdLoaded.Dispatch(advert.AdUnit);
    }

    private void OnLoadFailed(string unit, AdvertError error)
    {
        Trace($"Ad load failed, adUnit {unit} info: {error}");
        Note($"Ad failed to load, need another loading {error.Code} {error.Message}");
        Fail(unit);
    }

    /// <summary>
    /// AttemptOrFail catches a show that throws; this handles one that fails later, and both end in
    /// Fail.
    /// </summary>
    private void OnDisplayFailed(AdvertInfo advert, AdvertError error)
    {
        Trace($"Ad display failed, adUnit {advert.AdUnit} creativeId {advert.CreativeId}");
        Note($"Ad failed to display. Need another loading {error.Code} {error.Message}");
        Fail(advert.AdUnit);
    }

    private void OnDisplayed(AdvertInfo advert)
    {
        Trace($"Ad displayed, adUnit {advert.AdUnit}");
        Note($"Rewarded ad {advert.AdUnit} displayed");
    }

    private void OnClicked(AdvertInfo advert)
    {
        Trace($"Ad clicked, adUnit {advert.AdUnit}");
        Note($"Rewarded ad clicked {advert.AdUnit}");
    }

    private void OnRevenuePaid(AdvertInfo advert)
    {
        Trace($"Ad paid, adUnit {advert.AdUnit}");
        Note($"{advert.AdUnit} revenue paid and Revenue is {advert.Revenue} USD");
        // A revenue of exactly 0 is logged as an error too, and is not reported.
        if (advert.Revenue > 0)
        {
            OutsideServices.Attribution.LogAdRevenue(_adverts.NetworkName, RevenueCurrency, advert.Revenue);
        }
        else
        {
            KelvoLogger.LogError(Feature, "Failed to parse valid revenue value from ad info or revenue is not greater than 0");
        }
    }

    private void OnRewardReceived(AdvertInfo advert)
    {
        Trace($"Ad reward received, adUnit {advert.AdUnit}");
        Note("Ad is Successful and reward can be given now, wait for ad close");
        // Only marks the reward as earned. Complete hands this flag to the caller when the advert
        // closes, so this event has to come before the hidden one.
        _canRewardUser = true;
    }

    private void OnHidden(AdvertInfo advert)
    {
        Trace($"Ad hidden, adUnit {advert.AdUnit}");
        Note("Ad is watched and closed successfully");
        _isAdClosed = true;
        if (!_canRewardUser)
        {
            Note("OnAdReceivedRewardEvent callback not received yet");
        }

        Complete(advert);
    }
}
