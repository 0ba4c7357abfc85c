using com.kelvo.gamedata;
using Newtonsoft.Json;

namespace com.kelvo.store;

/// <summary>A product of the store, as the products table describes it.</summary>
/// <remarks>It lives in the store's namespace, as every type in its folder does. Its members are read-write properties rather
/// than fields, like a section's: the JSON reader fills both alike, so the table reads the same.</remarks>
public sealed partial class StoreProduct
{
    public short Id { get; set; }

    [JsonProperty("displayName")]
    public string Name { get; set; } = "";

    public string Description { get; set; } = "";
    public string PromoText { get; set; } = "";
    public string Tag { get; set; } = "";
    public string ImageUrl { get; set; } = "";
    public int productImageVersion { get; set; }

    [JsonConverter(typeof(SafeStringEnumConverter), PaymentTypes.Reserved)]
    public PaymentTypes PaymentType { get; set; }

    public string StoreProductId { get; set; } = "";
    public string kelvoId { get; set; } = "";
    public string giftboxId { get; set; } = "";

    /// <summary>The in-game price by currency; null for a product that has none.</summary>
    public int[]? Cost { get; set; }

    /// <summary>What the product gives, by currency.</summary>
    public int[] Currencies { get; set; } = [];

    public short[] ItemIDs { get; set; } = [];
    public short[] UnlockItemIDs { get; set; } = [];
    public List<StoreProductItemCharges> Charges { get; set; } = [];

    /// <summary>The special event whose VIP pass this is, or 0.</summary>
    public short RewardTrackEventId { get; set; }

    public short Priority { get; set; }
    public short PurchaseLimit { get; set; }

    [JsonConverter(typeof(SafeStringEnumConverter), Status.Reserved)]
    public Status Status { get; set; }

    public DateTime PurchasableFrom { get; set; }
    public DateTime PurchasableTo { get; set; }

    [JsonProperty("layoutType")]
    public UIType UIType { get; set; }

    public int? RepeatEveryMinutes { get; set; }
    public bool ShowTimer { get; set; }

    [JsonProperty("iosExternalAdId")]
    public string IOSRewardedAdId { get; set; } = "";

    [JsonProperty("androidExternalAdId")]
    public string AndroidRewardedAdId { get; set; } = "";

    public override string ToString() => $"{JsonConvert.SerializeObject(this)}\nStatus: {Status}";
}

/// <summary>Uses of a consumable item that a product gives.</summary>
public sealed class StoreProductItemCharges
{
    public short itemId { get; set; }
    public int amount { get; set; }
}
