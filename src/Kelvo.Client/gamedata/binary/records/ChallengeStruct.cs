using System.Runtime.InteropServices;

namespace com.kelvo.gamedata;

// Every record of the file is a positional record, so its fields are read-only properties, laid out in the order declared over
// the packed bytes, and all records are read alike: the item filter finds an item's fields by name among ItemStruct's properties.

/// <summary>A styling challenge as stored; dates are Unix seconds and amounts are 16-bit lists by currency.</summary>
/// <remarks>It lives in the game data's namespace, with the reader that maps it and the features that read it.</remarks>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct ChallengeStruct(
    short Id,
    DataRange Name,
    Status Status,
    short Priority,
    cms.ChallengeTypes Type,
    DataRange ChallengeType,
    long PlayableFrom,
    long PlayableTo,
    long RateableFrom,
    long RateableTo,
    DataRange ShortBrief,
    DataRange Brief,
    DataRange CoverImageUrl,
    short CoverImageVersion,
    DataRange SubmissionCost,
    DataRange AllowedItemIds,
    DataRange InitialReward,
    byte IsTutorial,
    DataRange BonusMultiplierStageIds,
    DataRange RewardGroupMergedTiers,
    DataRange RequirementIds,
    DataRange Franchise,
    DataRange StartingItemIds,
    DataRange Archetype,
    byte NoOwnershipNeeded,
    short TutorialResultDelay,
    short RapidRatingDuration,
    byte IsReEnterable,
    DataRange ReEntryCost);
