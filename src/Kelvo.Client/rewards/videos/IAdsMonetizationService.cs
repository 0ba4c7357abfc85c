using com.kelvo.platform;

namespace com.kelvo.rewards;

/// <summary>Told that an advert has closed, and whether it earned its reward.</summary>
public delegate void AdCompleted(string adUnitId, AdvertInfo adInfo, bool canRewardPlayer);

/// <summary>Rewarded video adverts: whether this player may be shown them, and the service that serves them.</summary>
public interface IAdsMonetizationService
{
    /// <summary>Dispatched with the advert's unit.</summary>
    Signal<string> OnAdLoaded { get; }

    /// <summary>Also true while the feature is off, since there is then nothing to wait for.</summary>
    bool IsInitialized { get; }

    void Initialize(Action<bool>? onInitialized);

    void InitializeRewardedAds();

    /// <summary>The flag is on and the player's country is not restricted.</summary>
    bool IsFeatureEnabled();

    /// <summary>The player is not under age.</summary>
    bool CanShowAdToThisUser();

    /// <summary>Opens the consent flow; the callback gets true when that ended without an error.</summary>
    void ShowCmpFlow(Action<bool>? onShowCmpFlow);

    void ShowMediationDebugger();

    void LoadRewardedAd(string? adUnit);

    bool IsRewardedAdAvailable(string adUnit);

    void ShowRewardedAd(string? rewardedAdUnitId, Action? onStarted, AdCompleted? onCompleted, Action<string>? onFailed);
}
