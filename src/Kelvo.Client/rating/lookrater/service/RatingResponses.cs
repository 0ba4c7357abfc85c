using com.kelvo.network;

namespace com.kelvo.rating;

/// <summary>The outcome of asking for a batch. A failure without errors means that no looks are left.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public readonly record struct GetEntriesToRateResponse(bool Success, LookRaterWithNextChallenge? Data, List<Exception>? Exceptions)
{
    public GetEntriesToRateResponse(LookRaterWithNextChallenge? data)
        : this(data is not null, data, null)
    {
    }

    public GetEntriesToRateResponse(List<Exception> exceptions)
        : this(false, null, exceptions)
    {
    }

    public bool Failure => !Success;

    public static GetEntriesToRateResponse CreateFailed() => default;
}

/// <summary>The outcome of one rating, in the same shape.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public readonly record struct RateEntryResponse(bool Success, RatingTargetProgress? Data, List<Exception>? Exceptions)
{
    public RateEntryResponse(RatingTargetProgress? data)
        : this(data is not null, data, null)
    {
    }

    public RateEntryResponse(List<Exception> exceptions)
        : this(false, null, exceptions)
    {
    }

    public bool Failure => !Success;

    public static RateEntryResponse CreateFailed() => default;
}

// A record whose values are fixed when it is made: the answer is read by the screens, and nothing after the rating may change it.
/// <summary>What the screens learn of a rating: whether it was accepted, and what it earned by currency.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed record RatingSubmissionResponse(bool success = false, int[]? rewards = null)
{
    // Read from the rewards rather than stored beside them, so that the two can never disagree: a reward is earned exactly
    // when the reply carried its array.
    public bool isReward => rewards is not null;

    public override string ToString() =>
        $"{nameof(RatingSubmissionResponse)}: success={success}, isReward={isReward}, rewards={string.Join(", ", rewards ?? [])}";
}
