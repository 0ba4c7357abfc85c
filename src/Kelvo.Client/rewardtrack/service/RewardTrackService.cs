using com.kelvo.gamedata;
using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>Keeps the events, their tiers and the player's progress, and chooses the event that is live.</summary>
public sealed class RewardTrackService
{
    private RewardTrackEvent? rewardTrackEvent;
    private RewardTrackEvent? nextRewardTrackEvent;

    // The gateway, the tables and the progress are properties with private setters where a keeper might have open fields:
    // callers read them, and only this service replaces them. They are made empty at construction too, not first by
    // Initialize, so that a call before it finds a gateway, no events and no tiers rather than nothing at all.

    /// <summary>The gateway to the backend, made anew by <see cref="Initialize"/>.</summary>
    public RewardTrackAPIHandler RewardTrackAPIHandler { get; private set; } = new();

    /// <summary>The tables belong to the game data and are shared, not copied.</summary>
    public RewardTrackTiersData RewardTrackTiers { get; private set; } = new();

    public RewardTrackEventsData RewardTrackEvents { get; private set; } = new();

    /// <summary>The last fetched progress, replaced and never edited by the next fetch.</summary>
    public RewardTrackProgressResponse RewardTrackProgress { get; private set; } = new();

    public RewardTrackProgressResponse MyProgress => RewardTrackProgress;

    public RewardTrackEventsData EventData => RewardTrackEvents;

    public RewardTrackTiersData TierData => RewardTrackTiers;

    public bool IsPremiumEnabled => MyProgress.PremiumEnabled;

    /// <summary>The tiers passed, the points gained since the last of them, and the span to the next; 0 when there is none.</summary>
    /// <remarks>Static, as it reads nothing of the keeper: it works on the tiers it is given.</remarks>
    public static (int Tier, int ExtraPoints, int TargetPoints) GetCurrentTierAndExtraXP(List<RewardTrackTier> tiers, int myCurrentExp)
    {
        if (tiers.Count == 0)
        {
            return (-1, 0, 0);
        }

        var next = tiers.FindIndex(tier => tier.MinEventPoints > myCurrentExp);
        if (next < 0)
        {
            return (tiers.Count - 1, myCurrentExp, 0);
        }

        var floor = next == 0 ? 0 : tiers[next - 1].MinEventPoints;
        return (next, myCurrentExp - floor, tiers[next].MinEventPoints - floor);
    }

    public void Initialize()
    {
        var tables = GameData.instance?.jsonData ?? new JSONData();
        RewardTrackAPIHandler = new();
        (RewardTrackEvents, RewardTrackTiers, RewardTrackProgress) = (tables.rewardTrackEventsData, tables.rewardTrackTiersData, new());
    }

    public Task UpdateRewardTrackData()
    {
        if (GameFeature.Instance.IsRewardTrackUnlocked(out _))
        {
            SetCurrentLiveTrack();
        }

        return Task.CompletedTask;
    }

    /// <summary>An event stays live, with no time left, until the next one starts.</summary>
    public void SetCurrentLiveTrack()
    {
        var now = Clock.UtcNow;
        var events = EventData.rewardTrackEvents.Where(it => it.IsActive()).OrderBy(it => it.AvailableFrom).ToList();
        foreach (var (index, candidate) in events.Index())
        {
            var following = events.ElementAtOrDefault(index + 1);
            // Once the last event of the order has begun it has no successor: naming the live event as the one to come
            // would show it as starting soon, with a start already past, while it runs.
            if (following is not null || candidate.AvailableFrom <= now)
            {
                nextRewardTrackEvent = following;
            }

            if (candidate.AvailableFrom <= now && now <= (following?.AvailableFrom ?? candidate.AvailableTo))
            {
                rewardTrackEvent = candidate;
                return;
            }
        }
    }

    public async Task<RewardTrackProgressResponse> UpdateMyProgressData() =>
        RewardTrackProgress = await RewardTrackAPIHandler.GetCurrentProgress();

    public RewardTrackEvent? GetCurrentRewardTrackEvent()
    {
        if (rewardTrackEvent is not { Id: > 0 })
        {
            SetCurrentLiveTrack();
        }

        return rewardTrackEvent;
    }

    public RewardTrackEvent? GetNextRewardTrackEvent() => nextRewardTrackEvent;

    /// <summary>The event that is found also becomes the current one.</summary>
    public RewardTrackEvent? GetSpecificRewardTrackEvent(int id) =>
        EventData.rewardTrackEvents.Find(it => it.Id == id) is { } found ? rewardTrackEvent = found : null;

    public TimeSpan GetEventRemainingTime() => rewardTrackEvent?.AvailableTo - Clock.UtcNow ?? TimeSpan.MaxValue;

    public TimeSpan GetNextEventRemainingTime() => nextRewardTrackEvent?.AvailableFrom - Clock.UtcNow ?? TimeSpan.MaxValue;

    public List<RewardTrackTier> GetRewardTrackTierData(short id) => TierData.GetRewardTrackTierData(id);

    public List<RewardTrackTier> GetCurrentRewardTrackTierData() => TierData.GetCurrentTrackTierData();

    public async Task<bool> ClaimReward(string playerRewardId) =>
        await RewardTrackAPIHandler.ClaimReward(playerRewardId) is { claimed: true };

    public Task<RewardClaimResultJson?> ClaimRewardWithResponse(string playerRewardId) =>
        RewardTrackAPIHandler.ClaimReward(playerRewardId);

    public async Task<bool> ClaimAllRewards(List<string> playerRewardId) =>
        await RewardTrackAPIHandler.ClaimAllRewards(playerRewardId) is { errors.Count: 0 };

    public Task<MultiClaimResponse?> ClaimAllWithResponse(List<string> playerRewardId) =>
        RewardTrackAPIHandler.ClaimAllRewards(playerRewardId);

    public void UpdatePremiumStatus() => MyProgress.PremiumEnabled = true;

    /// <summary>Without a current event there is no promotion to tell of: the text is empty rather than a failure.</summary>
    public string GetVIPPopupText() => rewardTrackEvent?.VipPromoText ?? "";
}
