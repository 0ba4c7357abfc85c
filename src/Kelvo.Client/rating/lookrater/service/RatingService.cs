using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.store;

namespace com.kelvo.rating;

/// <summary>Holds the batch to rate and the player's tier, sends ratings, and counts down to the tiers' reset.</summary>
/// <remarks>
/// Components are only ever made on the main thread, so claiming the one instance needs no lock. No scene places it: it is made
/// the first time it is asked for, so the screens never find it missing. The instance is the class
/// rather than its interface, since the rating pages also follow the countdown, which only the class has. The tutorial's curated
/// looks, with their configuration keys and fake ratings, are kept by <see cref="CuratedLooks"/>. It is in the look rater's
/// namespace, as every file of the client is in its folder's.
/// </remarks>
public sealed partial class RatingService : GenericSingletonSafe<RatingService>, IRatingService
{
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Look_Rater;
    private const short FirstTier = 1;

    /// <summary>The look rater's addresses. No scene sets them, so they are their defaults.</summary>
    private readonly RatingApiData api = new();

    // Made with the service rather than by the first batch request, so that a rating sent before any batch still has a way out.
    private readonly RatingApi ratingApi;
    private readonly CuratedLooks _curatedLooks = new();

    public RatingService() => ratingApi = new(api);

    public event Action? DataChanged;

    public event Action<short>? TierChanged;

    public event Action<short>? TargetChanged;

    public event Action<int[]?>? RewardsChanged;

    public event Action<short>? ProgressChanged;

    public event Action<RateableChallengeEntriesList?>? NextChallengeToRateChanged;

    public event Action<CurrencyValues>? CurrenciesGained;

    public short Tier { get; private set; }

    public short Target { get; private set; }

    public int[]? Rewards { get; private set; } = [];

    public short Progress { get; private set; }

    public RateableChallengeEntriesList? NextChallengeToRate { get; private set; }

    // Without a batch there is nothing left to rate, so one is fetched as for a batch that is done.
    private bool NeedsBatch => NextChallengeToRate is not { AreAllEntriesRated: false, IsRateblePeriodOver: false };

    private Snapshot Current => new(Tier, Target, Rewards, Progress, NextChallengeToRate);

    /// <summary>Whether the last request for looks failed, as against finding none.</summary>
    public bool IsOutOfReach { get; private set; }

    public async Task UpdateData()
    {
        if (!NeedsBatch)
        {
            return;
        }

        IsOutOfReach = true;
        var response = _curatedLooks.TryServe() is { } curated ? new(curated) : await ratingApi.GetEntriesToRate();
        var before = Current;
        CacheResponse(response);
        UpdateTargetAndRewards();
        NotifyIfDataChanged(before);
    }

    public async Task<RatingSubmissionResponse> SendRating(string entryId, int rating)
    {
        if ((_curatedLooks.TryFakeRating() ?? await ratingApi.RateEntry(entryId, rating)) is not { } standing)
        {
            return new RatingSubmissionResponse();
        }

        var before = Current;
        NextChallengeToRate?.Entries.FirstOrDefault(entry => entry.EntryId == entryId)?.IsRated = true;
        (Tier, Progress) = (standing.tierId, standing.progress);
        if (_curatedLooks.HaveServedTheirPurpose || NeedsBatch)
        {
            CacheResponse(await FetchBatchAfterRating());
            _curatedLooks.Retire();
        }

        if (standing.reward is { Length: > 0 } reward)
        {
            CurrenciesGained?.Invoke(new CurrencyValues(reward));
        }

        if (Tier != before.Tier)
        {
            UpdateTargetAndRewards();
        }

        NotifyIfDataChanged(before);
        return new RatingSubmissionResponse(success: true, standing.reward);
    }

    public void ResetProgress()
    {
        (Tier, Progress) = (FirstTier, 0);
        UpdateTargetAndRewards();
    }

    protected override void OnDestroyed()
    {
        if (ImageDownloader.HasInstance)
        {
            ImageDownloader.Instance.OnDestroyed(this);
        }
    }

    /// <summary>The rating stands by now, so a batch that cannot be read is only a batch that did not come.</summary>
    private async Task<GetEntriesToRateResponse> FetchBatchAfterRating()
    {
        try
        {
            return await ratingApi.GetEntriesToRate();
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, $"The looks after a rating could not be read:\n{error}");
            return new([error]);
        }
    }

    private void CacheResponse(GetEntriesToRateResponse response)
    {
        IsOutOfReach = response.Exceptions is not null;
        if (response is not { Success: true, Data: { } data })
        {
            KelvoLogger.LogError(Feature, $"GetEntriesToRateResponse Failure: {response.Failure} | Data: {response.Data}");
            (Tier, Progress) = (0, 0);
            ReplaceBatch(null);
            return;
        }

        (Tier, Progress) = (data.tierId, data.progress);
        StartCountdown(data.resetAt);
        ReplaceBatch(data.nextChallenge);
    }

    private void UpdateTargetAndRewards()
    {
        GameData.instance.jsonData.ratingTargetTierData.TryGet(Tier, out var tier);
        (Target, Rewards) = (tier?.target ?? 0, tier?.reward);
    }

    private void NotifyIfDataChanged(Snapshot before)
    {
        Notify(before.Tier, Tier, TierChanged);
        Notify(before.Target, Target, TargetChanged);
        Notify(before.Rewards, Rewards, RewardsChanged);
        Notify(before.Progress, Progress, ProgressChanged);
        Notify(before.Batch, NextChallengeToRate, NextChallengeToRateChanged);
        if (before != Current)
        {
            DataChanged?.Invoke();
        }

        static void Notify<T>(T old, T value, Action<T>? changed)
        {
            if (!EqualityComparer<T>.Default.Equals(old, value))
            {
                changed?.Invoke(value);
            }
        }
    }

    private readonly record struct Snapshot(short Tier, short Target, int[]? Rewards, short Progress, RateableChallengeEntriesList? Batch);
}
