/*
 * Holds the backend's race reply and answers questions about it. Status keeps the received text,
 * and GetStatus turns it into the enum at each call. The per-player checks all go through
 * TryGetPlayerRanking, which searches Rankings anew each time.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace com.kelvo.races;

/// <summary>Where a race stands; it has ended unless it is in progress.</summary>
public enum RaceStatus
{
    IN_PROGRESS,
    EXPIRED,
    COMPLETED,
}

/// <summary>The backend's account of the race that the player is in.</summary>
public sealed class RaceDetailsResponse
{
    public const string IN_PROGRESS = "inProgress";
    public const string EXPIRED = "expired";
    public const string COMPLETED = "completed";

    public int RaceId { get; set; }

    public string GroupId { get; set; } = "";

    public string? Status { get; set; }

    public List<RaceRankingResponse>? Rankings { get; set; }

    public DateTime EndsAt { get; set; }

    [JsonIgnore]
    public bool IsRaceInProgress => GetStatus() == RaceStatus.IN_PROGRESS;

    /// <summary>
    /// The match is exact, case included: null, "Expired" or any unknown text reads as IN_PROGRESS,
    /// so such a race is not treated as ended.
    /// </summary>
    public RaceStatus GetStatus() => Status switch
    {
        EXPIRED => RaceStatus.EXPIRED,
        COMPLETED => RaceStatus.COMPLETED,
        _ => RaceStatus.IN_PROGRESS,
    };

    /// <summary>
    /// A value outside the enum leaves the text as it was.
    /// </summary>
    public void SetStatus(RaceStatus status) => Status = status switch
    {
        RaceStatus.IN_PROGRESS => IN_PROGRESS,
        RaceStatus.EXPIRED => EXPIRED,
        RaceStatus.COMPLETED => COMPLETED,
        _ => Status,
    };

    /// <summary>
    /// Each miss logs an error, so a caller that needs several flags does better to keep the row.
    /// </summary>
    public bool TryGetPlayerRanking(string? playerId, [NotNullWhen(true)] out RaceRankingResponse? ranking)
    {
        ranking = Rankings?.Find(row => row.Id == playerId);
        if (ranking is null)
        {
            var problem = Rankings is null ? "Ranking list is null while finding" : "Couldn't find player in ranking with";
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Races, $"{problem} playerId {playerId}");
        }

        return ranking is not null;
    }

    public bool HasCollectedResults(string? playerId) => TryGetPlayerRanking(playerId, out var row) && row.HasCollectedResults();

    public bool IsRewardClaimed(string? playerId) => TryGetPlayerRanking(playerId, out var row) && row.IsRewardClaimed();

    /// <summary>
    /// Stays true after the claim, since only the reward's id is tested; pair it with
    /// IsRewardClaimed to find a prize still waiting.
    /// </summary>
    public bool HasRewardToClaim(string? playerId) => TryGetPlayerRanking(playerId, out var row) && row.HasReward();
}
