using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.leaderboards;

// The leaderboard's replies are matched by exact key, so that a key in another letter case is not taken for one of them.
// An absent id or player id reads as the empty text rather than none: it matches no player and no seen group either way,
// and the rows need no null checks. The lists stay none when absent, as a group without listings is told apart.
// The members are properties, not fields: the exact-name reader gives a public field only the key of its own name, and these
// keys begin in lower case.

/// <summary>The backend's account of the player's leaderboard groups.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class LeaderboardGroupResponse
{
    [JsonProperty("weeklyLeaderboardGroups")]
    public WeeklyLeaderboardGroupResponse? WeeklyLeaderboardGroups { get; init; }
}

/// <summary>The groups of next week, this week and last week; each is absent when the player has none.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class WeeklyLeaderboardGroupResponse
{
    [JsonProperty("next")]
    public LeaderboardGroupJson? Next { get; init; }

    [JsonProperty("current")]
    public LeaderboardGroupJson? Current { get; init; }

    [JsonProperty("previous")]
    public LeaderboardGroupJson? Previous { get; init; }
}

/// <summary>One week's group, with its players in the backend's order.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class LeaderboardGroupJson
{
    [JsonProperty("id")]
    public string Id { get; set; } = "";

    [JsonProperty("rewardTierGroupId")]
    public short RewardTierGroupId { get; set; }

    [JsonProperty("period")]
    public string? Period { get; set; }

    [JsonProperty("endsAt")]
    public DateTime EndsAt { get; set; }

    [JsonProperty("startsAt")]
    public DateTime StartsAt { get; set; }

    [JsonProperty("listings")]
    public List<LeaderboardPlayerJson>? Listings { get; set; }
}

/// <summary>One listed player; a position of 0 means not ranked.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class LeaderboardPlayerJson
{
    [JsonProperty("pos")]
    public int Pos { get; set; }

    [JsonProperty("relativePos")]
    public float RelativePos { get; set; }

    [JsonProperty("playerId")]
    public string PlayerId { get; set; } = "";

    [JsonProperty("displayName")]
    public string? DisplayName { get; set; }

    [JsonProperty("score")]
    public float Score { get; set; }

    [JsonProperty("profileChallengeEntry")]
    public ChallengeEntry? ProfileChallengeEntry { get; set; }

    [JsonProperty("reward")]
    public Reward? Reward { get; set; }
}

/// <summary>The player's rank in the current group, or 0.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class LeaderboardPositionResponse
{
    public LeaderboardPositionResponse()
    {
    }

    public LeaderboardPositionResponse(int position) => Position = position;

    [JsonProperty("position")]
    public int Position { get; init; }
}
