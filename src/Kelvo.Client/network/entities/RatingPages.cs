using Newtonsoft.Json;

namespace com.kelvo.network;

// The look rater's replies are matched by exact member names, so that a key in another letter case is not taken for one of them.

/// <summary>The player's standing in the look rater, with the next looks to rate.</summary>
/// <remarks>
/// It lives in the network's namespace with the records of the rating page, so that one using names them all; of this folder
/// only the balances reply keeps the entity namespace, beside the backend's error record.
/// </remarks>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class LookRaterWithNextChallenge
{
    public short tierId;
    public short progress;
    public string? resetAt;
    public NextChallenge? nextChallenge;
}

/// <summary>Looks of one challenge that wait for the player's rating.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class NextChallenge
{
    public short challengeId;

    // A reply without looks reads as an empty batch rather than a null one, which every reader would have to guard against.
    public RatingChallengeEntry[] challengeEntries = [];
}

/// <summary>One look on a rating page.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class RatingChallengeEntry
{
    // A look without an id reads as an empty one, which a rating refuses, rather than a null whose photo address would throw.
    public string id = "";
    public string? challengeEntryType;
    public PlayerResponse? player;
    public float averageRating;
    public bool isGenerated;
}

/// <summary>How far the player is towards the look rater's next reward.</summary>
/// <remarks>
/// It lives in the network's namespace with the records of the rating page, so that one using names them all; of this folder
/// only the balances reply keeps the entity namespace, beside the backend's error record.
/// </remarks>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class RatingTargetProgress
{
    public short tierId;
    public short progress;
    public int[]? reward;
}
