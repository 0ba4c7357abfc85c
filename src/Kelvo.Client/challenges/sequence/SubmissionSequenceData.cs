using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.store;
using com.kelvo.tasks;

namespace com.kelvo.challenges;

/// <summary>An accepted look and what follows from it. The tutorial's looks have no rewards.</summary>
/// <remarks>This record and the two below are positional records: their members are read-only properties rather than fields, as
/// each is built whole by the one that raises or shows it and only read after.</remarks>
public sealed record SubmissionSequenceData(
    ChallengeEntry ChallengeEntry,
    int CurrentChallengeId,
    short NextChallengeId,
    ChallengeTypes ChallengeType,
    bool WithBonus,
    CurrencyValues? Rewards);

/// <summary>What the polaroid shows and offers.</summary>
public sealed record PolaroidData(
    bool WithBonusStar,
    BonusBarData BonusBarData,
    string ChallengeName,
    int ChallengeId,
    bool EnableNextChallengeButtonsContainer,
    bool CanPlayNextChallenge);

/// <summary>A look's bonus points for fashion, hair, make-up and location, in that order.</summary>
public sealed record ChallengeSubmissionBonusPointsData(int[] PointsPerCategory);
