using Newtonsoft.Json;

namespace com.kelvo.network.entity;

/// <summary>A player's balances, in the order of <see cref="InGameCurrencies"/>; its members are matched by exact name.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class BalanceResponse
{
    public string? playerId;
    public int[]? currencyValues;
}
