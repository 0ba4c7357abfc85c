using System.Diagnostics.CodeAnalysis;

namespace com.kelvo.gamedata;

/// <summary>The table that turns places in a leaderboard group into prizes.</summary>
public sealed class LeaderboardRewardTierGroupCMSList : ParsedJsonData<LeaderboardRewardTierGroupCMSList>
{
    public List<LeaderboardRewardTierGroupCMS> LeaderboardRewardTierGroups { get; set; } = [];

    public bool TryGet(int id, [NotNullWhen(true)] out LeaderboardRewardTierGroupCMS? tierGroup) =>
        LeaderboardRewardTierGroups.TryFind(row => row.Id == (short)id, out tierGroup);
}

/// <summary>The prizes of one kind of group, in any order.</summary>
public sealed class LeaderboardRewardTierGroupCMS
{
    public short Id { get; set; }
    public string Tag { get; set; } = "";
    public List<LeaderboardRewardTierJson> Tiers { get; set; } = [];
}

/// <summary>The prize of the relative positions strictly below a percentile.</summary>
public sealed class LeaderboardRewardTierJson
{
    public float Percentile { get; set; }
    public List<int>? CurrencyValues { get; set; }
    public int Experience { get; set; }
    public int EventPoints { get; set; }
}
