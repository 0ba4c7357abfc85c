using System.Diagnostics.CodeAnalysis;
using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.gamedata;

// The members are properties, not fields: the exact-name reader gives a public field only the key of its own name, and these
// keys begin in lower case.

/// <summary>The table that turns places in a leaderboard group into prizes.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class LeaderboardRewardTierGroupCMSList : ParsedJsonData<LeaderboardRewardTierGroupCMSList>
{
    // Absent, the lists read as empty rather than none: a lookup finds nothing in either.
    [JsonProperty("leaderboardRewardTierGroups")]
    public List<LeaderboardRewardTierGroupCMS> LeaderboardRewardTierGroups { get; set; } = [];

    public bool TryGet(int id, [NotNullWhen(true)] out LeaderboardRewardTierGroupCMS? tierGroup) =>
        LeaderboardRewardTierGroups.TryFind(row => row.Id == (short)id, out tierGroup);
}

/// <summary>The prizes of one kind of group, in any order.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class LeaderboardRewardTierGroupCMS
{
    [JsonProperty("id")]
    public short Id { get; set; }

    // Absent, the label reads as empty rather than none; only the data's authors read it.
    [JsonProperty("tag")]
    public string Tag { get; set; } = "";

    [JsonProperty("tiers")]
    public List<LeaderboardRewardTierJson> Tiers { get; set; } = [];
}

/// <summary>The prize of the relative positions strictly below a percentile.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class LeaderboardRewardTierJson
{
    [JsonProperty("percentile")]
    public float Percentile { get; set; }

    [JsonProperty("currencyValues")]
    public List<int>? CurrencyValues { get; set; }

    [JsonProperty("experience")]
    public int Experience { get; set; }

    [JsonProperty("eventPoints")]
    public int EventPoints { get; set; }
}
