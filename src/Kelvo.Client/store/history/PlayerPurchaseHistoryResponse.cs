using com.kelvo.rewards;
using Newtonsoft.Json;

namespace com.kelvo.store;

/// <summary>What the player has bought, and what can be bought now.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class PlayerPurchaseHistoryResponse
{
    /// <summary>Purchase counts by product id.</summary>
    public Dictionary<int, int> PurchasedProducts { get; set; } = [];

    public HashSet<int> AvailableProductIds { get; set; } = [];

    /// <summary>When each repeatable product that has been taken comes back, by its id as decimal text.</summary>
    /// <remarks>Kept as text, so that a key that is not a number costs only its own entry and not the whole history.</remarks>
    public Dictionary<string, DateTime> RepeatableProductsAvailableAt { get; set; } = [];

    /// <summary>Null when the server sent no list of funds at all, which is not the same as an empty one.</summary>
    public List<FashionFundProgress>? FashionFunds { get; set; }

    public override string ToString() => JsonConvert.SerializeObject(this);
}
