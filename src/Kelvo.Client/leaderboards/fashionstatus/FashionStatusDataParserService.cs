/*
 * Converts backend figures into tracker records, one method per tracker, each choosing the title,
 * state, progress, target, end time and tooltip. The rank tracker also asks the leaderboard
 * service whether the board is locked, and the daily goal looks up its gift box name in the game
 * data. Trackers without an end time carry DateTime.MaxValue.
 */
using com.kelvo.gamedata;
using com.kelvo.social;
using static com.kelvo.leaderboards.FashionStatusTrackerStates;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.leaderboards;

/// <summary>Makes the panel's three trackers from the backend's figures.</summary>
public sealed class FashionStatusDataParserService(ILeaderboardService leaderboardService)
{
    private const string UnknownGiftBox = "Giftbox";

    public FashionStatusTrackerData ParseIntoLeaderboardTrackerData(LeaderboardPositionResponse response)
    {
        // When locked, the title shows the level given by the service and the state is BLOCKED,
        // but the position is passed on unchanged.
        var isLocked = leaderboardService.IsLeaderboardLocked(out var level);
        return new(
            isLocked ? PLAYER_PROFILE_LVL.ToString(level.ToInvariantString()) : FASHION_STATUS_RANKING_TRACKER_TITLE,
            FashionStatusTrackerTypes.RANK,
            isLocked ? BLOCKED : ACTIVE,
            response.Position,
            MaxProgress: 0,
            DateTime.MaxValue,
            TooltipText: "");
    }

    /// <summary>
    /// A waiting reward shows as full progress: at 2 of 5 with a reward to claim, the tracker gets
    /// 5 of 5.
    /// </summary>
    public FashionStatusTrackerData ParseIntoFiveStarLooksTrackerData(TopRatedLooksData looks) => new(
        FASHION_STATUS_5_STAR_LOOKS_TRACKER_TITLE,
        FashionStatusTrackerTypes.FIVE_STAR_LOOKS,
        looks.HasRewardsToClaim() ? READY_TO_CLAIM : ACTIVE,
        looks.HasRewardsToClaim() ? looks.MaxProgress : looks.Progress,
        looks.MaxProgress,
        DateTime.MaxValue,
        FASHION_STATUS_5_STAR_TOOLTIP.ToString(looks.LooksAmount.ToKNotationWithComma()));

    /// <summary>
    /// Claimed is tested first, so a claimed goal does not show as READY_TO_CLAIM.
    /// </summary>
    public FashionStatusTrackerData ParseIntoDailyGoalLooksTrackerData(DailyGoalData goal) => new(
        FASHION_STATUS_DAILY_GOAL_TRACKER_TITLE,
        FashionStatusTrackerTypes.DAILY_GOAL,
        goal.Claimed ? CLAIMED : goal.HasRewardsToClaim() ? READY_TO_CLAIM : ACTIVE,
        goal.Progress,
        goal.MaxProgress,
        goal.EndsAt,
        NameOfGiftBox(goal.GiftboxId));

    private static string NameOfGiftBox(short id)
    {
        if (GameData.instance.jsonData.giftboxData.TryGet(id, out var box))
        {
            return box.name;
        }

        // An unknown id is logged and costs only the name: the tracker is still made, with the
        // fallback text as its tooltip.
        FashionStatusLog.Error($"Cannot find giftbox with id {id}");
        return UnknownGiftBox;
    }
}
