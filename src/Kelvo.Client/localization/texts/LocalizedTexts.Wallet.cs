/*
 * Adds item detail, VIP reward and out-of-currency keys to the shared static class; these
 * out_of_currency keys are separate from the store's currency_popup ones, so rewording one set
 * leaves the other unchanged.
 */
namespace com.kelvo.localization;

public static partial class LocalizedTexts
{
    public static readonly LocalizedText REWARD_POPUP_VIP = new("reward_popup_vip");
    public static readonly LocalizedText ITEM_DETAIL_SHOP_NOW = new("item_detail_shop_now");
    public static readonly LocalizedText ITEM_DETAIL_OWNED = new("item_detail_owned");
    public static readonly LocalizedText ITEM_DETAIL_EXCLUSIVE = new("item_detail_exclusive");
    public static readonly LocalizedText OUT_OF_CURRENCY_YOU_GET = new("out_of_currency_you_get");
    public static readonly LocalizedText OUT_OF_CURRENCY_VISIT_STORE = new("out_of_currency_visit_store");
}
