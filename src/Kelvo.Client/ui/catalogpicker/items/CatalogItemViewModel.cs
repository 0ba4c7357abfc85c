using com.kelvo.file;
using Newtonsoft.Json;

namespace com.kelvo.ui.catalogpicker;

/// <summary>
/// One catalogue item as every screen sees it: its record, what the player has of it, and its view state. The lists are
/// shared with the data source and must not be changed.
/// </summary>
/// <remarks>
/// Its data are plain fields, but for a few properties: <see cref="Type"/>, <see cref="Sprite"/> and
/// <see cref="SpriteTint"/>, plain stores; the lists, each made only when first read (most items have none of them, and the
/// data source builds an item for every one that it lists), and read as empty even when set to null; the thumbnail's
/// address, which is worked out only when asked for; and <see cref="selected"/>, which tells of its change. The log line
/// renders these properties as it does fields, but for <see cref="Sprite"/> and <see cref="selected"/>, said at each.
/// </remarks>
public sealed partial class CatalogItemViewModel : CatalogTileData
{
    private (int Version, int Size) _thumbnail;
    private string? _imageUrl;

    public int Id;

    public short CategoryId;

    public int SelectedVariationId;

    public short[] MakeupVariationIds = [];

    public short[] JewelryVariationIds = [];

    public List<CatalogViewVariation> CatalogViewVariations { get => field ??= []; set; }

    /// <summary>-1 for anything but hair.</summary>
    public int HairStyleId;

    /// <summary>The colour that this tile shows, since hair has a tile for each; -1 for anything but hair.</summary>
    public int HairColorId;

    /// <summary>The parts of a composite item, each an item id and perhaps a variation id.</summary>
    public List<int[]> Composite { get => field ??= []; set; }

    /// <summary>A model's default items, in the same form.</summary>
    public List<int[]> Defaults { get => field ??= []; set; }

    /// <summary>The items that a model cannot wear, in the same form.</summary>
    public List<int[]> Unavailable { get => field ??= []; set; }

    public List<List<int[]>> SwapTo { get => field ??= []; set; }

    public string CategoryName = "";

    public string Brand = "";

    public string Name = "";

    /// <summary>The thumbnail's address, worked out when first asked for, since most items of a long list are never shown.</summary>
    /// <remarks>Each shade of a hair style has a thumbnail of its own, so that the tile of a colour shows that colour.</remarks>
    public string ImageURL
    {
        get => _imageUrl ??= _thumbnail.Size > 0
            ? ImageDownloader.GetItemThumbnailURL(Id, _thumbnail.Version, _thumbnail.Size, HairColorId)
            : "";
        set => _imageUrl = value;
    }

    public string SeasonTag = "";

    /// <summary>The name of the item's extender kit.</summary>
    public string ImageTag = "";

    public int RenewGem;

    public int PriceGem;

    public int PriceDollars;

    public int PriceStyleCredits;

    public bool isOwned;

    public bool isUsed;

    public bool isUnlocked;

    public bool isActive;

    /// <summary>What the latest <see cref="CanShow"/> found.</summary>
    public bool isPurchasable;

    public bool isInfiniteCount;

    /// <summary>Above 0 for an item that is used up by charges.</summary>
    public short consumableTierId;

    /// <summary>The charges that one purchase adds.</summary>
    public int PurchasableCount;

    public int ChargeCount;

    public DateTime PurchasableTo;

    public DateTime PurchasableFrom;

    public DateTime AvailableFrom;

    public DateTime AvailableTo;

    public bool isVisibleWhilelockedAndUnknowned;

    public bool isLockedByDefault;

    public bool isBonusbarActive;

    public List<short> ExclusiveToRewardTrackEventIds { get => field ??= []; set; }

    /// <summary>What the latest <see cref="CanShow"/> found.</summary>
    public bool isUsable;

    /// <summary>Whether this is the grid's extra tile and no item.</summary>
    public bool isExtraTile;

    public bool NoOwnershipNeeded;

    /// <summary>The store products linked to the item; the first is its extender kit.</summary>
    public short[] LinkedProductIds = [];

    public bool PromptUnlock;

    public bool NewUnlock;

    public bool ShowPurchasableTimer;

    public bool HasSpecificCloseUpAsset;

    /// <summary>Written by the tile as it starts its countdown: set once the purchase window has passed.</summary>
    private bool _isExpired;

    public CatalogItemTypes Type { get; set; }

    /// <summary>The thumbnail, once loaded.</summary>
    /// <remarks>Left out of <see cref="ToString"/>: a sprite holds a texture, which says nothing in a log line.</remarks>
    [JsonIgnore]
    public Sprite? Sprite { get; set; }

    public Rgba SpriteTint { get; set; } = Rgba.White;

    /// <remarks>Its store is the property's own backing field, in place of a private <c>_selected</c>: only this setter can
    /// write it, so no change passes without <see cref="Changed"/>. Left out of <see cref="ToString"/>, as the log line shows
    /// no private store, and this one is private view state.</remarks>
    [JsonIgnore]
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

    /// <summary>Raised when <see cref="selected"/> changes.</summary>
    public event Action? Changed;

    public override string ToString() => JsonConvert.SerializeObject(this);

    /// <summary>Where <see cref="ImageURL"/> is to point until it is set otherwise.</summary>
    public void UseThumbnail(int version, int size) => (_thumbnail, _imageUrl) = ((version, size), null);
}
