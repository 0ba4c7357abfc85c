using com.kelvo.store;
using Newtonsoft.Json;

namespace com.kelvo.rewards;

/// <summary>How full one of the player's fashion funds is, as the purchase history tells it.</summary>
public sealed partial class FashionFundProgress
{
    public const string ACTIVE_STATE = "active";
    public const string AVAILABLE_STATE = "available";
    public const string PURCHASED_STATE = "purchased";

    public enum Status
    {
        ACTIVE,
        AVAIABLE,
        PURCHASED,
    }

    public int id { get; set; }

    /// <summary>What the fund holds, by currency.</summary>
    public int[] value { get; set; } = [];

    public string status { get; set; } = ACTIVE_STATE;

    [JsonIgnore]
    public Status State => status switch
    {
        AVAILABLE_STATE => Status.AVAIABLE,
        PURCHASED_STATE => Status.PURCHASED,
        _ => Status.ACTIVE,
    };

    [JsonIgnore]
    public int GetValue => new CurrencyValues(value).GetMainCurrencyAmount();

    [JsonIgnore]
    public bool IsActive => State == Status.ACTIVE;

    [JsonIgnore]
    public bool IsReadyToPurchase => State == Status.AVAIABLE;

    [JsonIgnore]
    public bool IsPurchased => State == Status.PURCHASED;
}
