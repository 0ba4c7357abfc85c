namespace com.kelvo.ui.catalogpicker;

/// <summary>The catalogue's order: countdowns, event prizes, unlimited items, unlocked before locked, then the newest.</summary>
public sealed class CatalogItemComparer : IComparer<CatalogItemViewModel>
{
    private readonly TimeLimitedConsumableComparer tlcComparer = new();

    public int Compare(CatalogItemViewModel? a, CatalogItemViewModel? b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        return a.ShowPurchasableTimer && b.ShowPurchasableTimer
            ? tlcComparer.Compare(a, b)
            : SortKey.Of(a).CompareTo(SortKey.Of(b), withTies: false);
    }

    /// <summary>
    /// Puts a list in this order, ties going by item and colour so that the shades of one hair style stay side by side. Each
    /// item's place is worked out once, not at every comparison, which counts with tens of thousands of items.
    /// </summary>
    public static void Sort(List<CatalogItemViewModel> list)
    {
        var keys = new SortKey[list.Count];
        var items = new CatalogItemViewModel[list.Count];
        for (var i = 0; i < items.Length; i++)
        {
            (keys[i], items[i]) = (SortKey.Of(list[i]), list[i]);
        }

        Array.Sort(keys, items);
        list.Clear();
        list.AddRange(items);
    }

    /// <summary>How many shelves there are.</summary>
    internal static readonly int ShelfCount = Enum.GetValues<Shelf>().Length;

    /// <summary>An item's place, of which <see cref="SortKey.Id"/> and <see cref="SortKey.HairColorId"/> say which item it is.</summary>
    internal static SortKey KeyOf(CatalogItemViewModel item) => SortKey.Of(item);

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

    /// <summary>
    /// An item's place, compared field by field. A countdown goes by <see cref="TimeLimitedConsumableComparer"/>: on sale first,
    /// then the latest to arrive and the latest to leave; anything else by the latest to arrive alone.
    /// </summary>
    internal readonly record struct SortKey(Shelf Shelf, bool IsOffSale, long ArrivedBefore, long LeavesBefore, int Id, int HairColorId)
        : IComparable<SortKey>
    {
        public static SortKey Of(CatalogItemViewModel item)
        {
            var shelf = ShelfOf(item);
            var isCountdown = shelf == Shelf.Countdown;
            return new(
                shelf,
                isCountdown && !item.isPurchasable,
                -item.PurchasableFrom.Ticks,
                isCountdown ? -item.PurchasableTo.Ticks : 0,
                item.Id,
                item.HairColorId);
        }

        public int CompareTo(SortKey other) => CompareTo(other, withTies: true);

        public int CompareTo(SortKey other, bool withTies)
        {
            var order = ((int)Shelf).CompareTo((int)other.Shelf) is not 0 and var byShelf ? byShelf
                : IsOffSale.CompareTo(other.IsOffSale) is not 0 and var bySale ? bySale
                : ArrivedBefore.CompareTo(other.ArrivedBefore) is not 0 and var byArrival ? byArrival
                : LeavesBefore.CompareTo(other.LeavesBefore);
            return order != 0 || !withTies ? order
                : Id != other.Id ? Id.CompareTo(other.Id)
                : HairColorId.CompareTo(other.HairColorId);
        }
    }

    internal enum Shelf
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
