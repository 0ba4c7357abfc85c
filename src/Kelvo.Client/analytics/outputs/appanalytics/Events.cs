/*
 * Gives callers one spelling for each event name, which CloudEvents.Get then either translates or
 * passes on. Most constants take their own identifier as their text, so renaming one also changes
 * the text that is compared, looked up or sent. The last five are written out in lower case with
 * underscores and are not in the translated set, so they reach the service exactly as spelled
 * here.
 */
namespace com.kelvo.analytics;

/// <summary>The game's names for app-analytics events.</summary>
public static class Events
{
    /// <summary>
    /// Not in the translated set, so this identifier is itself the name the service receives;
    /// renaming the constant would start a new event there.
    /// </summary>
    public const string LookRated = nameof(LookRated);
    public const string AddPaymentInfo = nameof(AddPaymentInfo);
    public const string AddToCart = nameof(AddToCart);
    public const string AddToWishlist = nameof(AddToWishlist);
    public const string AdImpression = nameof(AdImpression);
    public const string AppOpen = nameof(AppOpen);
    public const string BeginCheckout = nameof(BeginCheckout);
    public const string CampaignDetails = nameof(CampaignDetails);
    public const string CheckoutProgress = nameof(CheckoutProgress);
    public const string EarnVirtualCurrency = nameof(EarnVirtualCurrency);
    public const string EcommercePurchase = nameof(EcommercePurchase);
    public const string GenerateLead = nameof(GenerateLead);
    public const string JoinGroup = nameof(JoinGroup);
    public const string LevelEnd = nameof(LevelEnd);
    public const string LevelStart = nameof(LevelStart);
    public const string LevelUp = nameof(LevelUp);
    public const string Login = nameof(Login);
    public const string PostScore = nameof(PostScore);
    public const string PresentOffer = nameof(PresentOffer);
    public const string PurchaseRefund = nameof(PurchaseRefund);
    public const string RemoveFromCart = nameof(RemoveFromCart);
    public const string ScreenView = nameof(ScreenView);
    public const string Search = nameof(Search);
    public const string SelectContent = nameof(SelectContent);
    public const string SetCheckoutOption = nameof(SetCheckoutOption);
    public const string Share = nameof(Share);
    public const string SignUp = nameof(SignUp);
    public const string SpendVirtualCurrency = nameof(SpendVirtualCurrency);
    public const string TutorialBegin = nameof(TutorialBegin);
    public const string TutorialComplete = nameof(TutorialComplete);
    public const string UnlockAchievement = nameof(UnlockAchievement);
    public const string ViewItem = nameof(ViewItem);
    public const string ViewItemList = nameof(ViewItemList);
    public const string ViewSearchResults = nameof(ViewSearchResults);
    public const string AddShippingInfo = nameof(AddShippingInfo);
    /// <summary>
    /// Used by LogPurchaseEvent. It is in the translated set, so the text "Purchase" serves as the
    /// key of a lookup and is not what is sent.
    /// </summary>
    public const string Purchase = nameof(Purchase);
    public const string Refund = nameof(Refund);
    public const string SelectItem = nameof(SelectItem);
    public const string SelectPromotion = nameof(SelectPromotion);
    public const string ViewCart = nameof(ViewCart);
    public const string ViewPromotion = nameof(ViewPromotion);
    /// <summary>
    /// The attribution and backend outputs spell "challenge_started" in literals of their own, so a
    /// change here would not reach them and the outputs would report the same milestone under
    /// different names.
    /// </summary>
    public const string ChallengeStarted = "challenge_started";
    public const string ChallengeCompleted = "challenge_completed";
    public const string EntireTutorialCompleted = "entire_tutorial_completed";
    public const string GiftboxOpened = "giftbox_opened";
    /// <summary>
    /// The attribution output uses this same text for its look rater event, again as a separate
    /// literal.
    /// </summary>
    public const string LookRaterStarted = "look_rater_started";
}
