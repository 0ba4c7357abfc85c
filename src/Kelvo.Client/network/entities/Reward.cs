using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>A reward as leaderboard entries, advert banners and the daily stars target carry it.</summary>
public sealed class Reward
{
    // A missing id reads as an empty one rather than a null that every reader would guard against.
    [JsonProperty("id")]
    public string Id { get; set; } = "";

    [JsonProperty("currencyValues")]
    public List<int>? CurrencyValues { get; set; }

    [JsonProperty("giftboxId")]
    public short GiftboxId { get; set; }

    // The backend spells this one key with a capital.
    [JsonProperty("EventPoints")]
    public int EventPoints { get; set; }

    [JsonProperty("claimed")]
    public bool Claimed { get; set; }

    [JsonProperty("claimedAt")]
    public DateTime? ClaimedAt { get; set; }
}
