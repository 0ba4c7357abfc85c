using static com.kelvo.localization.LocalizedTexts;
using ClaimType = com.kelvo.rewards.RewardPopupBaseLegacy.ClaimType;

namespace com.kelvo.store;

/// <summary>The wording of prices, limits and claimed rewards.</summary>
/// <remarks>
/// It is in the store's namespace, as every file of the client is in its folder's feature namespace. Its texts are static
/// methods rather than function values held in fields: nothing replaces them at run time, and a method needs no first use
/// to be built.
/// </remarks>
public static partial class StoreTexts
{
    public static string StoreProductPurchased(CurrencyValues values) =>
        ByMainCurrency(values, STORE_KELVO_DOLLARS_PURCHASED, STORE_GEMS_PURCHASED, STORE_STYLE_CREDITS_PURCHASED);

    public static string InGamePurchaseExchanged(CurrencyValues values) =>
        ByMainCurrency(values, STORE_KELVO_DOLLARS_EXCHANGED, STORE_GEMS_EXCHANGED, STORE_STYLE_CREDITS_EXCHANGED);

    public static string RaceRewardClaimed(CurrencyValues values) =>
        ByMainCurrency(values, KELVO_DOLLARS_REWARD_EARNED, GEMS_REWARD_EARNED, STYLE_CREDIT_REWARD_EARNED);

    // These two texts name no amount or currency; they take the values as the other claims do, so that every claim reads alike.
    public static string DailyRewardClaimed(CurrencyValues values) => STORE_DAILY_REWARD_EARNED;

    public static string AdsRewardClaimed(CurrencyValues values) => REWARD_EARNED_POPUP_TEXT;

    /// <summary>The title of a reward popup. A conversion is named after what was given for it, when that is known.</summary>
    public static string ProductClaimed(ClaimType claimType, CurrencyValues currencyClaimed, CurrencyValues? currencyExchanged)
    {
        if (!Enum.IsDefined(claimType))
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Store, $"Unknown claim type: {claimType}");
        }

        // A conversion whose given currency was not passed has nothing to name as exchanged; it is worded as the purchase of
        // what it brought rather than failing on the missing values.
        return claimType switch
        {
            ClaimType.Conversion when currencyExchanged is not null => InGamePurchaseExchanged(currencyExchanged),
            ClaimType.DailyReward => DailyRewardClaimed(currencyClaimed),
            ClaimType.AdsReward => AdsRewardClaimed(currencyClaimed),
            ClaimType.RaceReward => RaceRewardClaimed(currencyClaimed),
            _ => StoreProductPurchased(currencyClaimed),
        };
    }

    private static string ByMainCurrency(CurrencyValues values, LocalizedText dollars, LocalizedText gems, LocalizedText styleCredits) =>
        values.MainCurrency switch
        {
            InGameCurrencies.Gem => gems,
            InGameCurrencies.StyleCredit => styleCredits,
            _ => dollars,
        };
}
