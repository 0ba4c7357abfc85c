using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.social;

namespace com.kelvo.analytics;

/// <summary>Connects the game to the help desk, and tells it about the player who opens the FAQs.</summary>
public sealed class HelpDeskKelvo : GenericSingletonSafe<HelpDeskKelvo>
{
    private static readonly HelpDeskSettingsItem Dev = new("kelvo-dev", "help.dev.kelvo.example", "https://players.dev.kelvo.example");
    private static readonly HelpDeskSettingsItem Prod = new("kelvo", "help.kelvo.example", "https://players.kelvo.example");
    private static readonly HelpDeskSettingsItem None = new("", "", "");

    private readonly IHelpDesk _help = OutsideServices.HelpDesk;
    private readonly EventMap _configMap = new() { ["enableLogging"] = true };
    private HelpDeskSettingsItem _settings = None;
    private HelpDeskIAPItem _lastPurchase = new(0, "", "");
    private BalanceTexts _balances = BalanceTexts.Unknown;

    private static GlobalPlayer Player => GlobalPlayer.Instance;

    public void SetCredentials() => _settings = EnvironmentSelector.GetCurrentEnvironment switch
    {
        EnvironmentSelector.en_EnvironmentType.Dev or EnvironmentSelector.en_EnvironmentType.Content => Dev,
        EnvironmentSelector.en_EnvironmentType.Prod => Prod,
        _ => None,
    };

    public void Login() => _help.Login(new Dictionary<string, string?> { ["userId"] = Player.PlayerId, ["userName"] = Player.GetUsername });

    public void Logout() => _help.Logout();

    public void ShowFAQ()
    {
        _balances = BalanceTexts.Read() ?? _balances;
        _help.ShowFaqs(new EventMap { [IHelpDesk.MetadataKey] = PlayerDetails() });
    }

    public void ShowSupportConversation() => _help.ShowConversation(_configMap);

    public void SetPurchaseData(long purchasedate, string itemBought, string tranMessage) =>
        _lastPurchase = new(purchasedate, itemBought, tranMessage);

    public void SetPurchaseData(long purchasedate, string itemBought) =>
        _lastPurchase = _lastPurchase with { purchasedate = purchasedate, itemBought = itemBought };

    public void SetPurchaseData(string tranMessage) => _lastPurchase = _lastPurchase with { tranMessage = tranMessage };

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsInstance)
        {
            SetCredentials();
            _help.Install(_settings.appId, _settings.domainName, _configMap);
            _help.PageRequested += OnPageRequested;
        }
    }

    protected override void OnStart() => SetCredentials();

    protected override void OnDestroyed() => _help.PageRequested -= OnPageRequested;

    // An instance method, so that a second copy takes away no listener but its own.
    private void OnPageRequested(HelpPage page) => HelpSheet.Show(page);

    private EventMap PlayerDetails() => new()
    {
        ["PlayerId"] = Player.PlayerId,
        ["Level"] = Player.GetLevel,
        ["LevelName"] = "",
        ["AuthType"] = "Guest",
        ["AccountCreationDate"] = Player.GetAccountCreatedAt,
        ["LastSeen"] = "",
        ["Username"] = Player.GetUsername,
        ["Language"] = "en",
        ["Country"] = "",
        ["IAPDetails"] = $"{_lastPurchase.purchasedate}|{_lastPurchase.itemBought}|{_lastPurchase.tranMessage}",
        ["PaymentStatus"] = "",
        ["CurrencyConversion"] = "",
        ["OperationSystem"] = DeviceInfo.OperatingSystem,
        ["OperationSystemVersion"] = UtilsGeneric.stripOpSysVersion(DeviceInfo.OperatingSystem),
        ["AppVersion"] = VersionManager.GetAppVersion(),
        ["Device"] = DeviceInfo.Model,
        ["kd_balance"] = _balances.KelvoDollars,
        ["sc_balance"] = _balances.StyleCredits,
        ["gem_balance"] = _balances.Gems,
        ["PlayerManagerURL"] = $"{_settings.playerManagerURL}/{Player.PlayerId}",
    };

    private sealed record HelpDeskSettingsItem(string appId, string domainName, string playerManagerURL);

    private sealed record HelpDeskIAPItem(long purchasedate, string itemBought, string tranMessage);
}
