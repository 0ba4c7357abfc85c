/*
 * Fetches players through PlayerProfileAPI and reduces each profile to small display records.
 * UpdateData checks the reply, fills the three cached records, hands the full profile to
 * GlobalPlayer and only then raises OnDataUpdated, so a listener finds all of them renewed.
 * ProfileCloudMessageService later changes the cached badge in place between fetches, without
 * raising that event. Fetching another player builds the same kind of badge but leaves the caches
 * alone.
 */
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>Fetches the player's profile and keeps the three records that the fashion status panel makes of it.</summary>
public sealed class PlayerProfileService : IPlayerProfileService
{
    /// <summary>
    /// PlayerPortrait.PathOf builds its paths with this size too, so a change here alters the
    /// pictures requested there.
    /// </summary>
    public const int PROFILE_IMAGE_SIZE = 512;

    private readonly PlayerProfileAPI _playerProfileAPI = new();

    public event Action? OnDataUpdated;

    public PlayerProfileData? CurrentPlayerProfileCachedData { get; private set; }

    public TopRatedLooksData? TopRatedLooksCachedData { get; private set; }

    public DailyGoalData? DailyGoalCachedData { get; private set; }

    /// <summary>False for no entry, for an unknown challenge and while no game data is loaded.</summary>
    public static bool IsCloseUpChallenge(ChallengeEntry? challengeEntry)
    {
        if (challengeEntry is null)
        {
            return false;
        }

        if (GameData.instance?.challengesRepository is not { } challenges)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Profile, "Error trying to get ProfileImageURL, ChallengesRepository is null");
            return false;
        }

        return challenges.Get(challengeEntry.challengeId).Type.IsCloseup();
    }

    /// <summary>
    /// A profile without an entry gives an empty path. The headshot flag is the opposite of
    /// isCloseup, so an entry whose challenge cannot be looked up asks for the headshot.
    /// </summary>
    public static string GetProfileImageURL(PlayerProfile playerProfile, bool isCloseup) =>
        playerProfile.profileChallengeEntry is { } entry
            ? FilenameHelper.GetProfileIconPath(entry.challengeId, entry.id, PROFILE_IMAGE_SIZE, isHeadshot: !isCloseup, "png")
            : "";

    /// <summary>
    /// A missing milestone or a missing reward list both end as an empty list, never null.
    /// </summary>
    public static List<AccumulatedXpRewardData> GetAccumulatedExpList(PlayerProfile playerProfile) =>
    [
        .. (playerProfile.topRatedLookMilestone?.accumulatedRewards ?? [])
            .Select(reward => new AccumulatedXpRewardData(reward.id, reward.experience)),
    ];

    /// <summary>A failed fetch is logged and changes nothing; a profile without its milestone fails the update, changing nothing.</summary>
    public async Task UpdateData()
    {
        var response = await _playerProfileAPI.GetCurrentPlayer();
        // The API catches request errors and returns them in the response, so a failed fetch shows
        // up here and not as an exception from the await.
        if (!response.Success)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Profile, $"Error trying to get player profile data: {response.Exception}");
            return;
        }

        var profile = response.PlayerProfile;
        // Checked before the first assignment, so that a throw leaves the earlier records in place
        // together.
        if (profile.topRatedLookMilestone is null)
        {
            throw new InvalidOperationException("The player's profile came without its top-rated-look milestone.");
        }

        TopRatedLooksCachedData = TopRatedLooksOf(profile);
        DailyGoalCachedData = DailyGoalOf(profile.dailyStarsTarget);
        var isCloseup = IsCloseUpChallenge(profile.profileChallengeEntry);
        var imageUrl = GetProfileImageURL(profile, isCloseup);
        GlobalPlayer.Instance.SetPlayerProfile(profile, downloadProfileImage: true);
        // This replaces the badge object, so code still holding the earlier one no longer sees the
        // level messages applied to it.
        CurrentPlayerProfileCachedData = BadgeOf(profile, isCloseup, imageUrl);
        OnDataUpdated?.Invoke();
    }

    /// <summary>
    /// Before the first update both records are null, and comparing with true turns that into
    /// false.
    /// </summary>
    public bool HasRewardsToClaim() =>
        TopRatedLooksCachedData?.HasRewardsToClaim() == true || DailyGoalCachedData?.HasRewardsToClaim() == true;

    // Answers with the badge of the fetched profile rather than failing after the request: a call that always fails would
    // send a request for nothing, and the badge is what a caller of this member wants.
    public async Task<PlayerProfileData> GetOtherPlayerProfileData(string otherPlayerId)
    {
        var response = await _playerProfileAPI.GetPlayer(otherPlayerId);
        return response.Success
            ? BadgeOf(response.PlayerProfile)
            : throw new InvalidOperationException($"The profile of {otherPlayerId} cannot be fetched.", response.Exception);
    }

    /// <summary>
    /// The caller must have ruled out a null milestone, as UpdateData does.
    /// </summary>
    private static TopRatedLooksData TopRatedLooksOf(PlayerProfile profile)
    {
        var milestone = profile.topRatedLookMilestone!;
        return new()
        {
            MilestoneId = milestone.id,
            LooksAmount = profile.topRatedLooksCounter,
            Progress = milestone.progress,
            MaxProgress = milestone.target,
            AccumulatedXpRewards = GetAccumulatedExpList(profile),
        };
    }

    /// <summary>
    /// Without a target the goal has default progress and ends one day from now. A target without a
    /// reward gives an empty reward id, giftbox 0 and unclaimed.
    /// </summary>
    private static DailyGoalData DailyGoalOf(DailyStarsTargetJson? target) => target is null
        ? new() { EndsAt = Clock.UtcNow.AddDays(1) }
        : new()
        {
            Progress = target.Progress,
            MaxProgress = target.Target,
            EndsAt = target.EndsAt,
            PlayerRewardId = target.Reward?.Id ?? "",
            GiftboxId = target.Reward?.GiftboxId ?? 0,
            Claimed = target.Reward?.ClaimedAt is not null,
        };

    private static PlayerProfileData BadgeOf(PlayerProfile profile)
    {
        var isCloseup = IsCloseUpChallenge(profile.profileChallengeEntry);
        return BadgeOf(profile, isCloseup, GetProfileImageURL(profile, isCloseup));
    }

    /// <summary>
    /// Both gauge values count inside the level: 120 experience into a level worth 300 gives 120 of
    /// 300, whatever earlier levels took. A level missing from the table gives a maximum of 0.
    /// </summary>
    private static PlayerProfileData BadgeOf(PlayerProfile profile, bool isCloseup, string imageUrl) =>
        new()
        {
            PlayerId = profile.id,
            ProfileTitle = profile.GetJobTitle,
            ProfileImageUrl = imageUrl,
            Level = profile.level,
            Progress = profile.experienceInLevel,
            MaxProgress = profile.GetTotalExperienceInLevel(),
            IsImageFromCloseup = isCloseup,
            LevelUpRewards = profile.levelUpRewards ?? [],
        };
}
