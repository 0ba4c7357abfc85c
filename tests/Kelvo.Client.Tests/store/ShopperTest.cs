/*
 * Sets up the shop data, services and popups that the shopping tests share, and gives them short
 * ways to set the balance and read the screen. The item data is loaded first, then the settings
 * and services are put in place, and the scene is opened after them. A derived constructor runs
 * after all this, so it can still change the loaded data or replace a setting.
 */
using com.kelvo.analytics;
using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.tests.navigation;

namespace com.kelvo.tests.store;

/// <summary>The game scene with a few items on sale, where one gem buys 250 dollars or 10 style credits.</summary>
public abstract class ShopperTest : GameSceneTest
{
    protected const short Dress = 1;
    protected const short Lipstick = 2;
    protected const short LimitedCoat = 3;

    protected ShopperTest()
    {
        var cms = new CmsFile();
        // A template for the items below: each "with" makes a changed copy, so the coat's 20 hours
        // leave the other items' 400 days alone.
        var onSale = new ItemStruct { CategoryId = 1, PurchasableTo = InSeconds(TimeSpan.FromDays(400)) };
        var game = cms
            .Add(cms.Category(1, "Clothing|Dresses"))
            .Add(onSale with { Id = Dress, Name = cms.Text("Slip dress"), Price = cms.Ints(300) })
            .Add(onSale with { Id = Lipstick, Name = cms.Text("Lipstick"), ConsumableTierId = 1 })
            .Add(onSale with
            {
                Id = LimitedCoat,
                Name = cms.Text("Opera coat"),
                Price = cms.Ints(0, 40),
                ShowPurchasableTimer = 1,
                PurchasableTo = InSeconds(TimeSpan.FromHours(20)),
            })
            .Load();
        // Prices run dollars, gems, style credits, so a recharge costs 30 style credits and gives
        // 5 charges. The lipstick points to this tier by its id.
        game.jsonData.consumableTiersData.consumableTiers.Add(new() { id = 1, price = [0, 0, 30], purchasableCharges = 5 });

        Configure("GEM_CONVERSION_RATES", "[250, 1, 10]");
        Configure("FEATURE_NEW_OUT_OF_CURRENCY", "1.0.0");
        AnalyticsInstaller.Install();
        ServiceLocator.Register(new CurrencyConversionService(Wallet));
        // Require needs the popup service to be registered already.
        ServiceLocator.Register(new OutOfCurrencyService(ServiceLocator.Require<IPopupsService>()));
        Open();
        Popups.NewOOCPopup = () => new OutOfCurrencyPopup();
        Popups.OldOOCPopup = () => new GenericCurrencyPopup();
    }

    protected static UserWallet Wallet => UserWallet.Shared;

    protected static PlayerInventoryAPI Inventory => PlayerInventoryAPI.Instance;

    protected static PopupManager Popups => PopupManager.Instance;

    /// <summary>Every text that is on screen, a line each.</summary>
    protected string Screen =>
        string.Join(
            '\n', Stage.Roots.SelectMany(root => root.Descendants(includeInactive: false)).Select(node => node.Get<Label>()?.PlainText));

    /// <summary>
    /// The wallet takes style credits second and gems last, unlike GetAmount, so callers should use
    /// this method and its order.
    /// </summary>
    protected static void Hold(int dollars, int gems, int styleCredits) => Wallet.InitWallet(dollars, styleCredits, 0, gems);

    /// <summary>
    /// Looks only at active nodes of the scene, whereas Screen reads the text under every root of
    /// the stage.
    /// </summary>
    protected bool Shows(string name) => Scene.Descendants(includeInactive: false).Any(node => node.Name == name);

    /// <summary>
    /// Counts from the game's clock, so sale times move with the time that tests skip.
    /// </summary>
    private static long InSeconds(TimeSpan fromNow) => new DateTimeOffset(Clock.UtcNow + fromNow).ToUnixTimeSeconds();
}
