/*
 * Sends links through InAppMessageHandler, as a clicked button or a dismissed message would, and
 * watches where they lead. The handler relies on the DeepLinkService registered in the
 * constructor, while a listener on NavigationUtils.OnGoTo records each page visit with its data in
 * _visits. Links work only while ENABLE_DEEP_LINKING holds a version such as 1.0.0, so the flag is
 * configured before the handler is called.
 */
using com.kelvo.app;
using com.kelvo.platform;
using com.kelvo.races;
using com.kelvo.store;
using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.tests;

public sealed class DeepLinkTests : ClientTest
{
    private readonly List<(PagesNames Page, string Data)> _visits = [];

    public DeepLinkTests()
    {
        ServiceLocator.Register(new DeepLinkService());
        NavigationUtils.OnGoTo += (page, data, _) => _visits.Add((page, data));
    }

    /// <summary>
    /// The scheme prefix is dropped and the page name matched in any case, so the first row gives
    /// Store with section "12". A product link without its id still opens the store, with both ids
    /// null.
    /// </summary>
    [Theory]
    [InlineData("com.kelvo.game://STORE/section/12", PagesNames.Store, "12", null)]
    [InlineData("store/product/7", PagesNames.Store, null, "7")]
    [InlineData("store/product", PagesNames.Store, null, null)]
    [InlineData("discover", PagesNames.Discover, null, null)]
    [InlineData("events", PagesNames.Events, null, null)]
    public void AMessagesButtonLeadsToItsPage(string link, PagesNames page, string? section, string? product)
    {
        Click(link, flag: "1.0.0");

        var visit = Assert.Single(_visits);
        var data = JsonConvert.DeserializeObject<StoreNavigationData>(visit.Data);
        Assert.Equal((page, section, product), (visit.Page, data?.sectionId, data?.productId));
    }

    /// <summary>
    /// A bare "store" goes nowhere, although "store/product" does. A leading slash, an unknown page
    /// and a switched-off flag also stop the link.
    /// </summary>
    [Theory]
    [InlineData("store", "1.0.0")]
    [InlineData("profile", "1.0.0")]
    [InlineData("/store/section/12", "1.0.0")]
    [InlineData("attic", "1.0.0")]
    [InlineData("events", "off")]
    public void OtherLinksLeadNowhere(string link, string flag)
    {
        Click(link, flag);

        Assert.Empty(_visits);
    }

    [Fact]
    public void ALinkToAnUnknownPageIsLoggedAsItCame()
    {
        Click("attic/box/7", flag: "1.0.0");

        Assert.Contains("[Common] DeepLink attic/box/7 not associated for given page attic", Breadcrumbs);
        Assert.Contains("[Common] No link handler for attic path", Breadcrumbs);
    }

    /// <summary>
    /// Dismissal has no clicked button, so the handler must find the link among the message's
    /// buttons, here behind an empty one. A race link starts the race without navigating; a store
    /// link does nothing.
    /// </summary>
    [Theory]
    [InlineData("races", 1)]
    [InlineData("com.kelvo.game://RACES", 1)]
    [InlineData("store/section/12", 0)]
    public void ADismissedRaceMessageStillSwitchesTheRaceOn(string link, int starts)
    {
        Configure("ENABLE_DEEP_LINKING", "1.0.0");
        var races = new RacesService();
        ServiceLocator.Register<IRacesService>(races);
        var started = 0;
        races.OnRaceStarted.AddListener(() => started++);

        new InAppMessageHandler().OnDismissed(new InAppMessage(InAppMessageType.Modal, "Race", null, [new(""), new(link)]));

        Assert.Equal((starts, 0), (started, _visits.Count));
    }

    /// <summary>
    /// The text is JSON cut off after a key. Each of the four callbacks must log one error and
    /// return, as an escaping exception would fail the test.
    /// </summary>
    [Fact]
    public void DamagedEngagementTextsAreLoggedAndGoNoFurther()
    {
        const string Damaged = "{\"Type\":";

        InAppMessageHandler.InAppMessageReceivedCallback(Damaged);
        EngagementCloudMessagingListener.PushNotificationReceivedCallback(Damaged);
        EngagementCloudMessagingListener.PushNotificationOpenedCallback(Damaged);
        EngagementCloudMessagingListener.PushNotificationDeletedCallback(Damaged);

        Assert.Equal(4, Logged.Count(entry => entry is { Kind: LogKind.Error } && entry.Message.Contains("cannot be read")));
    }

    private static void Click(string link, string flag)
    {
        Configure("ENABLE_DEEP_LINKING", flag);
        var button = new InAppMessageButton(link);
        new InAppMessageHandler().OnButtonClicked(new InAppMessage(InAppMessageType.Modal, "Sale", null, [button]), button);
    }
}
