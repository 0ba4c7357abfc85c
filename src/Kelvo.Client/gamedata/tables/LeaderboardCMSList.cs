using System.Diagnostics.CodeAnalysis;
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

/// <summary>The table of leaderboard presentations.</summary>
public sealed class LeaderboardCMSList : ParsedJsonData<LeaderboardCMSList>
{
    public List<LeaderboardCMS> Leaderboards { get; set; } = [];

    public bool TryGetFirstDefaultLeaderboard([NotNullWhen(true)] out LeaderboardCMS? leaderboard) =>
        Leaderboards.TryFind(row => row.Type == LeaderboardCMSType.DEFAULT, out leaderboard);
}

/// <summary>A leaderboard's banner texts and the versions of its pictures.</summary>
public sealed class LeaderboardCMS
{
    public short Id { get; set; }
    public LeaderboardCMSType Type { get; set; }
    public string LeaderboardBannerHeader { get; set; } = "";
    public string LeaderboardBannerSubheader { get; set; } = "";
    public int LeaderboardBannerImageVersion { get; set; }
    public int EndingPopupBannerImageVersion { get; set; }
}
