using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.store;

/// <summary>Buys new charges for consumable items of the look.</summary>
public sealed class RechargeItemUsecase(IPurchaseView ui, PhotoshootStateController stateController, UserWallet userWallet)
{
    public Task<bool> RechargeCatalogItem(CatalogItemViewModel item) => RechargeCatalogItems([item]);

    /// <summary>True when every item was recharged, or there was none.</summary>
    public async Task<bool> RechargeCatalogItems(IReadOnlyList<CatalogItemViewModel> items)
    {
        if (items.Count == 0)
        {
            return true;
        }

        if (GetItemsTooExpensiveToRecharge(items) is [var firstFailure, ..])
        {
            ShowMissingCurrencyPopup(items, firstFailure);
            return false;
        }

        try
        {
            return HandleRechargeResult(await PlayerInventoryAPI.Instance.RechargeItems([.. items.Select(item => item.Id)]), items);
        }
        catch (Exception error)
        {
            var message = $"Error renewing item with IDs: {string.Join(",", items)}.\n{error}";
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Photoshoot_Gameplay, message);
            // A recharge that fails, in sending or in applying the answer, reports the renewal code, and a renewal the recharge
            // code: the store has always reported them so, and the codes players quote to support are read that way.
            await ErrorPopupManager.Instance.ShowError(forceQuit: false, GameErrorCodes.RENEW_ITEM, error.Message);
            return false;
        }
    }

    /// <summary>Each item is held against the whole balance on its own; their sum is for the server to judge.</summary>
    public List<TooExpensiveItem> GetItemsTooExpensiveToRecharge(IEnumerable<CatalogItemViewModel> items) =>
    [
        .. from item in items
           let cost = item.GetMainCurrency()
           let owned = userWallet.GetAmount(cost.currencyType)
           where owned < cost.price
           select new TooExpensiveItem(item, cost.currencyType, cost.price, owned),
    ];

    /// <summary>Pays for every requested item that was recharged, also for one that has been taken off since.</summary>
    public bool HandleRechargeResult(RechargeResult result, IReadOnlyList<CatalogItemViewModel> requested)
    {
        var paid = new HashSet<int>();
        foreach (var recharge in result.recharges)
        {
            if (stateController.GetState().FindWorn(recharge.itemId) is { } worn)
            {
                var originalCharges = worn.ChargeCount;
                worn.ChargeCount += recharge.amount;
                ui.UpdateItemView(worn);
                DeductUserWalletAndState(worn, originalCharges);
                paid.Add(worn.Id);
            }
        }

        // The server charged for these too, although the look no longer wears them.
        var takenOff = requested.GrantedBy(result.recharges).Where(item => !paid.Contains(item.Id));
        userWallet.DeductWalletAmount(new CurrencyValues().GetCatalogItemsTotalPrice(takenOff));
        ui.RefreshWearingTapHeader();
        return ItemReplies.ReportErrors(result.errors, GameErrorCodes.RECHARGE_ITEM, "when recharge");
    }

    /// <summary>One recharge costs the item's whole price. Only an empty consumable was counted among the look's unpaid items.</summary>
    public void DeductUserWalletAndState(CatalogItemViewModel item, int originalCharges)
    {
        userWallet.DeductWalletAmount(new CurrencyValues(item));
        if (originalCharges == 0)
        {
            stateController.DeductUnPurchasedCurrencies(item);
        }
    }

    public void ShowMissingCurrencyPopup(IReadOnlyList<CatalogItemViewModel> items, TooExpensiveItem firstFailure) => ui.ShowShortfall(
        new CurrencyValues().GetCatalogItemsTotalPrice(items),
        firstFailure.currency,
        firstFailure.necessaryAmount,
        firstFailure.ownedAmount,
        PurchaseService.GetTotalCurrenciesInvolved(items));
}
