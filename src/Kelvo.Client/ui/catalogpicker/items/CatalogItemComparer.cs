namespace com.kelvo.ui.catalogpicker;

/// <summary>The catalogue's order: countdowns, event prizes, unlimited items, unlocked before locked, then the newest.</summary>
public sealed class CatalogItemComparer : IComparer<CatalogItemViewModel>
{
    private readonly TimeLimitedConsumableComparer _tlcComparer = new();

    public int Compare(CatalogItemViewModel? a, CatalogItemViewModel? b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        var (shelf, otherShelf) = (ShelfOf(a), ShelfOf(b));
        if (shelf != otherShelf)
        {
            return shelf - otherShelf;
        }

        return shelf == Shelf.Countdown ? _tlcComparer.Compare(a, b) : b.PurchasableFrom.CompareTo(a.PurchasableFrom);
    }

    private static Shelf ShelfOf(CatalogItemViewModel item)
    {
        if (item.ShowPurchasableTimer)
        {
            return Shelf.Countdown;
        }

        if ((item.isVisibleWhilelockedAndUnknowned || !item.isUnlocked) && item.ExclusiveToRewardTrackEventIds.Count > 0)
        {
            return item.isOwned ? Shelf.OwnedEventPrize : Shelf.EventPrize;
        }

        return (item.isInfiniteCount, item.IsLocked) switch
        {
            (true, false) => item.Brand.Length > 0 ? Shelf.UnlimitedBranded : Shelf.Unlimited,
            (true, true) => item.IsLinkedProduct() ? Shelf.UnlimitedInKit : Shelf.UnlimitedLocked,
            (false, false) => item.Brand.Length > 0 ? Shelf.Branded : Shelf.Unbranded,
            (false, true) => item.IsLinkedProduct() ? Shelf.InKit : Shelf.Locked,
        };
    }

    private enum Shelf
    {
        Countdown,
        EventPrize,
        OwnedEventPrize,
        UnlimitedBranded,
        Unlimited,
        UnlimitedInKit,
        UnlimitedLocked,
        Branded,
        Unbranded,
        InKit,
        Locked,
    }
}
