/*
 * Decides, for events, parameters and user properties alike, whether a name goes out as the game
 * spells it or is replaced. Each class holds a fixed set of game names, and its Get asks
 * AppAnalyticsNames.Predefined for the service's name only when the set contains the one given.
 * CloudAnalyticsService passes every event name through CloudEvents, but sends only its
 * single-parameter and purchase data through CloudParameters, so keys of a caller's map are not
 * translated. The sets are filled once and only read afterwards.
 */
using com.kelvo.platform;

namespace com.kelvo.analytics;

/// <summary>Translates the events that the app-analytics service has its own names for; others pass unchanged.</summary>
public static class CloudEvents
{
    /// <summary>
    /// Membership alone decides on translation, so a new constant in Events goes out under its own
    /// text until it is listed here too. Matching is exact and case-sensitive.
    /// </summary>
    private static readonly HashSet<string> Predefined =
    [
        Events.AdImpression, Events.AddPaymentInfo, Events.AddShippingInfo, Events.AddToCart, Events.AddToWishlist,
        Events.AppOpen, Events.CampaignDetails, Events.EarnVirtualCurrency, Events.GenerateLead, Events.JoinGroup,
        Events.LevelEnd, Events.LevelStart, Events.LevelUp, Events.Login, Events.PostScore, Events.Purchase, Events.Refund,
        Events.RemoveFromCart, Events.ScreenView, Events.Search, Events.SelectContent, Events.SelectItem, Events.SelectPromotion,
        Events.Share, Events.SignUp, Events.SpendVirtualCurrency, Events.TutorialBegin, Events.TutorialComplete, Events.ViewCart,
        Events.ViewItem, Events.ViewItemList, Events.ViewPromotion, Events.ViewSearchResults,
    ];

    /// <summary>
    /// Events.Purchase is in the set and is looked up; Events.LookRated is not, so "LookRated" is
    /// sent as it stands, as is "challenge_started".
    /// </summary>
    public static string Get(string evt) => Predefined.Contains(evt) ? AppAnalyticsNames.Predefined(evt) : evt;
}

/// <summary>Translates the parameters that the app-analytics service has its own names for; others pass unchanged.</summary>
public static class CloudParameters
{
    /// <summary>
    /// The purchase event relies on ItemId, Currency and Value being listed here: without an entry,
    /// that key would be sent under the game's own text.
    /// </summary>
    private static readonly HashSet<string> Predefined =
    [
        Parameters.AchievementId, Parameters.AdFormat, Parameters.AdNetworkClickID, Parameters.AdPlatform, Parameters.AdSource,
        Parameters.AdUnitName, Parameters.Affiliation, Parameters.CP1, Parameters.Campaign, Parameters.Character,
        Parameters.Content, Parameters.ContentType, Parameters.Coupon, Parameters.CreativeName, Parameters.CreativeSlot,
        Parameters.Currency, Parameters.Destination, Parameters.Discount, Parameters.EndDate, Parameters.ExtendSession,
        Parameters.FlightNumber, Parameters.GroupId, Parameters.Index, Parameters.ItemBrand, Parameters.ItemCategory,
        Parameters.ItemCategory2, Parameters.ItemCategory3, Parameters.ItemCategory4, Parameters.ItemCategory5, Parameters.ItemId,
        Parameters.ItemListID, Parameters.ItemListName, Parameters.ItemName, Parameters.ItemVariant, Parameters.Items,
        Parameters.Level, Parameters.LevelName, Parameters.Location, Parameters.LocationID, Parameters.Medium, Parameters.Method,
        Parameters.NumberOfNights, Parameters.NumberOfPassengers, Parameters.NumberOfRooms, Parameters.Origin,
        Parameters.PaymentType, Parameters.Price, Parameters.PromotionID, Parameters.PromotionName, Parameters.Quantity,
        Parameters.Score, Parameters.ScreenClass, Parameters.ScreenName, Parameters.SearchTerm, Parameters.Shipping,
        Parameters.ShippingTier, Parameters.Source, Parameters.StartDate, Parameters.Success, Parameters.Tax, Parameters.Term,
        Parameters.TransactionId, Parameters.TravelClass, Parameters.Value, Parameters.VirtualCurrencyName,
    ];

    /// <summary>
    /// Two different names must not come out as the same text, or one value would overwrite the
    /// other where a map is filled by key.
    /// </summary>
    public static string Get(string name) => Predefined.Contains(name) ? AppAnalyticsNames.Predefined(name) : name;
}

/// <summary>Translates the user properties that the app-analytics service has its own names for; others pass unchanged.</summary>
public static class CloudUserProperties
{
    /// <summary>
    /// Both constants of UserProperties are listed, so the pass-through serves only names made up
    /// elsewhere.
    /// </summary>
    private static readonly HashSet<string> Predefined =
    [
        UserProperties.AllowAdPersonalizationSignals, UserProperties.SignUpMethod,
    ];

    public static string Get(string name) => Predefined.Contains(name) ? AppAnalyticsNames.Predefined(name) : name;
}
