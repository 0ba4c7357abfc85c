/*
 * Adds the keys for currency shortages, store products, purchases and extender kits to the shared
 * static class. The entries hold no price, balance or limit: the reading code works out the
 * situation and then picks the matching field. Many texts come in sets split by currency or by
 * count, and the sets are not all complete or evenly named, so a key cannot be put together from a
 * currency's name. Field names must be unique across every part of the class, or it does not
 * compile, whereas two fields given the same string would compile unnoticed.
 */
namespace com.kelvo.localization;

// Texts of the store, purchases and running out of a currency.
public static partial class LocalizedTexts
{
    public static readonly LocalizedText CURRENCY_POPUP_STORE_NOT_OPENED = new("currency_popup_store_not_opened");
    public static readonly LocalizedText CURRENCY_POPUP_EXISTING_ITEMS = new("currency_popup_existing_items");
    /// <summary>
    /// The shortage texts are named differently for each currency: out_of_dollars,
    /// not_enough_credits and out_of_gem. Replacing the three fields with one pattern built from
    /// the currency's name would ask for keys that are not in this list.
    /// </summary>
    public static readonly LocalizedText CURRENCY_POPUP_OUT_OF_DOLLARS = new("currency_popup_out_of_dollars");
    public static readonly LocalizedText CURRENCY_POPUP_BUY_DOLLAR_LABEL = new("currency_popup_buy_dollar_label");
    public static readonly LocalizedText CURRENCY_POPUP_BUY_DOLLAR_STORE = new("currency_popup_buy_dollar_store");
    public static readonly LocalizedText CURRENCY_POPUP_KEEP_STYLING = new("currency_popup_keep_styling");
    public static readonly LocalizedText CURRENCY_POPUP_NOT_ENOUGH_CREDITS = new("currency_popup_not_enough_credits");
    /// <summary>
    /// Credits are paired with rating looks here, where dollars and gems each have a buy-in-store
    /// text; there is no matching store key for credits, only a buy label.
    /// </summary>
    public static readonly LocalizedText CURRENCY_POPUP_RATE_LOOKS_CREDITS = new("currency_popup_rate_looks_credits");
    public static readonly LocalizedText CURRENCY_POPUP_RATE_LOOKS_LABEL = new("currency_popup_rate_looks_label");
    public static readonly LocalizedText CURRENCY_POPUP_BUY_CREDIT_LABEL = new("currency_popup_buy_credit_label");
    public static readonly LocalizedText CURRENCY_POPUP_OUT_OF_GEM = new("currency_popup_out_of_gem");
    public static readonly LocalizedText CURRENCY_POPUP_BUY_GEMS_STORE = new("currency_popup_buy_gems_store");
    public static readonly LocalizedText CURRENCY_POPUP_BUY_GEMS_LABEL = new("currency_popup_buy_gems_label");
    public static readonly LocalizedText CURRENCY_POPUP_RUNNING_LOW = new("currency_popup_running_low");
    public static readonly LocalizedText CURRENCY_POPUP_TOP_UP_STORE = new("currency_popup_top_up_store");
    public static readonly LocalizedText CURRENCY_POPUP_SKIP = new("currency_popup_skip");
    public static readonly LocalizedText CURRENCY_POPUP_GO_BACK = new("currency_popup_go_back");
    public static readonly LocalizedText CURRENCY_POPUP_MESSAGE = new("currency_popup_message");
    /// <summary>
    /// The NOT_ENOUGH_CURRENCY_POPUP and CURRENCY_POPUP names are two families of keys, so a search
    /// for one prefix does not give every shortage text.
    /// </summary>
    public static readonly LocalizedText NOT_ENOUGH_CURRENCY_POPUP_MULTIPLE_CURRENCIES =
        new("not_enough_currency_popup_multiple_currencies");
    /// <summary>
    /// The field belongs by name to the CURRENCY_POPUP group, but its key begins with
    /// not_enough_currency_popup. Search the text tables by the string, not by the field.
    /// </summary>
    public static readonly LocalizedText CURRENCY_POPUP_GO_TO_STORE = new("not_enough_currency_popup_go_to_store");
    public static readonly LocalizedText CURRENCY_POPUP_BUT_PARAM_IN_STORE_LABEL = new("currency_popup_buy_param_in_store_label");
    public static readonly LocalizedText NOT_ENOUGH_CURRENCY = new("not_enough_currency");
    /// <summary>
    /// The one-currency and two-currency wordings are separate keys, here and in the top-up pair
    /// below. A shortage of gems alone calls for the first and one of gems and dollars for the
    /// second; a third currency has no entry in either pair.
    /// </summary>
    public static readonly LocalizedText YOU_NEED_ONE_CURRENCY = new("you_need_one_currency");
    public static readonly LocalizedText YOU_NEED_TWO_CURRENCIES = new("you_need_two_currencies");
    public static readonly LocalizedText TOP_UP_YOUR_ONE_CURRENCY = new("top_up_your_one_currency");
    public static readonly LocalizedText TOP_UP_YOUR_TWO_CURRENCIES = new("top_up_your_two_currencies");
    public static readonly LocalizedText TOP_UP_YOUR_CURRENCY_TO_BUY_CURRENCIES = new("top_up_your_currency_to_buy_currencies");
    public static readonly LocalizedText TOP_UP_YOUR_CURRENCY = new("top_up_your_currency");
    public static readonly LocalizedText TOP_UP_IN_THE_STORE = new("top_up_in_the_store");
    public static readonly LocalizedText SPECIAL_OFFER = new("special_offer");
    public static readonly LocalizedText STORE_TEXT = new("store_text");
    public static readonly LocalizedText STORE_CHOOSE_A_CURRENCY_PACK = new("store_choose_a_currency_pack");
    public static readonly LocalizedText STORE_ITEM_BUTTON_TEXT_FREE = new("store_item_button_text_free");
    public static readonly LocalizedText STORE_ITEM_BUTTON_TEXT_SOON = new("store_item_button_text_soon");
    public static readonly LocalizedText STORE_ITEM_BUTTON_TEXT_MORE_SOON = new("store_item_button_text_more_soon");
    public static readonly LocalizedText STORE_ITEM_BUTTON_TEXT_WATCH = new("store_item_button_text_watch");
    /// <summary>
    /// The cancelled purchase and the in-game error each have a title and a body whose names differ
    /// only by _TITLE. STORE_WENT_WRONG and STORE_PRODUCT_ERROR, between them, do not follow that
    /// pattern.
    /// </summary>
    public static readonly LocalizedText STORE_PRODUCT_CANCELED_TITLE = new("store_product_canceled_title");
    public static readonly LocalizedText STORE_PRODUCT_CANCELED = new("store_product_canceled");
    public static readonly LocalizedText STORE_WENT_WRONG = new("store_went_wrong");
    public static readonly LocalizedText STORE_PRODUCT_ERROR = new("store_product_error");
    public static readonly LocalizedText STORE_IN_GAME_ERROR_TITLE = new("store_in_game_error_title");
    public static readonly LocalizedText STORE_IN_GAME_ERROR = new("store_in_game_error");
    public static readonly LocalizedText STORE_GO_BACK = new("store_go_back");
    /// <summary>
    /// Purchased and exchanged are separate sets, each with an entry for Kelvo dollars, gems and
    /// style credits. A new currency needs a field in both sets, and the daily reward text between
    /// them belongs to neither.
    /// </summary>
    public static readonly LocalizedText STORE_KELVO_DOLLARS_PURCHASED = new("store_kelvo_dollars_purchased");
    public static readonly LocalizedText STORE_DAILY_REWARD_EARNED = new("store_daily_reward_earned");
    public static readonly LocalizedText STORE_GEMS_PURCHASED = new("store_gems_purchased");
    public static readonly LocalizedText STORE_STYLE_CREDITS_PURCHASED = new("store_style_credits_purchased");
    public static readonly LocalizedText STORE_KELVO_DOLLARS_EXCHANGED = new("store_kelvo_dollars_exchanged");
    public static readonly LocalizedText STORE_GEMS_EXCHANGED = new("store_gems_exchanged");
    public static readonly LocalizedText STORE_STYLE_CREDITS_EXCHANGED = new("store_style_credits_exchanged");
    public static readonly LocalizedText STORE_PURCHASE_CONFIRMATION_TITLE = new("store_purchase_confirmation_title");
    /// <summary>
    /// The confirmation has a description for gems and one for dollars, and none for style credits,
    /// so code that chooses by currency has to deal with that case itself.
    /// </summary>
    public static readonly LocalizedText STORE_PURCHASE_CONFIRMATION_DESCRIPTION_GEMS = new("store_purchase_confirmation_description_gems");
    public static readonly LocalizedText STORE_PURCHASE_CONFIRMATION_DESCRIPTION_DOLLARS =
        new("store_purchase_confirmation_description_dollars");
    public static readonly LocalizedText STORE_PURCHASE_CONFIRMATION_BUTTON_BUY = new("store_purchase_confirmation_button_buy");
    public static readonly LocalizedText STORE_PURCHASE_CONFIRMATION_AMOUNT = new("store_purchase_confirmation_amount");
    public static readonly LocalizedText STORE_FREE = new("store_free");
    /// <summary>
    /// A limit of one has its own key, and larger limits share the other. The number itself is not
    /// held here.
    /// </summary>
    public static readonly LocalizedText STORE_PURCHASE_LIMIT_ONE = new("store_purchase_limit_one");
    public static readonly LocalizedText STORE_PURCHASE_LIMIT_MULTIPLE = new("store_purchase_limit_multiple");
    public static readonly LocalizedText STORE_PRODUCT_ITEMS_AMOUNT = new("store_product_items_amount");
    /// <summary>
    /// The toaster keys use the singular extender_kit, while the purchase and store keys below use
    /// extender_kits. Both spellings are part of the key strings, so a search by prefix should use
    /// extender_kit to find them all.
    /// </summary>
    public static readonly LocalizedText EXTENDER_KIT_TOASTER_HEADER = new("extender_kit_toaster_header");
    public static readonly LocalizedText EXTENDER_KIT_TOASTER_BUTTON = new("extender_kit_toaster_button");
    public static readonly LocalizedText EXTENDER_KITS_PURCHASE_SUCCESS_POPUP = new("extender_kits_purchase_success_popup");
    public static readonly LocalizedText EXTENDER_KITS_STORE_PRODUCT_ITEM_COUNT = new("extender_kits_store_product_item_count");
    public static readonly LocalizedText EXTENDER_KITS_STORE_WHATS_INCLUDED = new("extender_kits_store_whats_included");
    public static readonly LocalizedText STORE_OFFER_PIECES_ADDED = new("store_offer_pieces_added");
}
