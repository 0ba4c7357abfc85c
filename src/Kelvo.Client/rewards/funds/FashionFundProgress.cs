using com.kelvo.store;
using Newtonsoft.Json;

namespace com.kelvo.rewards;

/// <summary>How full one of the player's fashion funds is, as the purchase history tells it.</summary>
/// <remarks>
/// Properties in place of fields: <see cref="value"/> must drop the amount built from the server's figures whenever new ones
/// arrive, and the other two members of the reply keep its form.
/// </remarks>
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

    private int[] _value = [];
    private CurrencyValues? _held;

    public int id { get; set; }

    /// <summary>What the fund holds by currency, as the server last said; fills count on top of it until the next refresh.</summary>
    public int[] value
    {
        get => _value;
        set => (_value, _held) = (value, null);
    }

    public string status { get; set; } = ACTIVE_STATE;

    [JsonIgnore]
    public Status State => status switch
    {
        AVAILABLE_STATE => Status.AVAIABLE,
        PURCHASED_STATE => Status.PURCHASED,
        _ => Status.ACTIVE,
    };

    public int GetValue() => Held.GetMainCurrencyAmount();

    /// <summary>What the fund holds here, built from the server's figures and grown by local fills.</summary>
    private CurrencyValues Held => _held ??= new CurrencyValues(_value);

    [JsonIgnore]
    public bool IsActive => State == Status.ACTIVE;

    [JsonIgnore]
    public bool IsReadyToPurchase => State == Status.AVAIABLE;

    [JsonIgnore]
    public bool IsPurchased => State == Status.PURCHASED;
}
