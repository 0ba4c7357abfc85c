using com.kelvo.network;
using com.kelvo.popups;

namespace com.kelvo.store;

public sealed partial class NewItemDetailPopup
{
    public void OnClickBuyItem()
    {
        if (_data is not { } data)
        {
            return;
        }

        if (UserWallet.Shared.IsDeductible(data.Price, out var missing))
        {
            AttemptPurchaseItem(data).Forget();
            return;
        }

        // The currency is the one that falls short, with its own shortfall: the price's main currency may be paid in full.
        var amount = missing.GetMainCurrencyAmount();
        PopupManager.Instance.ShowOutOfCurrencyPopupWithNavigateToStore(missing.MainCurrency, amount, amount, CloseAtOnce);
    }

    /// <summary>Buys or recharges the item shown, without asking the wallet first as the buy button does.</summary>
    public Task AttemptPurchaseItem() => _data is { } data ? AttemptPurchaseItem(data) : Task.CompletedTask;

    private static async Task<ItemError?> Purchase(NewItemDetailPopupData data) =>
        (await PlayerInventoryAPI.Instance.PurchaseItem(data.Id)).errors.FirstOrDefault();

    private static async Task<ItemError?> Recharge(NewItemDetailPopupData data)
    {
        var result = await PlayerInventoryAPI.Instance.RechargeItem(data.Id);
        if (result.errors is [var error, ..])
        {
            return error;
        }

        data.IncreaseConsumableCount(result.recharges.FirstOrDefault(recharge => recharge.itemId == data.Id)?.amount ?? 0);
        return null;
    }

    private static void ShowFailure(NewItemDetailPopupData data, ItemError error)
    {
        KelvoLogger.LogError(Feature, $"NewItemDetailPopup: AttemptPurchaseItem: Error with message {error.msg}");
        var hasMissedLimitedTimeItem = data is { ConsumableTierId: > 0, ShowPurchasableTimer: true, IsPurchasable: false };

        // A refusal for a balance that the screen had wrong says so, rather than blame the game, and the balances are loaded
        // again: the player then sees why, and what the server holds. Any other refusal reads as the game's error.
        var message = hasMissedLimitedTimeItem ? LocalizedTexts.TIME_LIMITED_BUY_FAILED : PurchaseRefusal.MessageFor(error.code);
        PopupManager.Instance.ShowCancelablePopup(
            LocalizedTexts.ITEM_DETAIL_ERROR_TITLE, message, LocalizedTexts.ITEM_DETAIL_CANCEL_BUTTON, "");
        PurchaseRefusal.ReloadBalances();
    }

    /// <summary>By the time of the reply the popup may be closed or show another item, so the purchase keeps its own data.</summary>
    private async Task AttemptPurchaseItem(NewItemDetailPopupData data)
    {
        var onItemUpdate = _onItemUpdate;
        // No second tap while the request runs: a second one would buy or recharge the item again and pay twice.
        _buyButton.IsBusy = true;
        // Any error fails the purchase, also one without a message, which must not be taken for a success and paid.
        var error = await (data.ConsumableTierId > 0 ? Recharge(data) : Purchase(data));
        _buyButton.IsBusy = false;
        if (error is not null)
        {
            ShowFailure(data, error);
            return;
        }

        KelvoLogger.Log(Feature, "NewItemDetailPopup: AttemptPurchaseItem: Success");
        UserWallet.Shared.DeductWalletAmount(data.Price);
        RefreshView();
        onItemUpdate?.Invoke(data.Id);
    }
}
