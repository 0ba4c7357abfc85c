using com.kelvo.file;
using com.kelvo.gamedata;
using Newtonsoft.Json;

namespace com.kelvo.store;

public sealed partial class StoreProduct
{
    private int _itemsCount;
    private bool _isExpired;

    [JsonIgnore]
    public bool IsAdAvailable { get; set; }

    [JsonIgnore]
    public bool IsAdFeatureEnabled { get; set; }

    [JsonIgnore]
    public bool IsActive => Status == Status.Active;

    [JsonIgnore]
    public TimeSpan RemainingTime => PurchasableTo - Clock.UtcNow;

    [JsonIgnore]
    public double RemainingTimeInSeconds => RemainingTime.TotalSeconds;

    [JsonIgnore]
    public bool HasTimeLeft => RemainingTimeInSeconds > 0;

    [JsonIgnore]
    public bool IsInTheFuture => PurchasableFrom > Clock.UtcNow;

    [JsonIgnore]
    public bool IsExpired
    {
        get => _isExpired || !HasTimeLeft;
        set => _isExpired = value;
    }

    [JsonIgnore]
    public bool HasPurchaseLimit => PurchaseLimit > 0;

    [JsonIgnore]
    public bool IsFree => PaymentType == PaymentTypes.InGame && Cost is [0, 0, 0, ..];

    [JsonIgnore]
    public bool IsDailyReward => RepeatEveryMinutes.HasValue && IsFree;

    [JsonIgnore]
    public int ItemsCount => _itemsCount != 0 ? _itemsCount : GetActiveItemsCount();

    public int GetActiveItemsCount()
    {
        var items = GameData.instance.binaryData.Items;
        _itemsCount = ItemIDs.Count(id => items.Has(id) && items[id].Status == Status.Active);
        return _itemsCount;
    }

    public bool NotExpired() => !IsExpired;

    public bool IsAdProduct() => !string.IsNullOrEmpty(AndroidRewardedAdId);

    public string GetAdUnitId() => AndroidRewardedAdId;

    public bool CanShowAdProduct() => IsAdProduct() && IsAdFeatureEnabled;

    public bool IsExtenderKit() => UnlockItemIDs.Length > 0 || Charges.Count > 0;

    public bool IsNotExtenderKit() => !IsExtenderKit();

    /// <summary>The pieces a kit brings: the items it unlocks, then those it only gives charges of.</summary>
    /// <remarks>
    /// Each piece counts once, even where the catalogue lists an item twice among the unlocks or among the charges: a kit's
    /// card that said "3 items" of two would promise a piece that is not there.
    /// </remarks>
    public IEnumerable<short> IncludedItemIds() =>
        UnlockItemIDs.Union(Charges.Select(charges => (short)charges.itemId));

    public int GetChargesAmountFor(int itemId) => Charges.Find(charge => charge.itemId == itemId)?.amount ?? 0;

    /// <summary>A product tied to a special event is its VIP pass, whatever layout it was given.</summary>
    public bool IsValidVIPPass()
    {
        if (UIType == UIType.VIP_PASS)
        {
            return true;
        }

        if (RewardTrackEventId < 1)
        {
            return false;
        }

        KelvoLogger.LogError(
            KelvoLoggerFeatureTypes.GameData,
            $"Product {Name} data has RewardTrackEventId {RewardTrackEventId} but is assigned layout type of {UIType} instead of VIP Pass");
        return true;
    }

    /// <summary>Where the product's picture lies on the asset server and on the device; two empty texts when it has none.</summary>
    public (string Url, string SavePath) GetImageURLAndSavePath(int size)
    {
        if (productImageVersion < 1)
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Store,
                $"Not downloading image: ProductImageVersion is {productImageVersion} on {Name} with ID of {Id}");
            return ("", "");
        }

        return (
            FilenameHelper.GetProductPath(Id, productImageVersion, size),
            FilenameHelper.GetProductSavePath(Id, productImageVersion, size));
    }

    // A product whose table row gives no currencies reads as giving none, an empty list, as every rule here treats a list the
    // row leaves out; so it matches an empty requirement rather than failing as a missing one would.
    public bool HasRequiredAmountOfCurrencies(int[] requiredCurrencies) =>
        Currencies.Length == requiredCurrencies.Length && Currencies.Zip(requiredCurrencies).All(pair => pair.First >= pair.Second);

    /// <summary>Whether the product gives as many kinds of currency as are asked for; which kinds is not compared.</summary>
    public bool HasEqualCurrenciesInvolved(int[] requiredCurrencies) =>
        Currencies.Length == requiredCurrencies.Length
        && Currencies.Count(amount => amount > 0) == requiredCurrencies.Count(amount => amount > 0);

    public bool IsGemsPurchaseProduct() => Cost is null && IsOnlyGemsAvailableInCurrencies();

    public bool IsOnlyGemsAvailableInCurrencies() => Currencies is [0, _] or [_, > 0];
}
