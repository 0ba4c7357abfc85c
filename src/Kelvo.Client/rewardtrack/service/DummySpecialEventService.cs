/*
 * Stands in for the event service where no event runs, so that callers need no special case for
 * it. Queries answer with false, zero, empty text, null or a newly made empty object, and the
 * commands have empty bodies. The tasks returned are already completed, so awaiting them does not
 * wait. Only the OnProgressUpdated callback is stored, and nothing here invokes it.
 */
using com.kelvo.gamedata;
using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>A reward track without events.</summary>
public sealed class DummySpecialEventService : ISpecialEventService
{
    public Action? OnProgressUpdated { get; set; }

    public void EnableEvent()
    {
    }

    public bool IsEventEnabled() => false;

    public void Initialize()
    {
    }

    /// <summary>
    /// The argument is dropped: after SetEventStatus(true), IsEventEnabled still answers false.
    /// </summary>
    public void SetEventStatus(bool isEventEnabled)
    {
    }

    public Task UpdateRewardTrackData() => Task.CompletedTask;

    /// <summary>
    /// Wraps a fresh GetMyCurrentProgress result, so no two calls share an object.
    /// </summary>
    public Task<RewardTrackProgressResponse> UpdateMyProgressData() => Task.FromResult(GetMyCurrentProgress());

    public RewardTrackProgressResponse GetMyCurrentProgress() => new();

    public RewardTrackTiersData GetEventTiersData() => new();

    public RewardTrackEventsData GetEventData() => new();

    /// <summary>
    /// Gives an empty event rather than null, unlike GetSpecificRewardTrackEvent, so a null check
    /// does not reveal that no event runs; IsEventEnabled does.
    /// </summary>
    public RewardTrackEvent? GetCurrentRewardTrackEvent() => new();

    public void SetRewardTrackEvents()
    {
    }

    public RewardTrackEvent? GetSpecificRewardTrackEvent(int rewardTrackId) => null;

    public RewardTrackEvent? GetNextRewardTrackEvent() => new();

    public Task<bool> ClaimReward(string id) => Task.FromResult(false);

    /// <summary>
    /// The result is an empty object, not null, whereas ClaimAllWithResponse answers null.
    /// </summary>
    public Task<RewardClaimResultJson?> ClaimRewardWithResponse(string id) => Task.FromResult<RewardClaimResultJson?>(new());

    public Task<bool> ClaimAllReward(List<string> ids) => Task.FromResult(false);

    public Task<MultiClaimResponse?> ClaimAllWithResponse(List<string> ids) => Task.FromResult<MultiClaimResponse?>(null);

    /// <summary>
    /// The default tuple is (0, 0, 0) whatever is passed: 250 points still give tier 0, and the
    /// list is not read.
    /// </summary>
    public (int Tier, int ExtraPoints, int TargetPoints) GetCurrentTierAndExtraXP(
        List<RewardTrackTier> rewardTrackTiers, int myCurrentExp) =>
        default;

    /// <summary>
    /// Fill is 0 and both flags are false, so an empty track is not reported as being at the
    /// bottom.
    /// </summary>
    public (float Fill, bool IsAtTop, bool IsAtBottom) CalculateRewardTierPercentage(
        List<RewardTrackTier>? rewardTrackTiers, int currentPoint) =>
        default;

    /// <summary>
    /// Zero makes VIPPassPurchasePopupView hide at its next tick, since it stays open only while
    /// the time is above zero.
    /// </summary>
    public TimeSpan GetEventRemainingTime() => TimeSpan.Zero;

    public TimeSpan GetNextEventRemainingTime() => TimeSpan.Zero;

    public bool IsPremiumEnabled() => false;

    public string GetRewardTrackUpcomingEventBackgroundUrl(short id, int version, int size) => "";

    public string GetRewardTrackUpcomingEventBackgroundSavePath(short id, int version, int size) => "";

    public string GetRewardTrackBannerUrl(short id, int version, int size) => "";

    public string GetRewardTrackBannerSavePath(short id, int version, int size) => "";

    public string GetRewardTrackVipPromoUrl(short id, int version, int size) => "";

    public string GetRewardTrackVipPromoSavePath(short id, int version, int size) => "";

    public string GetRewardTrackSpecialCellBackgroundUrl(short id, int version, int size) => "";

    public string GetRewardTrackSpecialCellBackgroundSavePath(short id, int version, int size) => "";

    public int GetUnclaimedRewardsCount() => 0;

    public VIPPassViewData GetVIPPopupDetails() => new();

    public RewardTrackTooltipProgress GetToolTipProgresData() => new();

    public void RedirectIfLastPlayedEventEnded()
    {
    }

    public bool IsCurrentEventFinished() => false;

    /// <summary>
    /// Neither callback is invoked; the false result is the whole answer.
    /// </summary>
    public Task<bool> TryToClaimRewardsFromPopup(ClaimAllPopupData viewData, Action<bool>? action, Action? onAnswered = null) =>
        Task.FromResult(false);

    public bool IsRewardTrackUnlocked() => false;

    public StartSoonEventData? GetLockedScreenData() => null;

    public bool IsDebugFailureTestEnabled() => false;
}
