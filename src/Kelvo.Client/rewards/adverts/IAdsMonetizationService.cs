namespace com.kelvo.rewards;

/// <summary>Rewarded video adverts: whether this player may be shown them, and the service that serves them.</summary>
public partial interface IAdsMonetizationService
{
    /// <summary>Also true while the feature is off, since there is then nothing to wait for.</summary>
    bool IsInitialized { get; }

    void Initialize(Action<bool>? onInitialized);

    /// <summary>The flag is on and the player's country is not restricted.</summary>
    bool IsFeatureEnabled();

    /// <summary>The player is not under age.</summary>
    bool CanShowAdToThisUser();
}
