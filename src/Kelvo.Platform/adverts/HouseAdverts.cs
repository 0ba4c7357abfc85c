namespace com.kelvo.platform;

/// <summary>
/// Serves the game's own short advert, and vouches to the server for each one that is watched to its end with an impression id
/// signed over the player, the advert unit and a nonce, so that only a viewing of these adverts is paid for.
/// </summary>
public sealed class HouseAdverts : IRewardedAdverts
{
    /// <summary>The environment variable that gives the key to the adverts and the server alike.</summary>
    public const string KeySetting = "KELVO_ADVERT_KEY";

    private const string DoNotSellKey = "AdvertsDoNotSell";
    private const string CreativeId = "house";
    private const double NotionalRevenue = 0.01;
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(9);
    private static readonly TimeSpan LoadTime = TimeSpan.FromSeconds(0.5);
    private static readonly AdvertError NoScreens = new("NO_SCREENS", "There is nowhere to show an advert.");

    private readonly HashSet<string> _ready = [];

    public event Action<bool>? Initialized;

    public event Action<AdvertInfo>? Loaded;

    public event Action<string, AdvertError>? LoadFailed;

    public event Action<AdvertInfo>? Displayed;

    public event Action<AdvertInfo, AdvertError>? DisplayFailed;

    public event Action<AdvertInfo>? Clicked;

    public event Action<AdvertInfo>? RevenuePaid;

    public event Action<AdvertInfo>? RewardReceived;

    public event Action<AdvertInfo>? Hidden;

    public string NetworkName => "Kelvo House";

    /// <summary>The key shared with the server: the setting's, or that of the game's own server. Without it no viewing is paid.</summary>
    public string? ReceiptKey { get; set; } = Environment.GetEnvironmentVariable(KeySetting);

    public bool? DoNotSell
    {
        get => Preferences.Has(DoNotSellKey) ? Preferences.GetInt(DoNotSellKey) != 0 : null;
        set
        {
            if (value is { } refuses)
            {
                Preferences.SetInt(DoNotSellKey, refuses ? 1 : 0);
            }
            else
            {
                Preferences.Delete(DoNotSellKey);
            }
        }
    }

    public IAdvertScreens? Screens { get; set; }

    public void Initialize() => MainThread.Post(() => Initialized?.Invoke(true));

    public bool IsReady(string adUnit) => _ready.Contains(adUnit);

    public void Load(string adUnit) => Fetch(adUnit).Forget();

    public void Show(string adUnit) => Play(Advert(adUnit)).Forget();

    public void ShowConsentFlow(Action<AdvertError?> onCompleted) => AskConsent(onCompleted).Forget();

    public void ShowDebugger() =>
        Screens?.ShowReport($"Network: {NetworkName}\nDo not sell: {DoNotSell}\nReady: {string.Join(", ", _ready.DefaultIfEmpty("none"))}");

    private static AdvertInfo Advert(string adUnit) => new(adUnit, CreativeId, NotionalRevenue);

    private async Task Fetch(string adUnit)
    {
        await Clock.Delay(LoadTime);
        if (Screens is null)
        {
            LoadFailed?.Invoke(adUnit, NoScreens);
            return;
        }

        _ready.Add(adUnit);
        Loaded?.Invoke(Advert(adUnit));
    }

    private async Task Play(AdvertInfo advert)
    {
        if (!_ready.Remove(advert.AdUnit) || Screens is not { } screens)
        {
            DisplayFailed?.Invoke(advert, new("NOT_READY", "No advert is loaded."));
            return;
        }

        Displayed?.Invoke(advert);
        RevenuePaid?.Invoke(advert);
        if (await screens.Play(advert, Length, () => Clicked?.Invoke(advert)))
        {
            // Should this not get through, the server refuses the reward and the store tells the player.
            var nonce = Guid.NewGuid().ToString("N");
            var playerId = OutsideServices.SignIn.CurrentUser?.UserId ?? "";
            var impressionId = SignedReceipt.Make(ReceiptKey, KeySetting, playerId, advert.AdUnit, nonce);
            await TillApi.Post("ad-rewards", new { impressionId, adUnitId = advert.AdUnit }, idempotencyKey: nonce);
            RewardReceived?.Invoke(advert);
        }

        Hidden?.Invoke(advert);
    }

    private async Task AskConsent(Action<AdvertError?> onCompleted)
    {
        if (Screens is null)
        {
            onCompleted(NoScreens);
            return;
        }

        DoNotSell = !await Screens.AskConsent();
        onCompleted(null);
    }
}
