using com.kelvo.analytics;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.components;
using Newtonsoft.Json;

namespace com.kelvo.rewards;

/// <summary>The forms that a reward tile takes.</summary>
public enum ClaimRewardTypes
{
    MultipleItems,
    SingleItem,
    Currency,
    GiftBox,
    EventPoints,
}

/// <summary>A reward as its tile shows it.</summary>
/// <remarks>
/// Its values are public properties rather than plain fields, as its base's are; they read, write and form its text as fields
/// would.
/// </remarks>
public sealed class RewardItemData : BaseTileData
{
    public ClaimRewardTypes Type { get; set; }

    public CatalogItemTypes CatalogType { get; set; }

    public RewardTrackItemState State { get; set; }

    /// <summary>The price or amount shown beside <see cref="Currency"/>.</summary>
    public int Price { get; set; }

    public InGameCurrencies Currency { get; set; }

    /// <summary>The charges of an item or the amount of a currency.</summary>
    public int Amount { get; set; }

    // Loaded pictures stay out of the text form: a texture is no data to write, and its paths are written beside it.
    [JsonIgnore]
    public Sprite? ItemSprite { get; set; }

    public string? ImageUrl { get; set; }

    public string? ImageSavePath { get; set; }

    [JsonIgnore]
    public Sprite? SpecialBackgroundSprite { get; set; }

    public string? SpecialBackgroundUrl { get; set; }

    public string? SpecialBackgroundSavePath { get; set; }

    public string? Title { get; set; }

    public string? Description { get; set; }

    public string? SpecialTagLine { get; set; }

    [JsonConverter(typeof(ColorHandler))]
    public Rgba TagColor { get; set; } = Rgba.Black;

    [JsonConverter(typeof(ColorHandler))]
    public Rgba TagTextColor { get; set; } = Rgba.White;

    public bool EnableOutline { get; set; }

    public bool IsFinalReward { get; set; }

    public bool IsExclusive { get; set; }

    public string? RewardId { get; set; }

    public int PointsNeeded { get; set; }

    public bool IsTierCrossed { get; set; }

    public int Tier { get; set; }

    public RemoteAnalyticsRewardType rewardTypeGA { get; set; }

    public string? SeasonTag { get; set; }

    public bool CanOpenDetailPopup { get; set; } = true;

    public bool IsNewUnlock { get; set; }

    public int? ItemId { get; set; }

    /// <summary>A tile of its own with the same content, for a view that sets a tile's state as it shows it.</summary>
    public RewardItemData Copy() => (RewardItemData)MemberwiseClone();

    public override string ToString() => JsonConvert.SerializeObject(this);
}
