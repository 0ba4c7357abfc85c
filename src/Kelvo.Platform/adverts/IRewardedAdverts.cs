namespace com.kelvo.platform;

/// <summary>Serves rewarded adverts. Its events are raised on the main thread, a reward always before the hiding.</summary>
public interface IRewardedAdverts
{
    event Action<bool>? Initialized;

    event Action<AdvertInfo>? Loaded;

    /// <summary>The unit and what went wrong.</summary>
    event Action<string, AdvertError>? LoadFailed;

    event Action<AdvertInfo>? Displayed;

    event Action<AdvertInfo, AdvertError>? DisplayFailed;

    event Action<AdvertInfo>? Clicked;

    event Action<AdvertInfo>? RevenuePaid;

    event Action<AdvertInfo>? RewardReceived;

    event Action<AdvertInfo>? Hidden;

    /// <summary>The name under which its revenue is reported.</summary>
    string NetworkName { get; }

    /// <summary>The player's privacy choice; null until it has been set.</summary>
    bool? DoNotSell { get; set; }

    IAdvertScreens? Screens { get; set; }

    void Initialize();

    bool IsReady(string adUnit);

    void Load(string adUnit);

    void Show(string adUnit);

    /// <summary>Lets the player change the privacy choice, and tells of an error, if there was one.</summary>
    void ShowConsentFlow(Action<AdvertError?> onCompleted);

    void ShowDebugger();
}

/// <summary>What the advert service puts before the player. It has no screens of its own on the desktop, so the game draws them.</summary>
public interface IAdvertScreens
{
    /// <summary>Ends when the advert is closed: true if it ran its whole length.</summary>
    Task<bool> Play(AdvertInfo advert, TimeSpan length, Action onClicked);

    /// <summary>True if the player allows personalised adverts.</summary>
    Task<bool> AskConsent();

    void ShowReport(string report);
}

/// <summary>One showing of an advert, and what it earns in US dollars.</summary>
public sealed record AdvertInfo(string AdUnit, string CreativeId, double Revenue);

/// <summary>Why an advert did not load or show.</summary>
public sealed record AdvertError(string Code, string Message);
