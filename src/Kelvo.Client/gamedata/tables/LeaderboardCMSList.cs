using System.Diagnostics.CodeAnalysis;
using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.gamedata;

/// <summary>The kinds of leaderboard presentation; only the default one is shown.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), Unknown)]
public enum LeaderboardCMSType
{
    Unknown,
    DEFAULT,
    CUSTOMIZED,
}

// The members are properties, not fields: the exact-name reader gives a public field only the key of its own name, and these
// keys begin in lower case.

/// <summary>The table of leaderboard presentations.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class LeaderboardCMSList : ParsedJsonData<LeaderboardCMSList>
{
    // Absent, the list reads as empty rather than none: a lookup finds nothing in either.
    [JsonProperty("leaderboards")]
    public List<LeaderboardCMS> Leaderboards { get; set; } = [];

    public bool TryGetFirstDefaultLeaderboard([NotNullWhen(true)] out LeaderboardCMS? leaderboard) =>
        Leaderboards.TryFind(row => row.Type == LeaderboardCMSType.DEFAULT, out leaderboard);
}

/// <summary>A leaderboard's banner texts and the versions of its pictures.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class LeaderboardCMS
{
    [JsonProperty("id")]
    public short Id { get; set; }

    [JsonProperty("type")]
    public LeaderboardCMSType Type { get; set; }

    // Absent, a banner text reads as empty rather than none: the header then shows a blank line, and its
    // labels need no null checks.
    [JsonProperty("leaderboardBannerHeader")]
    public string LeaderboardBannerHeader { get; set; } = "";

    [JsonProperty("leaderboardBannerSubheader")]
    public string LeaderboardBannerSubheader { get; set; } = "";

    [JsonProperty("leaderboardBannerImageVersion")]
    public int LeaderboardBannerImageVersion { get; set; }

    [JsonProperty("endingPopupBannerImageVersion")]
    public int EndingPopupBannerImageVersion { get; set; }
}
