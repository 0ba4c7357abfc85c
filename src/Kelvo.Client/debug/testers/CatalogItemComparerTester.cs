/*
 * Builds a fixed list of sample catalogue items, sorts it with CatalogItemComparer and logs it
 * before and after. The caller passes the list from CreateCatalogItems to RunTest, which does the
 * sort. The outcome is judged by reading the log: the letters in the names should then run in
 * order. Sale windows are day offsets from the current time, so the samples stay open or expired
 * whenever the test runs.
 */
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.debug;

/// <summary>Logs sample items before and after the catalogue's sort. The letter in a name is the group expected of it.</summary>
public sealed class CatalogItemComparerTester
{
    public List<CatalogItemViewModel> CreateCatalogItems()
    {
        // The last two items do not go through OnSale, so they keep the sale window that a new
        // model starts with.
        List<CatalogItemViewModel> items =
        [
            Timed("Time-Limited consumable 1 ||A||", -10, 10),
            Timed("Time-Limited consumable 2 ||A||", -20, 10),
            Timed("Time-Limited consumable 3 ||A||", -10, 20),
            Timed("Time-Limited consumable 4 ||A||", -20, 20),
            Timed("Expired Time-Limited consumable 1 ||B||", -20, -1),
            Timed("Expired Time-Limited consumable 2 ||B||", -20, -2),
            OnSale(new() { Name = "unlocked item 1 ||G||", isUnlocked = true }),
            OnSale(new() { Name = "unlocked item 2 ||F||", isUnlocked = true, Brand = "Sample" }),
            OnSale(new() { Name = "unlocked item 3 ||F||", isUnlocked = true, Brand = "Sample" }, from: -10),
            OnSale(new() { Name = "special reward track item 1 ||D||", isOwned = true, ExclusiveToRewardTrackEventIds = [1] }),
            OnSale(new()
            {
                Name = "special reward track item 2 ||C||",
                ExclusiveToRewardTrackEventIds = [2],
                isVisibleWhilelockedAndUnknowned = true,
            }),
            OnSale(new() { Name = "locked item 1 ||I||", isLockedByDefault = true, consumableTierId = 1 }),
            new() { Name = "locked item 2 ||H||", isLockedByDefault = true, LinkedProductIds = [1] },
            new() { Name = "default item 1 ||E||", isUnlocked = true, isInfiniteCount = true },
        ];
        // The id is the position before the sort, from 0, so the sorted log shows where each item
        // came from. A window of -20 to -1 days ended yesterday, so that item is not purchasable.
        foreach (var (id, item) in items.Index())
        {
            (item.Id, item.isPurchasable) = (id, item.PurchasableFrom <= Clock.UtcNow && Clock.UtcNow <= item.PurchasableTo);
        }

        return items;
    }

    public void RunTest(List<CatalogItemViewModel> catalogItems, bool detailed)
    {
        // Select is lazy, but Report joins the text at once, so this shows the order before the
        // sort.
        Report("Beginning Catalog Sorting Test:", catalogItems.Select(Describe));
        // Sorts the caller's own list in place. List.Sort is not stable, so items that compare as
        // equal may change places.
        catalogItems.Sort(new CatalogItemComparer());
        Report("After Sorting:", catalogItems.Select(Describe));
        if (detailed)
        {
            Report("After Sorting:", catalogItems.Select(item => $"{item}\n"));
        }
    }

    private static CatalogItemViewModel Timed(string name, int from, int to) =>
        OnSale(new() { Name = name, ShowPurchasableTimer = true, isUnlocked = true }, from, to);

    /// <summary>
    /// Changes the item it is given and returns that same one, so it can wrap an initialiser. The
    /// default window is open now.
    /// </summary>
    private static CatalogItemViewModel OnSale(CatalogItemViewModel item, int from = -20, int to = 20)
    {
        (item.PurchasableFrom, item.PurchasableTo) = (Clock.UtcNow.AddDays(from), Clock.UtcNow.AddDays(to));
        return item;
    }

    private static void Report(string header, IEnumerable<string> blocks) =>
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, $"{header}\n{string.Join('\n', blocks)}");

    private static string Describe(CatalogItemViewModel item)
    {
        // Negative once the window has ended, so the sign is turned for the text: -2 reads as
        // "expired 2.00 days ago".
        var days = (item.PurchasableTo - Clock.UtcNow).TotalDays;
        return $"""
            {item.Name}
            ID: {item.Id}
            Is time-limited consumable: {item.IsTimeLimitedConsumable}
            Time became purchasable: {item.PurchasableFrom}
            {(days > 0 ? $"Purchase time remaining {days:F2} days" : $"expired {-days:F2} days ago")}
            Locked Consumable: {item.IsLockedConsumable()}
            Locked Durable: {item.IsLockedDurable()}
            Extender Locked: {item.IsExtenderLocked()}
            isLockedByDefault: {item.isLockedByDefault}
            isLocked: {item.IsLocked}
            Owned: {item.isOwned}
            Brand: {item.Brand}
            infinite: {item.isInfiniteCount}
            visible while locked and unowned: {item.isVisibleWhilelockedAndUnknowned}
            Is Reward Track Item: {item.ExclusiveToRewardTrackEventIds.Count > 0}
            """;
    }
}
