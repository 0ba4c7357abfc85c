/*
 * Turns the edition's store into one table of sections and one of products. A hidden section is
 * missing from the first table, but its products still appear in the second. The order in the
 * store becomes the priority in both. A product tied to a scheduled event is on sale while that
 * event runs.
 */
namespace com.kelvo.content;

/// <summary>The tables of the store's sections and products.</summary>
internal sealed class StoreTables(Edition edition)
{
    /// <summary>
    /// The edition computes its store at each read, so it is read once and both tables describe the
    /// same one.
    /// </summary>
    private readonly Store _store = edition.Store;

    public IEnumerable<Table> All() =>
    [
        Table.Of("storeSections", _store.Sections.Where(section => !section.Hidden).Select(Section)),
        Table.Of("products", _store.Sections.SelectMany(Rows)),
    ];

    /// <summary>
    /// The index is taken after hidden sections are filtered out, so they leave no gap in the
    /// priorities.
    /// </summary>
    private static object Section(StoreSection section, int index) => new
    {
        section.Id,
        section.Name,
        Priority = index,
        ProductIDs = section.Products.Select(product => product.Id),
        Type = section.OutOfCurrency ? "ooc" : "standard",
        AvailableFrom = Calendar.Always.UtcDateTime,
        AvailableTo = Calendar.Never.UtcDateTime,
    };

    private static string LayoutName(ProductLayout layout) => layout switch
    {
        ProductLayout.VipPass => "VIP_PASS",
        ProductLayout.Offer => "OFFER",
        ProductLayout.Kit => "EXTENDER_KIT",
        _ => "DEFAULT",
    };

    // The client knows a pack of gems by a list of two currencies, and an out-of-currency bundle by one of three.
    private static int[] Currencies(StoreSection section, Product product) =>
        !section.OutOfCurrency && product is { IsRealMoney: true, Layout: ProductLayout.Currency, Gives: { Dollars: 0, Credits: 0 } }
            ? [0, product.Gives.Gems]
            : product.Gives.ToArray();

    /// <summary>
    /// The index restarts at 0 in each section, so priorities order products only within their
    /// section.
    /// </summary>
    private IEnumerable<object> Rows(StoreSection section) => section.Products.Select((product, index) => Row(section, product, index));

    /// <summary>
    /// Null values such as the cost of a real-money product vanish from the JSON through Table's
    /// options. Without a store id, product 12 gets the KelvoId "product_12". Without a scheduled
    /// event the sale is open from Calendar.Always until the end of the week if timed, else until
    /// Calendar.Never.
    /// </summary>
    private object Row(StoreSection section, Product product, int index) => new
    {
        product.Id,
        DisplayName = product.Name,
        product.Description,
        PromoText = product.Promo,
        product.Tag,
        ProductImageVersion = product.Version,
        PaymentType = product.IsRealMoney ? "Store" : "InGame",
        StoreProductId = product.StoreId,
        KelvoId = product.StoreId ?? $"product_{product.Id}",
        Cost = product.IsRealMoney ? null : product.Cost.ToArray(),
        Currencies = Currencies(section, product),
        ItemIDs = product.Items,
        UnlockItemIds = product.Unlocks,
        product.Charges,
        RewardTrackEventId = product.Event,
        Priority = index,
        PurchaseLimit = product.Limit,
        Status = Table.Active,
        PurchasableFrom = (edition.Schedule.Find(product.Event)?.From ?? Calendar.Always).UtcDateTime,
        PurchasableTo = (edition.Schedule.Find(product.Event)?.To ?? edition.EndOfSale(product.Timed)).UtcDateTime,
        LayoutType = LayoutName(product.Layout),
        product.RepeatEveryMinutes,
        ShowTimer = product.Timed,
        AndroidExternalAdId = product.AdUnit,
    };
}
