using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.rewardtrack;

/// <summary>The live special event: the player's progress in it, its VIP pass and the claiming of its rewards.</summary>
public sealed partial class SpecialEventService : ISpecialEventService
{
    public const string DEBUG_FAILURE_API_KEY = "CLAIM_MULTICLAIM_API_TEST";

    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Reward_Track;
    private const int RedirectPriority = 1;

    private readonly IPopupsService _popupsService = ServiceLocator.Require<IPopupsService>();
    private RewardTrackService _rewardTrackManager = new();
    private bool _isEventEnabled;

    // The class-wide events start empty rather than with a handler that does nothing: every raiser asks for a listener first
    // (?.Invoke), so each can always be raised all the same.

    /// <summary>Raised by nothing: the event's switch is <see cref="SetEventStatus"/>, which tells no one.</summary>
    public static Action<bool>? OnEventEnabled;

    /// <summary>The VIP pass was bought. The offer's popup says so at once, and the service again when it has the new progress.</summary>
    public static Action<bool>? OnPremimumEnabled;

    /// <summary>Told the ids of the rewards that were just claimed.</summary>
    public static Action<List<string>>? OnDataChanged;

    public static Action<List<RewardClaimResultJson>>? AwardGiftBoxes;

    /// <summary>The last gift box of a claim-all has been opened, or there was none.</summary>
    public static Action? OnEndEventDoneProperly;

    public Action? OnProgressUpdated { get; set; }

    public void Initialize()
    {
        // A fresh keeper, so that no event chosen before is still taken for the current or the next one.
        _rewardTrackManager = new();
        _rewardTrackManager.Initialize();

        // The path templates of the event pictures are static, so there is no helper to take and keep.
        _giftBoxes.Clear();
        AwardGiftBoxes = AwardGiftBoxesSequential;
        var purchases = ServiceLocator.Require<StorePurchaseModule>();
        purchases.OnPurchaseSuccessful -= OnPurchaseSuccessful;
        purchases.OnPurchaseSuccessful += OnPurchaseSuccessful;
        _linkedVIPPassProduct = null;
    }

    public async Task<RewardTrackProgressResponse> UpdateMyProgressData()
    {
        var progress = await _rewardTrackManager.UpdateMyProgressData();
        OnProgressUpdated?.Invoke();
        return progress;
    }

    public void RedirectIfLastPlayedEventEnded()
    {
        if (ServiceLocator.Get<ISpecialEventService>() is { } events
            && events.GetMyCurrentProgress() is { RewardTrackEventId: > 0 and var lastPlayed })
        {
            events.GetSpecificRewardTrackEvent(lastPlayed);
            if (events.GetEventRemainingTime() <= TimeSpan.Zero)
            {
                _popupsService.StackAction(() => NavigationUtils.GoTo(PagesNames.Events), RedirectPriority);
            }
        }
    }

    public void EnableEvent() => SetEventStatus(true);

    public bool IsEventEnabled() => _isEventEnabled;

    public void SetEventStatus(bool isEventEnabled) => _isEventEnabled = isEventEnabled;

    public Task UpdateRewardTrackData() => _rewardTrackManager.UpdateRewardTrackData();

    public RewardTrackProgressResponse GetMyCurrentProgress() => _rewardTrackManager.MyProgress;

    public RewardTrackTiersData GetEventTiersData() => _rewardTrackManager.TierData;

    public RewardTrackEventsData GetEventData() => _rewardTrackManager.EventData;

    public RewardTrackEvent? GetCurrentRewardTrackEvent() => _rewardTrackManager.GetCurrentRewardTrackEvent();

    public void SetRewardTrackEvents() => _rewardTrackManager.SetCurrentLiveTrack();

    public RewardTrackEvent? GetSpecificRewardTrackEvent(int rewardTrackId) =>
        _rewardTrackManager.GetSpecificRewardTrackEvent(rewardTrackId);

    public RewardTrackEvent? GetNextRewardTrackEvent() => _rewardTrackManager.GetNextRewardTrackEvent();

    public Task<bool> ClaimReward(string id) => _rewardTrackManager.ClaimReward(id);

    public Task<RewardClaimResultJson?> ClaimRewardWithResponse(string id) => _rewardTrackManager.ClaimRewardWithResponse(id);

    public Task<bool> ClaimAllReward(List<string> ids) => _rewardTrackManager.ClaimAllRewards(ids);

    public Task<MultiClaimResponse?> ClaimAllWithResponse(List<string> ids) => _rewardTrackManager.ClaimAllWithResponse(ids);

    public (int Tier, int ExtraPoints, int TargetPoints) GetCurrentTierAndExtraXP(
        List<RewardTrackTier> rewardTrackTiers, int myCurrentExp) =>
        RewardTrackService.GetCurrentTierAndExtraXP(rewardTrackTiers, myCurrentExp);

    public TimeSpan GetEventRemainingTime() => _rewardTrackManager.GetEventRemainingTime();

    public TimeSpan GetNextEventRemainingTime() => _rewardTrackManager.GetNextEventRemainingTime();

    public bool IsPremiumEnabled() => _rewardTrackManager.IsPremiumEnabled;

    public bool IsCurrentEventFinished() => GetEventRemainingTime() < TimeSpan.Zero;

    public bool IsRewardTrackUnlocked() => GameFeature.Instance.IsRewardTrackUnlocked(out _);

    public bool IsDebugFailureTestEnabled() => !EnvironmentSelector.IsProdEnvironment && DataRegistry.GetBool(DEBUG_FAILURE_API_KEY);

    internal static void ResetStatics() =>
        (OnEventEnabled, OnPremimumEnabled, OnDataChanged, AwardGiftBoxes, OnEndEventDoneProperly) = (null, null, null, null, null);
}
