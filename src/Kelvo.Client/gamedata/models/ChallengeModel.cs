using System.Globalization;

namespace com.kelvo.gamedata;

/// <summary>A styling challenge as the features see it; the default value, with its empty texts and lists, stands for none.</summary>
/// <remarks>
/// A text or list that the model was not given reads as empty rather than missing, so no reader has to test for both. Its
/// members are init-only properties rather than plain fields: that empty reading needs a getter, and a model never changes once
/// built, except <see cref="ImageUrl"/>, which a caller may set on its own copy.
/// </remarks>
public record struct ChallengeModel
{
    private const string BonusBarLockLevelKey = "BonusBarLockLevel";

    public short Id { get; init; }
    public string Name { readonly get => field ?? ""; init; }
    public string ImageUrl { readonly get => field ?? ""; set; }
    public short imageVersion { get; init; }
    public ChallengeStatuses Status { get; init; }
    public short Priority { get; init; }
    public ChallengeTypes Type { get; init; }
    public DateTime PlayableFrom { get; init; }
    public DateTime PlayableTo { get; init; }
    public DateTime RateableFrom { get; init; }
    public DateTime RateableTo { get; init; }
    public short RapidRatingDuration { get; init; }
    public string Brief { readonly get => field ?? ""; init; }
    public string ShortBrief { readonly get => field ?? ""; init; }
    public short[] SubmissionCost { readonly get => field ?? []; init; }
    public short[] InitialRewards { readonly get => field ?? []; init; }
    public short[] BonusMultiplierStageIds { readonly get => field ?? []; init; }
    public short[] AllowedItemIds { readonly get => field ?? []; init; }
    public bool IsTutorial { get; init; }
    public KelvoRewardGroupMergedTier[] RewardGroupMergedTiers { readonly get => field ?? []; init; }
    public string Franchise { readonly get => field ?? ""; init; }
    public string Archetype { readonly get => field ?? ""; init; }
    public short[] StartingItemIds { readonly get => field ?? []; init; }
    public bool NoOwnershipNeeded { get; init; }
    public short TutorialResultDelay { get; init; }
    public bool IsReEnterable { get; init; }
    public short[] ReEntryCost { readonly get => field ?? []; init; }

    public readonly double TotalMinutesLeftToPlay => (PlayableTo - Clock.UtcNow).TotalMinutes;

    public readonly bool IsPlayable
    {
        get
        {
            var now = Clock.UtcNow;
            return Status == ChallengeStatuses.Active
                && now <= PlayableTo && PlayableFrom <= now
                && PlayableFrom <= PlayableTo
                && PlayableTo <= RateableTo && RateableFrom <= RateableTo;
        }
    }

    public void SetImageUrl(string v) => ImageUrl = v;

    public readonly bool CanShowBonusBar()
    {
        var hasStages = BonusMultiplierStageIds.Length > 0;

        // A value that is not a decimal integer counts as a missing key: no level can be compared with it, and hiding the bar
        // for every player over a typing slip would take a feature away. The player's level comes through the feature conditions,
        // as game data stands below the social layer that holds the player; with no player yet there is no level, and the bar
        // stays hidden.
        if (!GameData.TryGet(BonusBarLockLevelKey, out int lockLevel))
        {
            Log.Error("lock level failed to retrieve");
            return hasStages;
        }

        Log.Info("Converting the value successfully");
        return hasStages && GameFeature.Conditions?.PlayerLevel >= lockLevel;
    }

    public readonly bool IsInStartingItemIds(int itemId) => Holds(StartingItemIds, itemId);

    /// <summary>A challenge that lists no items allows them all.</summary>
    public readonly bool IsInAllowedItemIds(int itemId) => AllowedItemIds.Length == 0 || Holds(AllowedItemIds, itemId);

    public readonly bool HasRewards() => InitialRewards.Any(amount => amount > 0);

    public readonly string ContentsToString() => string.Create(CultureInfo.CurrentCulture, $"""
        {nameof(ChallengeModel)} "{Id}"
        Name: {Name}
        Status: {Status}
        Type: {Type}
        PlayableFrom: {PlayableFrom.ToLocalTime()}
        PlayableTo: {PlayableTo.ToLocalTime()}
        RateableFrom: {RateableFrom.ToLocalTime()}
        RateableTo: {RateableTo.ToLocalTime()}
        Brief: {Brief}
        ShortBrief: {ShortBrief}
        SubmissionCost: {string.Join(", ", SubmissionCost)}
        InitialRewards: {string.Join(", ", InitialRewards)}
        BonusMultiplierStageIds: {string.Join(", ", BonusMultiplierStageIds)}
        IsTutorial: {IsTutorial}

        """);

    private static bool Holds(ReadOnlySpan<short> ids, int id) => id == (short)id && ids.Contains((short)id);
}
