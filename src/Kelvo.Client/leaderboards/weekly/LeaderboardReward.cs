using com.kelvo.rewards;

namespace com.kelvo.leaderboards;

/// <summary>The kinds of prize that a leaderboard place can bring.</summary>
public enum LeaderboardRewardTypes
{
    KelvoDollar,
    StyleCredit,
    Gem,
    Eventpoint,
}

/// <summary>One prize of a leaderboard place.</summary>
/// <remarks>A positional record, its two members read-only properties rather than fields: a prize is worked out from a tier,
/// never changed.</remarks>
public sealed record LeaderboardReward(LeaderboardRewardTypes Type, int Value)
{
    public RewardItemData ToRewardItemData() => Type switch
    {
        LeaderboardRewardTypes.KelvoDollar => Tile(ClaimRewardTypes.Currency, InGameCurrencies.KelvoDollars),
        LeaderboardRewardTypes.StyleCredit => Tile(ClaimRewardTypes.Currency, InGameCurrencies.StyleCredit),
        LeaderboardRewardTypes.Gem => Tile(ClaimRewardTypes.Currency, InGameCurrencies.Gem),
        LeaderboardRewardTypes.Eventpoint => Tile(ClaimRewardTypes.EventPoints),
        _ => throw new ArgumentException($"Unknown leaderboard reward type {Type}."),
    };

    private RewardItemData Tile(ClaimRewardTypes type, InGameCurrencies currency = default) =>
        new() { Type = type, Currency = currency, Price = Value, Title = "", Description = "" };
}
