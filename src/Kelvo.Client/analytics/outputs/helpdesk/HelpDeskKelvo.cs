using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.social;

namespace com.kelvo.analytics;

/// <summary>Connects the game to the help desk, and tells it about the player who opens the FAQs.</summary>
public sealed class HelpDeskKelvo : GenericSingletonSafe<HelpDeskKelvo>
{
    private static readonly HelpDeskSettingsItem None = new("", "", "");

    // The wrapper's state is shown to others as properties that only it sets, so that nothing else replaces it (the entries of
    // the configuration map stay open, as any map's do); the settings list alone is a field, which a test or a build may fill.
    // The chosen settings and the balances are each kept as one record, so that the three texts of either always change
    // together; the texts are read through it.

    private HelpDeskSettingsItem _settings = None;
    private HelpDeskIAPItem _HelpDeskIAPItem = new(0, "", "", "");
    private BalanceTexts _balances = BalanceTexts.Unknown;

    /// <summary>The help desk's settings. Only the second entry is read: its dev item serves dev and content, its prod item prod.</summary>
    /// <remarks>It holds the built-in settings, as no editor fills it; a test or a build may put its own.</remarks>
    public List<HelpDeskSettingsEnvironment> helpDeskSettingsItem =
    [
        new("Sample", None, None),
        new(
            "Kelvo",
            new("kelvo-dev", "help.dev.kelvo.example", "https://players.dev.kelvo.example"),
            new("kelvo", "help.kelvo.example", "https://players.kelvo.example")),
    ];

    /// <summary>The help desk that the game talks to, taken again when it is installed.</summary>
    /// <remarks>Taken already when the wrapper is made, so that a second copy, which never installs, still has one to take its
    /// listener from when it is destroyed.</remarks>
    public IHelpDesk help { get; private set; } = OutsideServices.HelpDesk;

    /// <summary>The configuration that the help desk is installed with; it turns logging on.</summary>
    public EventMap configMap { get; } = [];

    /// <summary>The settings chosen for the current environment.</summary>
    public string appId => _settings.appId;

    public string domainName => _settings.domainName;

    public string playerManagerURL => _settings.playerManagerURL;

    /// <summary>The balances last read for the player details; empty until the FAQs were first opened with a wallet.</summary>
    public string kd_balance => _balances.KelvoDollars;

    public string sc_balance => _balances.StyleCredits;

    public string gem_balance => _balances.Gems;

    // The run's one player is read where it is needed rather than kept from this component's first frame: it is made before the
    // wrapper and lives for the whole run, so this is the same object, and a call that comes before that frame finds it as well.
    private static GlobalPlayer Player => GlobalPlayer.Instance;

    /// <summary>Chooses the settings of the current server environment; none for test.</summary>
    /// <remarks>
    /// A list too short to hold the second entry gives none either, so that the help desk is installed blank rather than the game
    /// stopped.
    /// </remarks>
    public void SetCredentials()
    {
        _settings = None;
        if (helpDeskSettingsItem.ElementAtOrDefault(1) is not { } settings)
        {
            return;
        }

        _settings = EnvironmentSelector.GetCurrentEnvironment switch
        {
            EnvironmentSelector.en_EnvironmentType.Dev or EnvironmentSelector.en_EnvironmentType.Content => settings.dev,
            EnvironmentSelector.en_EnvironmentType.Prod => settings.prod,
            _ => None,
        };
    }

    /// <summary>Installs the help desk with the settings of the current environment.</summary>
    public void HelpDeskAwake()
    {
        help = OutsideServices.HelpDesk;
        SetCredentials();
        configMap.Clear();
        configMap["enableLogging"] = true;
        help.Install(appId, domainName, configMap);
    }

    public void Login() => help.Login(new Dictionary<string, string?> { ["userId"] = Player.PlayerId, ["userName"] = Player.GetUsername });

    public void Logout() => help.Logout();

    public void ShowFAQ()
    {
        _balances = BalanceTexts.Read() ?? _balances;
        help.ShowFaqs(new EventMap { [IHelpDesk.MetadataKey] = PlayerDetails() });
    }

    public void ShowSupportConversation() => help.ShowConversation(configMap);

    public void SetPurchaseData(long purchasedate, string itemBought, string tranMessage) =>
        _HelpDeskIAPItem = _HelpDeskIAPItem with { purchasedate = purchasedate, itemBought = itemBought, tranMessage = tranMessage };

    public void SetPurchaseData(long purchasedate, string itemBought) =>
        _HelpDeskIAPItem = _HelpDeskIAPItem with { purchasedate = purchasedate, itemBought = itemBought };

    public void SetPurchaseData(string tranMessage) => _HelpDeskIAPItem = _HelpDeskIAPItem with { tranMessage = tranMessage };

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsInstance)
        {
            HelpDeskAwake();
            help.PageRequested += OnPageRequested;
        }
    }

    protected override void OnStart() => SetCredentials();

    protected override void OnDestroyed() => help.PageRequested -= OnPageRequested;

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
        ["IAPDetails"] = $"{_HelpDeskIAPItem.purchasedate}|{_HelpDeskIAPItem.itemBought}|{_HelpDeskIAPItem.tranMessage}",
        ["PaymentStatus"] = "",
        ["CurrencyConversion"] = "",
        ["OperationSystem"] = DeviceInfo.OperatingSystem,
        ["OperationSystemVersion"] = UtilsGeneric.stripOpSysVersion(DeviceInfo.OperatingSystem),
        ["AppVersion"] = VersionManager.GetAppVersion(),
        ["Device"] = DeviceInfo.Model,
        ["kd_balance"] = kd_balance,
        ["sc_balance"] = sc_balance,
        ["gem_balance"] = gem_balance,
        ["PlayerManagerURL"] = $"{playerManagerURL}/{Player.PlayerId}",
    };

    /// <summary>The settings of one help-desk account, for the development and the live servers.</summary>
    public sealed record HelpDeskSettingsEnvironment(string name, HelpDeskSettingsItem dev, HelpDeskSettingsItem prod);

    public sealed record HelpDeskSettingsItem(string appId, string domainName, string playerManagerURL);

    /// <summary>The last purchase; the country is kept for the record's shape but nothing fills it.</summary>
    /// <remarks>A record replaced whole by each report, like the settings records above, whose members are given once, when made.</remarks>
    private sealed record HelpDeskIAPItem(long purchasedate, string itemBought, string tranMessage, string country);
}
