/*
 * Prepares store tests in its constructor: game data, scripted server replies, a practice checkout
 * and the purchase services. A test then adjusts products or replies, calls StartStore to bring up
 * real-money purchases or Fetch to load the purchase history, and buys through Buy. The module's
 * two events write to Outcomes, which Buy also watches to know when a purchase is over.
 */
using com.kelvo.gamedata;
using com.kelvo.platform;
using com.kelvo.store;

namespace com.kelvo.tests.store;

/// <summary>A shopper with the purchase services, the practice store and a gem pack, a dollar pack and a daily reward on sale.</summary>
public abstract class StorefrontTest : ShopperTest
{
    protected const string History = "GET /api/v1/store/purchases/me";
    protected const string Prices = "GET /api/v1/store/prices";
    protected const string Transactions = "POST /api/v1/store/transactions";
    protected const string Orders = "POST /api/v1/store/purchases";

    protected StorefrontTest()
    {
        GemPack = Product(1).Also(it => (it.PaymentType, it.StoreProductId, it.Currencies) = (PaymentTypes.Store, "gems", [0, 80, 0]));
        DollarPack = Product(2).Also(it => (it.Cost, it.Currencies) = ([0, 50, 0], [500, 0, 0]));
        DailyReward = Product(3).Also(it => (it.Cost, it.RepeatEveryMinutes) = ([0, 0, 0], 1440));
        GameData.instance.jsonData.productData.products = [GemPack, DollarPack, DailyReward];
        // AgreesToPay is read when the checkout runs, so a test may turn it off after the
        // constructor.
        OutsideServices.Purchasing = new PracticeStore { Checkout = _ => Task.FromResult(AgreesToPay) };
        Server.On(Prices, """{"gems":1.99}""");
        Server.On(Transactions, "{}");
        Server.On(Orders, "{}");
        ServiceLocator.Register(new UpdateTrackingService());
        ServiceLocator.Register(PurchaseHistory = new PlayerPurchaseService(new StoreApi()));
        ServiceLocator.Register(Module = new StorePurchaseModule(Wallet));
        // A success is recorded as "bought" and the product's id, a failure as the text that the
        // module passes on.
        Module.OnPurchaseSuccessful += product => Outcomes.Add($"bought {product.Id}");
        Module.OnPurchaseFailed += Outcomes.Add;
    }

    protected StoreProduct GemPack { get; }

    protected StoreProduct DollarPack { get; }

    protected StoreProduct DailyReward { get; }

    protected PlayerPurchaseService PurchaseHistory { get; }

    protected StorePurchaseModule Module { get; }

    protected List<string> Outcomes { get; } = [];

    protected bool AgreesToPay { get; set; } = true;

    protected static StoreProduct Product(short id, UIType layout = UIType.CURRENCY) => new()
    {
        Id = id,
        Status = Status.Active,
        PaymentType = PaymentTypes.InGame,
        UIType = layout,
        PurchasableTo = Clock.UtcNow.AddDays(30),
    };

    /// <summary>
    /// Products and price replies should be in place before this call, since the store is
    /// initialized from them here.
    /// </summary>
    protected InAppPurchaseService StartStore()
    {
        var service = new DefaultPurchaseService(new InAppValidatorAPI(), Wallet);
        ServiceLocator.Register<InAppPurchaseService>(service);
        service.InitStore();
        RunUntil(() => service.iapInitialized);
        return service;
    }

    protected void Buy(StoreProduct product)
    {
        // Counted before the purchase starts, so an outcome that arrives at once still ends the
        // wait.
        var before = Outcomes.Count;
        Module.PurchaseStoreItem(new StoreProductData(product));
        RunUntil(() => Outcomes.Count > before);
    }

    protected void Fetch(string reply)
    {
        Server.On(History, reply);
        var fetch = PurchaseHistory.FetchPurchaseHistory();
        // A fetch that fails is completed too, and so ends the wait.
        RunUntil(() => fetch.IsCompleted);
    }
}
