using System.Globalization;

namespace com.kelvo.rating;

/// <summary>Turns a score into the figures that the player sees, and into the experience that it earns.</summary>
/// <remarks>It lives in the ratings' namespace, with the screens that use it, as every client type lives in its folder's.</remarks>
public sealed class ChallengeScoreMapper
{
    private const int Num_Decimal_Places = 2;

    public bool HasMultiplier(float bonusMultiplier) => bonusMultiplier > 1;

    public float GetRoundedRating(float rating) => MathF.Round(rating, Num_Decimal_Places, MidpointRounding.ToEven);

    public string GetRatingString(float rating) => GetRoundedRating(rating).ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// The stars that a result earns: whole ones, with a multiplier or without. The server grants experience in whole
    /// stars, so a rating that kept its decimals would announce more than arrives.
    /// </summary>
    public float GetMultipliedRating(float rating, float bonusMultiplier) =>
        MathF.Floor(GetRoundedRating(rating) * (HasMultiplier(bonusMultiplier) ? bonusMultiplier : 1));

    public string GetMultipliedRatingAsString(float rating, float bonusMultiplier) =>
        GetMultipliedRating(rating, bonusMultiplier).ToString(CultureInfo.CurrentCulture);
}
