using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.store;

/// <summary>Spends gems so that an item that has been worn counts as unworn for the bonus bar again.</summary>
public sealed class RenewItemUsecase(IPurchaseView ui, PhotoshootStateController stateController, UserWallet userWallet)
{
    public void RenewCatalogItem(CatalogItemViewModel item)
    {
        var gems = userWallet.GetAmount(InGameCurrencies.Gem);
        if (gems < item.RenewGem)
        {
            ShowOutOfGemError(item.RenewGem, gems);
        }
        else
        {
            Renew(item).Forget();
        }
    }

    /// <summary>Pays for every requested item that was renewed, also for one that has been taken off since.</summary>
    public bool HandleRenewResult(RenewResult result, IReadOnlyList<CatalogItemViewModel> requested)
    {
        foreach (var renewal in result.renewals)
        {
            // A used item is owned, so it never counted among the look's unpaid totals, and they stay as they are.
            if (stateController.GetState().FindWorn(renewal.itemId) is { } worn)
            {
                worn.isUsed = false;
                ui.UpdateItemView(worn);
            }
        }

        userWallet.DeductWalletAmount(InGameCurrencies.Gem, requested.GrantedBy(result.renewals).Sum(item => item.RenewGem));
        ui.UpdateBonusBar(isAnimated: true);
        ui.RefreshWearingTapHeader();
        return ItemReplies.ReportErrors(result.errors, GameErrorCodes.RECHARGE_ITEM, "when renew");
    }

    public void ShowOutOfGemError(int missingGem, int gemLeft) =>
        ui.ShowShortfall(
            new CurrencyValues(InGameCurrencies.Gem, missingGem), InGameCurrencies.Gem, missingGem, gemLeft, currenciesInvolved: 1);

    private async Task Renew(CatalogItemViewModel item)
    {
        try
        {
            HandleRenewResult(await PlayerInventoryAPI.Instance.RenewItem(item.Id), [item]);
        }
        catch (Exception error)
        {
            Log.Error($"Error renewing item with ID {item.Id}.\n{error}");
            // The recharge code, not the renewal one: see the recharge flow, which reports the renewal code in its place.
            await ErrorPopupManager.Instance.ShowError(forceQuit: false, GameErrorCodes.RECHARGE_ITEM, error.Message);
        }
    }
}
