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
public sealed class RewardItemData : BaseTileData
{
    public ClaimRewardTypes Type;

    public CatalogItemTypes CatalogType;

    public RewardTrackItemState State;

    /// <summary>The price or amount shown beside <see cref="Currency"/>.</summary>
    public int Price;

    public InGameCurrencies Currency;

    /// <summary>The charges of an item or the amount of a currency.</summary>
    public int Amount;

    // Loaded pictures stay out of the text form: a texture is no data to write, and its paths are written beside it.
    [JsonIgnore]
    public Sprite? ItemSprite;

    public string? ImageUrl;

    public string? ImageSavePath;

    [JsonIgnore]
    public Sprite? SpecialBackgroundSprite;

    public string? SpecialBackgroundUrl;

    public string? SpecialBackgroundSavePath;

    public string? Title;

    public string? Description;

    public string? SpecialTagLine;

    [JsonConverter(typeof(ColorHandler))]
    public Rgba TagColor = Rgba.Black;

    [JsonConverter(typeof(ColorHandler))]
    public Rgba TagTextColor = Rgba.White;

    public bool EnableOutline;

    public bool IsFinalReward;

    public bool IsExclusive;

    public string? RewardId;

    public int PointsNeeded;

    public bool IsTierCrossed;

    public int Tier;

    public RemoteAnalyticsRewardType rewardTypeGA;

    public string? SeasonTag;

    public bool CanOpenDetailPopup = true;

    public bool IsNewUnlock;

    public int? ItemId;

    /// <summary>A tile of its own with the same content, for a view that sets a tile's state as it shows it.</summary>
    public RewardItemData Copy() => (RewardItemData)MemberwiseClone();

    public override string ToString() => JsonConvert.SerializeObject(this);
}
