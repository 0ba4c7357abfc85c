using com.kelvo.file;
using Newtonsoft.Json;

namespace com.kelvo.ui.catalogpicker;

/// <summary>
/// One catalogue item as every screen sees it: its record, what the player has of it, and its view state. The lists are
/// shared with the data source and must not be changed.
/// </summary>
/// <remarks>
/// Its data are properties in place of plain fields, so that a list left unset reads as empty rather than null, the thumbnail's
/// address is worked out only when asked for, and <see cref="selected"/> can tell of its change; the log line renders them as
/// it would fields.
/// </remarks>
public sealed partial class CatalogItemViewModel : CatalogTileData
{
    private (int Version, int Size) _thumbnail;
    private string? _imageUrl;

    /// <summary>Raised when <see cref="selected"/> changes.</summary>
    public event Action? Changed;

    public int Id { get; set; }

    public short CategoryId { get; set; }

    public int SelectedVariationId { get; set; }

    public short[] MakeupVariationIds { get; set; } = [];

    public short[] JewelryVariationIds { get; set; } = [];

    public List<CatalogViewVariation> CatalogViewVariations { get => field ??= []; set; }

    /// <summary>-1 for anything but hair.</summary>
    public int HairStyleId { get; set; }

    /// <summary>The colour that this tile shows, since hair has a tile for each; -1 for anything but hair.</summary>
    public int HairColorId { get; set; }

    /// <summary>The parts of a composite item, each an item id and perhaps a variation id.</summary>
    public List<int[]> Composite { get => field ??= []; set; }

    /// <summary>A model's default items, in the same form.</summary>
    public List<int[]> Defaults { get => field ??= []; set; }

    /// <summary>The items that a model cannot wear, in the same form.</summary>
    public List<int[]> Unavailable { get => field ??= []; set; }

    public List<List<int[]>> SwapTo { get => field ??= []; set; }

    public string CategoryName { get; set; } = "";

    public string Brand { get; set; } = "";

    public string Name { get; set; } = "";

    /// <summary>The thumbnail's address, worked out when first asked for, since most items of a long list are never shown.</summary>
    /// <remarks>Each shade of a hair style has a thumbnail of its own, so that the tile of a colour shows that colour.</remarks>
    public string ImageURL
    {
        get => _imageUrl ??= _thumbnail.Size > 0
            ? ImageDownloader.GetItemThumbnailURL(Id, _thumbnail.Version, _thumbnail.Size, HairColorId)
            : "";
        set => _imageUrl = value;
    }

    public string SeasonTag { get; set; } = "";

    /// <summary>The name of the item's extender kit.</summary>
    public string ImageTag { get; set; } = "";

    public int RenewGem { get; set; }

    public int PriceGem { get; set; }

    public int PriceDollars { get; set; }

    public int PriceStyleCredits { get; set; }

    public bool isOwned { get; set; }

    public bool isUsed { get; set; }

    public bool isUnlocked { get; set; }

    public bool isActive { get; set; }

    /// <summary>What the latest <see cref="CanShow"/> found.</summary>
    public bool isPurchasable { get; set; }

    public bool isInfiniteCount { get; set; }

    /// <summary>Above 0 for an item that is used up by charges.</summary>
    public short consumableTierId { get; set; }

    /// <summary>The charges that one purchase adds.</summary>
    public int PurchasableCount { get; set; }

    public int ChargeCount { get; set; }

    public DateTime PurchasableTo { get; set; }

    public DateTime PurchasableFrom { get; set; }

    public DateTime AvailableFrom { get; set; }

    public DateTime AvailableTo { get; set; }

    public bool isVisibleWhilelockedAndUnknowned { get; set; }

    public bool isLockedByDefault { get; set; }

    public bool isBonusbarActive { get; set; }

    public List<short> ExclusiveToRewardTrackEventIds { get => field ??= []; set; }

    /// <summary>What the latest <see cref="CanShow"/> found.</summary>
    public bool isUsable { get; set; }

    /// <summary>Whether this is the grid's extra tile and no item.</summary>
    public bool isExtraTile { get; set; }

    public bool NoOwnershipNeeded { get; set; }

    /// <summary>The store products linked to the item; the first is its extender kit.</summary>
    public short[] LinkedProductIds { get; set; } = [];

    public bool PromptUnlock { get; set; }

    public bool NewUnlock { get; set; }

    public bool ShowPurchasableTimer { get; set; }

    public bool HasSpecificCloseUpAsset { get; set; }

    public CatalogItemTypes Type { get; set; }

    /// <summary>The thumbnail, once loaded.</summary>
    /// <remarks>Left out of <see cref="ToString"/>: a sprite holds a texture, which says nothing in a log line.</remarks>
    [JsonIgnore]
    public Sprite? Sprite { get; set; }

    public Rgba SpriteTint { get; set; } = Rgba.White;

    public bool selected
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke();
            }
        }
    }

    public override string ToString() => JsonConvert.SerializeObject(this);

    /// <summary>Where <see cref="ImageURL"/> is to point until it is set otherwise.</summary>
    public void UseThumbnail(int version, int size) => (_thumbnail, _imageUrl) = ((version, size), null);
}
