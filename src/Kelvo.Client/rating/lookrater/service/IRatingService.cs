using com.kelvo.store;

namespace com.kelvo.rating;

/// <summary>The look rater's model: the batch to rate, and the player's way to the reward of their tier.</summary>
/// <remarks>It is in the look rater's namespace, with the service that fills it, as every file of the client is in its folder's.</remarks>
public interface IRatingService
{
    short Tier { get; }

    /// <summary>The number of ratings that the tier asks for.</summary>
    short Target { get; }

    /// <summary>The tier's reward by currency; null for a tier that the game data does not know.</summary>
    int[]? Rewards { get; }

    short Progress { get; }

    RateableChallengeEntriesList? NextChallengeToRate { get; }

    /// <summary>Raised last when any of the five values has changed.</summary>
    event Action? DataChanged;

    event Action<short>? TierChanged;

    event Action<short>? TargetChanged;

    event Action<int[]?>? RewardsChanged;

    event Action<short>? ProgressChanged;

    event Action<RateableChallengeEntriesList?>? NextChallengeToRateChanged;

    /// <summary>A rating earned these. The listener shows them in a reward popup, which credits them to the wallet.</summary>
    event Action<CurrencyValues>? CurrenciesGained;

    /// <summary>The time has come at which the backend starts the tiers over.</summary>
    event Action? onResetTimerEventRaised;

    /// <summary>Fetches a batch, unless the one in hand can still be rated.</summary>
    Task UpdateData();

    Task<RatingSubmissionResponse> SendRating(string entryId, int rating);

    /// <summary>Goes back to the first tier, silently and only here.</summary>
    void ResetProgress();
}
