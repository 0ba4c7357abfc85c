using com.kelvo.gamedata;
using com.kelvo.store;

namespace com.kelvo.rating;

/// <summary>Has a look rated again, for a price.</summary>
public interface IReRatingService
{
    /// <summary>False, with a price of nothing, when the configuration holds no usable price.</summary>
    bool TryGetReRateCost(out CurrencyValues reRateCost);

    bool IsReRatingAvailable(string challengeEntryId, ChallengeModel challengeModel);

    /// <summary>True once the backend has accepted and the price is paid. The player has been told of anything else.</summary>
    Task<bool> SendChallengeForReRating(string challengeEntryId);
}
