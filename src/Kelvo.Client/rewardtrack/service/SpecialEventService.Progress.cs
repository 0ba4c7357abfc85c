using System.Globalization;
using com.kelvo.gamedata;

namespace com.kelvo.rewardtrack;

public sealed partial class SpecialEventService
{
    /// <summary>The share at each end of a tier's stretch of the bar that its badges take.</summary>
    public const float AREA_PERCENTAGE = 0.14f;

    /// <summary>The lower half of the first stretch lies below the list.</summary>
    public const float PERCENTAGE_MARGIN = 0.52f;

    private const int LockedTickerTexts = 3;

    public (float Fill, bool IsAtTop, bool IsAtBottom) CalculateRewardTierPercentage(
        List<RewardTrackTier>? rewardTrackTiers, int currentPoint)
    {
        if (rewardTrackTiers is not { Count: > 0 })
        {
            KelvoLogger.Log(Feature, "[Reward Tier Progress] There is no available tier, return as 0%");
            return (0, false, true);
        }

        if (currentPoint >= rewardTrackTiers[^1].MinEventPoints)
        {
            return (1, true, false);
        }

        // Points below zero count as none, rather than as a full bar. Below the last tier's minimum some tier lies above the
        // points, so there is always a stretch to fill and no case without one to warn of.
        var (tier, extra, span) = GetCurrentTierAndExtraXP(rewardTrackTiers, currentPoint);
        var share = Math.Max((float)extra / span, tier == 0 ? PERCENTAGE_MARGIN : 0);
        var fill = (tier + Math.Clamp(share, AREA_PERCENTAGE, 1 - AREA_PERCENTAGE)) / rewardTrackTiers.Count;
        return (fill, share >= 1 - AREA_PERCENTAGE, share <= AREA_PERCENTAGE);
    }

    private int _unclaimeRewardsCount;

    /// <summary>
    /// Unclaimed rewards of reached tiers, the VIP ones too whether or not the player holds the pass. A progress whose list of
    /// reached tiers is missing gives 0 and leaves the stored count as it was; an empty list counts, and stores, 0.
    /// </summary>
    public int GetUnclaimedRewardsCount() => GetMyCurrentProgress().ReachedTiers is not { } reached
        ? 0
        : _unclaimeRewardsCount = reached
            .SelectMany(tier => new RewardClaimStatus?[] { tier.FreeReward, tier.PremiumReward })
            .Count(reward => reward is { Claimed: false });

    public RewardTrackTooltipProgress GetToolTipProgresData()
    {
        if (GetCurrentRewardTrackEvent() is not { } current)
        {
            return new();
        }

        // The progress is always held (an empty one until the first fetch), so the record is always filled from it.
        var tiers = _rewardTrackManager.GetRewardTrackTierData(current.Id);
        var (tier, extra, target) = GetCurrentTierAndExtraXP(tiers, GetMyCurrentProgress().EventPoints);
        return new()
        {
            RewardTrackEventId = current.Id,
            CurrentTier = tier,
            NextTier = tier + 1,
            CurrentPoints = extra,
            TargetPoints = target,
            EventTitle = current.AvailableTo.ToString("MMMM", CultureInfo.CurrentCulture).ToUpper(CultureInfo.CurrentCulture),
            EventName = current.Name,
        };
    }

    public StartSoonEventData GetLockedScreenData()
    {
        var isLocked = !GameFeature.Instance.IsRewardTrackUnlocked(out var level) && GameData.instance?.jsonData.gameConfigData is not null;
        List<string> ticker =
            isLocked ? [.. Enumerable.Repeat<string>(LocalizedTexts.REWARD_TRACK_SCROLL_TEXT_LOCKED, LockedTickerTexts)] : [];
        var shown = GetCurrentRewardTrackEvent() is { } current && !current.IsNotAvailable() ? current : GetNextRewardTrackEvent();
        var (url, savePath) = shown is null ? ("", "") : this.UpcomingPictureOf(shown);
        return new()
        {
            TopScrollTextList = ticker,
            BottomScrollTextList = ticker,
            ImageUrl = url,
            ImageSavePath = savePath,
            IntroTitle = isLocked ? LocalizedTexts.REWARD_TRACK_INTRO_TITLE_LOCKED.ToString(level.ToInvariantString()) : "",
            Title = isLocked ? LocalizedTexts.REWARD_TRACK_TITLE_LOCKED : "",
            Description = isLocked ? LocalizedTexts.REWARD_TRACK_DESCRIPTION_LOCKED : "",
            IconType = StartSoonEventIconType.LOCKED,
        };
    }
}
