namespace com.kelvo.ui.catalogpicker;

/// <summary>The order among items with a countdown: those on sale now, then the latest to arrive, then the latest to leave.</summary>
public sealed class TimeLimitedConsumableComparer : IComparer<CatalogItemViewModel>
{
    public int Compare(CatalogItemViewModel? a, CatalogItemViewModel? b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        return (b.isPurchasable, b.PurchasableFrom, b.PurchasableTo).CompareTo((a.isPurchasable, a.PurchasableFrom, a.PurchasableTo));
    }
}
