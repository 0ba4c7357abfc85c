/*
 * Builds the leaderboard's display data from three sources: the backend's reply, the game's
 * configured tables and the player's profile. GetLeaderboardData first settles the status, then
 * derives the header, the starting-soon card and the player rows from it and from the current
 * group. Rows for the current and the previous week take the same path, which looks up the group's
 * prize tiers and maps each listing. A missing table entry or group gives a fallback value or an
 * empty list rather than an exception. No state is kept between calls.
 */
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.rewards;
using com.kelvo.rewardtrack;
using com.kelvo.social;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.leaderboards;

/// <summary>Turns the backend's groups and the leaderboard's tables into what the screens show.</summary>
/// <remarks>The pictures' paths come from <see cref="FilenameHelper"/>, whose builders are static.</remarks>
public sealed class LeaderboardDataParserService
{
    private const int HEADER_IMAGE_SIZE = 1024;
    private const int ENDED_IMAGE_SIZE = 512;
    private const string LockLevelKey = "LeaderboardLockLevel";
    /// <summary>
    /// The id given to the data when no default leaderboard is configured.
    /// </summary>
    private const short NoLeaderboard = -1;
    private const int EndedPopupPriority = 2;
    private const int TickerRepeats = 3;

    private readonly LeaderboardRewardMapper _rewardMapper = new();

    private static JSONData Tables => GameData.instance.jsonData;

    /// <summary>
    /// Looked up afresh on each read; null when the tables hold no default leaderboard, so each
    /// user of it has a fallback.
    /// </summary>
    private static LeaderboardCMS? Presentation => Tables.LeaderboardCmsList.TryGetFirstDefaultLeaderboard(out var found) ? found : null;

    /// <summary>Without a configured level the leaderboard is locked for everybody.</summary>
    public bool CheckIfPlayerLeaderboardLocked(out int levelRequired)
    {
        // A missing level gives int.MaxValue to the caller as well as the locked answer. With a
        // required level of 8, a player at level 7 is locked and one at level 8 is not.
        if (GameData.TryGetOrDefault(LockLevelKey, out levelRequired, int.MaxValue))
        {
            return GlobalPlayer.Instance.playerProfile.level < levelRequired;
        }

        LeaderboardLog.Info("Couldn't parse game config LEADERBOARDLOCKLEVEL, return locked state.");
        return true;
    }

    /// <summary>
    /// Needs no reply from the backend, so it has no header, no end date and no rows.
    /// </summary>
    public LeaderboardData GetLockedLeaderboardData() => new(
        Presentation?.Id ?? NoLeaderboard, LeaderboardStatus.Locked, null, null, GetStartingSoonEventData(LeaderboardStatus.Locked), []);

    public LeaderboardData GetLeaderboardData(LeaderboardGroupResponse reply, IReadOnlyList<FollowingData> following)
    {
        var current = reply.WeeklyLeaderboardGroups?.Current;
        // The lock is tested first, so a player below the level is Locked even when the reply
        // holds a current group. A reply without groups, or without a current one, gives
        // Unavailable to an unlocked player.
        var status = CheckIfPlayerLeaderboardLocked(out _) ? LeaderboardStatus.Locked
            : current is null ? LeaderboardStatus.Unavailable
            : LeaderboardStatus.OnGoing;
        // The header, end date and rows depend on the group alone, not on the status, so a locked
        // player with a group still gets them filled; the screen shows the table only for OnGoing.
        return new(
            Presentation?.Id ?? NoLeaderboard,
            status,
            current is null ? null : HeaderOf(current),
            current?.EndsAt,
            GetStartingSoonEventData(status, reply.WeeklyLeaderboardGroups?.Next?.StartsAt),
            current is null ? [] : GetCurrentLeaderboardPlayers(reply, following));
    }

    public List<LeaderboardPlayerData> GetCurrentLeaderboardPlayers(
        LeaderboardGroupResponse reply, IReadOnlyList<FollowingData> following) =>
        GetLeaderboardPlayers(reply.WeeklyLeaderboardGroups?.Current, following);

    public List<LeaderboardPlayerData> GetPreviousLeaderboardPlayers(
        LeaderboardGroupResponse reply, IReadOnlyList<FollowingData> following) =>
        GetLeaderboardPlayers(reply.WeeklyLeaderboardGroups?.Previous, following);

    public ClaimAllPopupData GetLeaderboardEndedPopupData(LeaderboardPlayerData row)
    {
        // The rewards on the row decide the whole popup: one or more give the title with the rank,
        // the winning texts and the items to claim, while an empty list gives the plain texts and
        // sets IsEndedWithoutRewardsToClaim.
        var hasWon = row.LeaderboardRewards.Count > 0;
        var banner = Presentation is { } look
            ? FilenameHelper.GetLeaderboardEndedPopupPath(look.Id, look.EndingPopupBannerImageVersion, ENDED_IMAGE_SIZE)
            : null;
        return new()
        {
            CanClickOutside = true,
            TopHeaderUrl = banner,
            TopHeaderUrlSavePath = banner,
            Header = hasWon
                ? LEADERBOARD_ENDED_REWARDED_TITLE.ToString(row.RankingPosition.ToOrdinalString())
                : LEADERBOARD_ENDED_NO_REWARD_TITLE,
            Message = hasWon ? LEADERBOARD_ENDED_REWARDED : LEADERBOARD_ENDED_NO_REWARD,
            ButtonText = hasWon ? LEADERBOARD_ENDED_BUTTON_GREAT : LEADERBOARD_ENDED_BUTTON_OK,
            IsEndedWithoutRewardsToClaim = !hasWon,
            RewardItemsData = row.LeaderboardRewards.ConvertAll(reward => reward.ToRewardItemData()),
            Priority = EndedPopupPriority,
        };
    }

    /// <summary>
    /// Without a configured look the end date is still kept and only the picture and texts are left
    /// empty.
    /// </summary>
    private static LeaderboardHeaderData HeaderOf(LeaderboardGroupJson group) => Presentation is { } look
        ? new(
            group.EndsAt,
            FilenameHelper.GetLeaderboardHeaderPath(look.Id, look.LeaderboardBannerImageVersion, HEADER_IMAGE_SIZE),
            look.LeaderboardBannerHeader,
            look.LeaderboardBannerSubheader)
        : new(group.EndsAt, "", "", "");

    private List<LeaderboardPlayerData> GetLeaderboardPlayers(LeaderboardGroupJson? group, IReadOnlyList<FollowingData> following)
    {
        // One pattern covers a null group, null listings and an empty list, and leaves listings
        // non-null below.
        if (group is not { Listings: { Count: > 0 } listings })
        {
            LeaderboardLog.Info("Leaderboard Players is null or empty, return empty player list.");
            return [];
        }

        // The rows cannot be given prizes without their tiers, so a missing tier group empties the
        // whole table, even when listings have arrived.
        if (!Tables.LeaderboardRewardTierGroupCmsList.TryGet(group.RewardTierGroupId, out var prizes))
        {
            LeaderboardLog.Error($"Couldn't find Leaderboard Reward tier {group.RewardTierGroupId}");
            return [];
        }

        return listings.ConvertAll(listing => MapPlayerData(listing, prizes.Tiers, following));
    }

    /// <summary>
    /// Makes one row from one listing. Missing names, portraits and reward ids become empty
    /// strings. The prizes are worked out from the rank, the relative position and the score
    /// against the tiers. A player counts as followed only when an entry has both the same id and
    /// its following flag set, so an entry for someone since unfollowed does not count.
    /// </summary>
    private LeaderboardPlayerData MapPlayerData(
        LeaderboardPlayerJson listing, List<LeaderboardRewardTierJson> tiers, IReadOnlyList<FollowingData> following) => new()
        {
            Id = listing.PlayerId,
            RankingPosition = listing.Pos,
            Name = listing.DisplayName ?? "",
            Score = listing.Score,
            ProfileImageUrl = listing.ProfileChallengeEntry is { } look ? PlayerPortrait.PathOf(look.challengeId, look.id) : "",
            PlayerRewardId = listing.Reward?.Id ?? "",
            LeaderboardRewards = _rewardMapper.MapLeaderboardReward(listing.Pos, listing.RelativePos, listing.Score, tiers),
            IsCurrentUser = listing.PlayerId == GlobalPlayer.Instance.PlayerId,
            IsFollowed = following.Any(other => other.playerId == listing.PlayerId && other.following),
        };

    /// <summary>
    /// Only the Unavailable card uses nextStart; the locked card has no timer. The last arm takes a
    /// running week, whose card stays hidden, and a locked state with no configured level, which
    /// gets just the title and the lock icon because there is no level to name.
    /// </summary>
    private static StartSoonEventData GetStartingSoonEventData(LeaderboardStatus status, DateTime? nextStart = null)
    {
        var icon = status == LeaderboardStatus.Locked ? StartSoonEventIconType.LOCKED : StartSoonEventIconType.HOURGLASS;
        return status switch
        {
            LeaderboardStatus.Locked when GameData.TryGet(LockLevelKey, out int level) => Card(
                LEADERBOARD_INTRO_TITLE_LOCKED.ToString(level.ToInvariantString()),
                LEADERBOARD_DESCRIPTION_LOCKED,
                LEADERBOARD_SCROLL_TEXT_LOCKED,
                timerDate: null),
            LeaderboardStatus.Unavailable =>
                Card(LEADERBOARD_INTRO_TITLE_UNLOCKED, LEADERBOARD_DESCRIPTION_UNLOCKED, LEADERBOARD_SCROLL_TEXT_UNLOCKED, nextStart),
            _ => new() { Title = LEADERBOARD_TITLE, IconType = icon },
        };

        // Shares the icon chosen above through its closure.
        StartSoonEventData Card(string intro, string description, string tickerText, DateTime? timerDate)
        {
            // With three repeats, a text "A" gives the list A, A, A. The top and bottom tickers
            // receive this same list object, so changing one would change the other.
            List<string> ticker = [.. Enumerable.Repeat(tickerText, TickerRepeats)];

            // A card here has no background picture of its own from a scene, so it wears the leaderboard's art, fetched as
            // its header is; without it a week without a group would show a bare card.
            var picture = Presentation is { } look
                ? FilenameHelper.GetLeaderboardCardPath(look.Id, look.LeaderboardBannerImageVersion, HEADER_IMAGE_SIZE)
                : null;
            return new()
            {
                Title = LEADERBOARD_TITLE,
                IntroTitle = intro,
                Description = description,
                TopScrollTextList = ticker,
                BottomScrollTextList = ticker,
                TimerDate = timerDate,
                IconType = icon,
                ImageUrl = picture,
                ImageSavePath = picture,
            };
        }
    }
}
