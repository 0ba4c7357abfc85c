using com.kelvo.network;
using com.kelvo.rewardtrack;
using Newtonsoft.Json;

namespace com.kelvo.social;

/// <summary>A player as the backend describes them, with the few values that only the client keeps.</summary>
public sealed partial class PlayerProfile
{
    public string id = "";
    public string displayName = "";
    public string? buildNumber;
    public string uniqueUsername = "";
    public string? playerType;
    public string? bio;
    public int topRatedLooksCounter;
    public TopRatedLooksMilestoneJson? topRatedLookMilestone;
    public DailyStarsTargetJson? dailyStarsTarget;
    public string? countryCode;
    public Dictionary<string, string?>? ABTestGroups;
    public int level;
    public float experienceInLevel;

    /// <summary>Where gauges start their animation from.</summary>
    [JsonIgnore]
    public float PreviousExperienceInLevel;

    public ChallengeEntry? profileChallengeEntry;
    public string? createdAt;
    public List<ChallengeEntry>? challengeEntries;
    public List<PlayerReward>? levelUpRewards;
    public int acceptedTermsVersion;
    public bool ftueCompleted;
    public string? tutorialSectionCompleted;
    public int followingCount;
    public int followedByCount;

    [JsonIgnore]
    public Sprite? playerProfileSprite;

    [JsonIgnore]
    public Texture? playerProfileTex2D;

    public ClientData? clientData;

    /// <summary>The experience inside the level; setting it remembers the old value for the gauges.</summary>
    [JsonIgnore]
    public float ExperienceWithinLevel
    {
        get => experienceInLevel;
        set => (PreviousExperienceInLevel, experienceInLevel) = (experienceInLevel, value);
    }

    [JsonIgnore]
    public string QualifiedUsername => "@" + uniqueUsername;

    public ChallengeEntry? GetChallengeEntry(int challengeId) => challengeEntries?.Find(entry => entry.challengeId == challengeId);

    public bool HasChallengeEntry(int challengeId) => GetChallengeEntry(challengeId) is not null;

    // The profile keeps a list of its own: each submission puts its entry at the front of it, which must not change a list
    // that the caller still holds.
    public void SetChallengeEntries(IEnumerable<ChallengeEntry> entries) => challengeEntries = [.. entries];

    public void SetFollowInformation(BasicPlayerFollowing following) =>
        SetFollowInformation(following.followingCount, following.followedByCount);

    public void SetFollowInformation(int followingCount, int followedByCount) =>
        (this.followingCount, this.followedByCount) = (followingCount, followedByCount);
}
