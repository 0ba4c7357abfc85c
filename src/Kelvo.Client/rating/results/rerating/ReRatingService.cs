using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.social;
using com.kelvo.store;
using Newtonsoft.Json;

namespace com.kelvo.rating;

/// <summary>Prices a second rating, knows which results may have one, and asks for it.</summary>
/// <remarks>
/// It lives in the rating feature's namespace, with the results page that uses it, as every client file is in its feature's
/// namespace or one below it.
/// </remarks>
/// <param name="challengeSubmissionService">The player's submitted looks, which the service is given and keeps.</param>
public sealed class ReRatingService(IChallengeSubmissionService challengeSubmissionService) : IReRatingService
{
    private const string RE_RATE_COST_KEY = "CHALLENGE_RERATE_COST";
    private const float MAX_CHALLENGE_RATING = 5;
    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.Challenge_Submission;

    private static readonly TimeSpan RE_RATE_TIMER_BUFFER = TimeSpan.FromMinutes(3);

    private CurrencyValues? _reRateCost;

    private readonly IChallengeSubmissionService _challengeSubmissionService = challengeSubmissionService;

    public bool TryGetReRateCost(out CurrencyValues reRateCost)
    {
        _reRateCost ??= ReadCost();
        reRateCost = _reRateCost ?? new CurrencyValues();
        return _reRateCost is not null;
    }

    public bool IsReRatingAvailable(string challengeEntryId, ChallengeModel challengeModel)
    {
        var result = InboxService.Instance.FindChallengeEntryResult(challengeEntryId);
        var rapidRatingMinutes = GameData.instance.challengesRepository.Get(challengeModel.Id).RapidRatingDuration;
        return Clock.UtcNow.AddMinutes(rapidRatingMinutes) + RE_RATE_TIMER_BUFFER <= challengeModel.RateableTo
            && TryGetReRateCost(out _)
            && result is { FinalScore: < MAX_CHALLENGE_RATING }
            && !challengeModel.IsTutorial
            && GameFeature.Instance.IsReRatingEnabled();
    }

    public async Task<bool> SendChallengeForReRating(string challengeEntryId)
    {
        var wallet = GlobalPlayer.Instance.userwallet;
        if (!TryGetReRateCost(out var cost))
        {
            KelvoLogger.LogError(Feature, "Unable to re-rate challenge. Could not find re-rating cost in CMS");
            return false;
        }

        if (!wallet.IsDeductible(cost, out var missing))
        {
            ServiceLocator.Require<OutOfCurrencyService>().ShowOutOfCurrencyPopup(missing, isMissingAmount: true, hideStoreOptions: true);
            return false;
        }

        // Once the backend has accepted, the answer stays true even when a refresh after it fails: the look is being rated
        // again and the price is paid, and a page told otherwise would offer the player to pay a second time.
        var isAccepted = false;
        try
        {
            isAccepted = await ReRatingApi.ReRateChallenge(challengeEntryId);
            if (isAccepted)
            {
                wallet.DeductWalletAmount(cost);
                await InboxService.Instance.UpdateAwaitingChallengeEntries(bForce: true);
                await InboxService.Instance.UpdateChallengeEntryResults(bForce: true);
                KelvoTelemetry.AddBreadcrumb($"Re-rating challenge entry : {challengeEntryId} successful");
            }
            else
            {
                KelvoTelemetry.AddBreadcrumb($"Re-rating challenge entry : {challengeEntryId} failed");

                // A refusal may come of a balance that differs from the one on screen.
                PlayerWalletService.Instance.TryUpdateBalances().Forget();
                ErrorPopupManager.Instance.ShowError(forceQuit: false, GameErrorCodes.RE_RATE_CHALLENGE).Forget();
            }
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(
                KelvoLoggerFeatureTypes.Networking,
                $"Re-rating challenge entry : {challengeEntryId} got error Exception :\n{error.Message}");
        }

        return isAccepted;
    }

    private static CurrencyValues? ReadCost()
    {
        try
        {
            return GameData.TryGet(RE_RATE_COST_KEY, out string? text) && JsonConvert.DeserializeObject<int[]>(text) is { } amounts
                ? new CurrencyValues(amounts)
                : null;
        }
        catch (JsonException error)
        {
            KelvoLogger.LogError(Feature, $"Parsing re-rating cost from game config got error: {error.Message}");
            return null;
        }
    }
}
