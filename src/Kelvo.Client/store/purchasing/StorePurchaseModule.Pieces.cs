using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.rewards;

namespace com.kelvo.store;

public sealed partial class StorePurchaseModule
{
    /// <summary>
    /// An offer's pieces are shown once its currencies have been counted in, so that nothing it gives arrives unseen.
    /// A kit says what it unlocked in a popup of its own.
    /// </summary>
    /// <param name="onSeen">Runs once the player has dismissed the pieces, or at once when there are none to show.</param>
    private static void ShowPieces(StoreProduct product, Action? onSeen = null)
    {
        if (product.IsExtenderKit() || product.ItemIDs is not { Length: > 0 } itemIds
            || ServiceLocator.Get<IPopupsService>() is not { } popups)
        {
            onSeen?.Invoke();
            return;
        }

        var items = GameData.instance.binaryData.Items;
        var pieces = itemIds.Where(id => items.Has(id)).Select(PieceOf).ToList();
        if (pieces.Count == 0)
        {
            onSeen?.Invoke();
            return;
        }

        var popup = new ClaimAllPopupData
        {
            Header = product.Name,
            Message = LocalizedTexts.STORE_OFFER_PIECES_ADDED,
            RewardItemsData = pieces,
            ButtonText = LocalizedTexts.REWARD_TRACK_OKAY,
        };
        if (onSeen is not null)
        {
            popup.OnConfirm = onSeen + popup.OnConfirm;
        }

        popups.Show(popup);
    }

    // The reward factory keeps no state, so the module asks it directly rather than holding one of its own.
    private static RewardItemData PieceOf(short itemId)
    {
        var piece = RewardShowcaseDetailFactory.GetItemDetail(itemId, false).ToRewardItemData();
        piece.Description = BinaryData.instance.GetItemById(itemId).Name.GetStringDataSafe();
        return piece;
    }
}
