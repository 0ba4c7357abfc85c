using com.kelvo.gamedata;
using com.kelvo.rewards;

namespace com.kelvo.rewardtrack;

/// <summary>The reward track as the rest of the game sees it.</summary>
public interface ISpecialEventService
{
    /// <summary>Called after every successful fetch of the progress.</summary>
    Action? OnProgressUpdated { get; set; }

    void EnableEvent();

    bool IsEventEnabled();

    void Initialize();

    void SetEventStatus(bool isEventEnabled);

    /// <summary>Chooses the live event, if the track is unlocked.</summary>
    Task UpdateRewardTrackData();

    /// <summary>Fails when the backend does; the progress that was held then stays.</summary>
    Task<RewardTrackProgressResponse> UpdateMyProgressData();

    RewardTrackProgressResponse GetMyCurrentProgress();

    RewardTrackTiersData GetEventTiersData();

    RewardTrackEventsData GetEventData();

    RewardTrackEvent? GetCurrentRewardTrackEvent();

    /// <summary>Chooses the live event and the next one again.</summary>
    void SetRewardTrackEvents();

    /// <summary>The event that is found also becomes the current one.</summary>
    RewardTrackEvent? GetSpecificRewardTrackEvent(int rewardTrackId);

    RewardTrackEvent? GetNextRewardTrackEvent();

    Task<bool> ClaimReward(string id);

    Task<RewardClaimResultJson?> ClaimRewardWithResponse(string id);

    Task<bool> ClaimAllReward(List<string> ids);

    Task<MultiClaimResponse?> ClaimAllWithResponse(List<string> ids);

    (int Tier, int ExtraPoints, int TargetPoints) GetCurrentTierAndExtraXP(List<RewardTrackTier> rewardTrackTiers, int myCurrentExp);

    /// <summary>How full the track's bar is, kept clear of the tiers' badges, and whether it was held back at either end.</summary>
    (float Fill, bool IsAtTop, bool IsAtBottom) CalculateRewardTierPercentage(List<RewardTrackTier>? rewardTrackTiers, int currentPoint);

    /// <summary>Negative once the event has ended; the largest span without an event.</summary>
    TimeSpan GetEventRemainingTime();

    TimeSpan GetNextEventRemainingTime();

    bool IsPremiumEnabled();

    string GetRewardTrackUpcomingEventBackgroundUrl(short id, int version, int size);

    string GetRewardTrackUpcomingEventBackgroundSavePath(short id, int version, int size);

    string GetRewardTrackBannerUrl(short id, int version, int size);

    string GetRewardTrackBannerSavePath(short id, int version, int size);

    string GetRewardTrackVipPromoUrl(short id, int version, int size);

    string GetRewardTrackVipPromoSavePath(short id, int version, int size);

    string GetRewardTrackSpecialCellBackgroundUrl(short id, int version, int size);

    string GetRewardTrackSpecialCellBackgroundSavePath(short id, int version, int size);

    int GetUnclaimedRewardsCount();

    VIPPassViewData GetVIPPopupDetails();

    RewardTrackTooltipProgress GetToolTipProgresData();

    /// <summary>Queues a visit to the events page when the player's last event is over.</summary>
    void RedirectIfLastPlayedEventEnded();

    bool IsCurrentEventFinished();

    /// <summary>
    /// Claims the rewards together and opens their gift boxes in turn. The result, which the action is told too, is whether there
    /// was anything to claim; <paramref name="onAnswered"/> runs first, and only if the backend has replied, for a caller that
    /// may record the claim as done only once the backend holds it.
    /// </summary>
    Task<bool> TryToClaimRewardsFromPopup(ClaimAllPopupData viewData, Action<bool>? action, Action? onAnswered = null);

    bool IsRewardTrackUnlocked();

    StartSoonEventData? GetLockedScreenData();

    /// <summary>A developer's switch that spoils the ids of claims, to show how failures look.</summary>
    bool IsDebugFailureTestEnabled();
}
