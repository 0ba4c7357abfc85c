using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.store;

/// <summary>Buys the items of the look that is being dressed: one from its tile, or all that are unpaid.</summary>
public sealed partial class PurchaseService(
    PhotoshootStateController stateController,
    UserWallet userWallet,
    RechargeItemUsecase rechargeItemUsecase,
    IPurchaseView ui)
{
    public void Subscribe()
    {
        ui.PurchaseItemButtonClicked += PurchaseSingleItem;
        ui.RechargeItemButtonClicked += PurchaseSingleItem;
    }

    public void Unsubscribe()
    {
        ui.PurchaseItemButtonClicked -= PurchaseSingleItem;
        ui.RechargeItemButtonClicked -= PurchaseSingleItem;
    }

    /// <summary>Gems are not checked here; the server decides.</summary>
    public void PurchaseSingleItem(CatalogItemViewModel item)
    {
        var price = new CurrencyValues(item);
        if (ShortOf(price, InGameCurrencies.StyleCredit, InGameCurrencies.KelvoDollars) is [var currency, ..])
        {
            ShowShortfall(price, currency, currenciesInvolved: 1);
        }
        else
        {
            PurchaseOrRecharge(item).Forget();
        }
    }

    /// <summary>True when every item was granted. Gems are not checked here; the server decides.</summary>
    public async Task<bool> PurchaseMultipleItems(IReadOnlyList<CatalogItemViewModel>? items)
    {
        if (items is null or [])
        {
            return true;
        }

        var totals = new CurrencyValues(GetTotalCostFromMultipleItems(items, out var currenciesInvolved));
        // Nothing was bought, so the answer is false: a true one would let the caller go on as if the items were paid for.
        if (ShortOf(totals, InGameCurrencies.KelvoDollars, InGameCurrencies.StyleCredit) is [var currency, ..])
        {
            ShowShortfall(totals, currency, currenciesInvolved);
            return false;
        }

        // The list may be the look's own, which changes while the player goes on dressing.
        var requested = items.ToList();
        return HandlePurchaseResult(await PlayerInventoryAPI.Instance.PurchaseItem(requested.ConvertAll(item => item.Id)), requested);
    }

    /// <summary>
    /// True when every unpaid item was granted. What else falls due with them, such as a challenge's entry cost, counts against
    /// the balance too, so that the player hears of a shortfall before anything is bought rather than a refusal after.
    /// </summary>
    public async Task<bool> PurchaseAllItems(CurrencyValues? alsoDue = null)
    {
        var unpaid = new CurrencyValues(UnpurchasedDollars, UnpurchasedGems, UnpurchasedStyleCredits);
        var due = alsoDue is null ? unpaid : new CurrencyValues(
            unpaid.KelvoDollars + alsoDue.KelvoDollars, unpaid.Gems + alsoDue.Gems, unpaid.StyleCredits + alsoDue.StyleCredits);
        var missing = ShortOf(due, InGameCurrencies.Gem, InGameCurrencies.StyleCredit, InGameCurrencies.KelvoDollars);
        if (missing is [.., var last])
        {
            ShowShortfall(due, last, missing.Length);
            return false;
        }

        return await PurchaseAllNonPurchasedItems();
    }

    public async Task<bool> PurchaseAllNonPurchasedItems() =>
        await PurchaseMultipleItems(PhotoshootState.PurchasableItems) && await RechargeAllConsumableItems();

    public Task<bool> RechargeAllConsumableItems() => RechargeConsumableItems(
        GetConsumableItems(PhotoshootState.GetAllSelectedViewModels(includedModel: false)).FindAll(item => !item.IsExtenderLocked()));

    public async Task<bool> RechargeConsumableItems(IReadOnlyList<CatalogItemViewModel>? items) =>
        items is null || await rechargeItemUsecase.RechargeCatalogItems(items);

    /// <summary>Pays for every requested item that was granted, also for one that has been taken off since.</summary>
    /// <remarks>
    /// The server has taken the price of every item it granted, whether or not the look still wears it when the answer comes;
    /// paying only for those still unpaid in the look would show the player more than the server holds until the next reload.
    /// </remarks>
    public bool HandlePurchaseResult(PurchaseItemsResult? result, IReadOnlyList<CatalogItemViewModel> requested)
    {
        // The look's controller is given at construction and never absent, so only the reply is checked.
        if (result is null)
        {
            KelvoLogger.LogWarning(KelvoLoggerFeatureTypes.Common, "PurchaseItemsResult is null so returning from here");
            return false;
        }

        foreach (var ownership in result.ownerships)
        {
            MarkOwned(ownership.itemId);
        }

        DeductWallet(requested.GrantedBy(result.ownerships));
        ui.RefreshWearingTapHeader();
        return ItemReplies.ReportErrors(result.errors, GameErrorCodes.PURCHASE_MULTIPLE_ITEMS, LocalizedTexts.ERROR_PURCHASE_WHEN);
    }

    public void DeductWallet(IEnumerable<CatalogItemViewModel> items) =>
        userWallet.DeductWalletAmount(new CurrencyValues().GetCatalogItemsTotalPrice(items));

    private async Task PurchaseOrRecharge(CatalogItemViewModel item)
    {
        try
        {
            if (item.IsConsumable)
            {
                await rechargeItemUsecase.RechargeCatalogItem(item);
            }
            else
            {
                HandlePurchaseResult(await PlayerInventoryAPI.Instance.PurchaseItem(item.Id), [item]);
            }
        }
        catch (Exception error)
        {
            Log.Error($"Error purchasing item with ID {item.Id}.\n{error}");
            await ErrorPopupManager.Instance.ShowError(forceQuit: false, GameErrorCodes.PURCHASE_ITEM, error.Message);
        }
    }

    private void MarkOwned(int itemId)
    {
        if (PhotoshootState.PurchasableItems.Find(item => item.Id == itemId) is { } unpaid)
        {
            stateController.RemovePurchasableItems(unpaid);
            unpaid.isOwned = true;
            // An id names an item of one category, so at most one of the look's slots wears it: the order of the search is free.
            PhotoshootState.FindWorn(itemId)?.isOwned = true;
            ui.UpdateItemView(unpaid);
        }
    }

    private InGameCurrencies[] ShortOf(CurrencyValues price, params InGameCurrencies[] currencies) =>
        Array.FindAll(currencies, currency => userWallet.GetAmount(currency) < price.GetCurrencyAmount(currency));

    private void ShowShortfall(CurrencyValues price, InGameCurrencies currency, int currenciesInvolved) =>
        ui.ShowShortfall(price, currency, price.GetCurrencyAmount(currency), userWallet.GetAmount(currency), currenciesInvolved);
}
