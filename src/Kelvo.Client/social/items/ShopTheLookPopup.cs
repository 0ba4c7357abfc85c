using com.kelvo.popups;
using com.kelvo.store;
using static com.kelvo.localization.LocalizedTexts;

namespace com.kelvo.social;

/// <summary>Before a buy-all takes anything: the pieces that it buys, each with its price, over the total in every currency.</summary>
public sealed class ShopTheLookPopup() : PricedItemsPopup("ShopTheLook")
{
    public void Show(IReadOnlyList<ItemDetailModel> items, CurrencyValues total, Action onConfirm)
    {
        ConfirmButtonClicked = () =>
        {
            Hide();
            onConfirm();
        };
        Show();
        SetWords(LOOK_DETAIL_SHOP, LOOK_DETAIL_BUY_ALL_MESSAGE, LOOK_DETAIL_BUY_ALL_BUTTON);
        ShowCost(BUY_AND_SUBMIT_COST.ToString(CostText(total)));
        foreach (var (card, item) in ShowCards(items.Count).Zip(items))
        {
            card.SetData(item.Id, showConsumableAlways: false, needTintPricing: false, charges: 0);
        }
    }
}
