using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>The look under construction, with what is still to be paid for it.</summary>
public sealed class PhotoshootState
{
    public const int NoBackground = -1;

    public CatalogItemViewModel? SelectedModel { get; set; }
    public CatalogItemViewModel? SelectedHair { get; set; }
    public CatalogItemViewModel? SelectedBackground { get; set; }
    public int CurrentDefaultBackgroundId { get; set; } = NoBackground;

    public int UnpurchasedDollars { get; set; }
    public int UnpurchasedGem { get; set; }
    public int UnpurchasedStyleCredits { get; set; }

    /// <summary>An item id and its variation id for each chosen item that has one.</summary>
    public List<int[]> SelectedVariations { get; } = [];

    /// <summary>The garments, in the order in which they were put on.</summary>
    public List<CatalogItemViewModel> SelectedItems { get; } = [];

    public List<CatalogItemViewModel> SelectedMakeup { get; } = [];

    /// <summary>The chosen items that must be bought; a consumable without charges counts in the totals but is not listed.</summary>
    public List<CatalogItemViewModel> PurchasableItems { get; } = [];

    public List<CatalogItemViewModel> GetAllSelectedViewModels(bool includedModel) =>
        Present([.. SelectedItems, SelectedHair, SelectedBackground, .. SelectedMakeup, includedModel ? SelectedModel : null]);

    public List<CatalogItemViewModel> GetAllUnpurchasedSelectedViewModels() =>
        GetAllSelectedViewModels(false).FindAll(item => !item.IsExtenderLocked() && (item.IsConsumable ? IsSpent(item) : !item.isOwned));

    // The end of an item's sale is kept in UTC, so it is set against the UTC clock: the device's local time would move it by
    // the time zone's offset.
    public List<CatalogItemViewModel> GetExpiredSelectedItems() => SelectedItems.FindAll(item => item.PurchasableTo < Clock.UtcNow);

    public bool IsNotInitialized() => SelectedModel is null;

    /// <summary>Forgets everything but the hair, which a look without hair of its own goes on wearing.</summary>
    public void Reset()
    {
        SelectedModel = SelectedBackground = null;
        CurrentDefaultBackgroundId = NoBackground;
        UnpurchasedDollars = UnpurchasedGem = UnpurchasedStyleCredits = 0;
        SelectedVariations.Clear();
        SelectedItems.Clear();
        SelectedMakeup.Clear();
        PurchasableItems.Clear();
    }

    // The defaults, a tab and no outer indent, are those of a look that is logged on its own rather than inside another record.
    public string ContentsToString(string prefix = "\t", int prefixCount = 0) => FieldListing.Of(
        $"{nameof(PhotoshootState)}:",
        prefix,
        prefixCount,
        $"selectedModel: {Describe(SelectedModel)}",
        $"selectedHair: {Describe(SelectedHair)}",
        $"selectedBackground: {Describe(SelectedBackground)}",
        $"selectedVariations: {string.Join(", ", SelectedVariations.Select(pair => string.Join(':', pair)))}",
        $"selectedItems: {Describe(SelectedItems)}",
        $"selectedMakeup: {Describe(SelectedMakeup)}",
        $"purchasableItems: {Describe(PurchasableItems)}",
        $"unpurchasedDollars: {UnpurchasedDollars}",
        $"unpurchasedCarats: {UnpurchasedGem}",
        $"unpurchasedStyleCredits: {UnpurchasedStyleCredits}");

    internal static List<CatalogItemViewModel> Present(IEnumerable<CatalogItemViewModel?> items) =>
        [.. items.OfType<CatalogItemViewModel>()];

    internal static bool IsSpent(CatalogItemViewModel item) => item is { IsConsumable: true, ChargeCount: 0, isInfiniteCount: false };

    private static string Describe(params IEnumerable<CatalogItemViewModel?> items) =>
        string.Join(", ", Present(items).Select(item => $"{item.Id} {item.Name}"));
}
