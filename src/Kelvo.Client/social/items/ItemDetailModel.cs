using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.store;

namespace com.kelvo.social;

/// <summary>One item of another player's look. Making it starts the download of its picture.</summary>
public sealed class ItemDetailModel
{
    private const int TimeoutSeconds = 15;

    public ItemDetailModel(in ItemStruct itemStruct)
    {
        Id = itemStruct.Id;
        Brand = itemStruct.FirstBrandName();
        SeasonId = itemStruct.FirstSeasonName();
        ItemName = itemStruct.Name.GetStringDataSafe();
        // An item's price array holds one amount per currency, as every other price reader takes it; the model shows its main one.
        // An item with no price of its own costs what its consumable tier costs, as with those readers too.
        (Price, currency) = PriceHelper.GetItemPrice(itemStruct, out _);
        sourceURL = itemStruct.SourceUrl.GetStringDataSafe();
        consumableTierId = itemStruct.ConsumableTierId;

        var size = UtilityManager.instance.resManager.resData.itemDetailSize;
        var url = ImageDownloader.GetItemThumbnailURL(Id, itemStruct.ThumbnailVersion, size);
        ImageDownloader.Instance.GetSprite(url, TimeoutSeconds, error => Log.Error($"Item Model Download Error: {error}"), SetImage);
    }

    // Read-only properties rather than fields: a model is made whole from its record, and only its picture changes later,
    // through SetImage.
    public short Id { get; }

    public Sprite? Image { get; private set; }

    public string Brand { get; }

    /// <summary>The season's name.</summary>
    public string SeasonId { get; }

    public string ItemName { get; }

    public InGameCurrencies currency { get; }

    public int Price { get; }

    /// <summary>The item's page in a real shop; may be empty.</summary>
    public string sourceURL { get; }

    public short consumableTierId { get; }

    // An event rather than a callback field: tiles only add and remove themselves as listeners, and only the model, through
    // SetImage, runs them, so no tile can drop another tile's wait.
    public event Action? onSpriteLoaded;

    public void SetImage(Sprite sprite)
    {
        Image = sprite;
        onSpriteLoaded?.Invoke();
    }
}
