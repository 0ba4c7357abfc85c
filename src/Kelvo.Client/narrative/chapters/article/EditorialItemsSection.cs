using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.store;

namespace com.kelvo.narrative;

/// <summary>A row of catalogue items, each of which opens its details.</summary>
public sealed class EditorialItemsSection(EditorialItemsData data) : Component
{
    private const int MostAtRest = 2;

    private ScrollView _scrollRect = null!;

    protected override Node Build() =>
        Box("ItemsSection",
            _scrollRect = new ScrollView(Axis.Horizontal, Row("Items", gap: Space.M, padding: (Space.XL, Space.XS))
                .Holding([.. data.ItemIds.Select(Tile)]))
            {
                Scrollable = data.ItemIds.Length > MostAtRest,
            }.Overlay())
            .High(ItemAndCurrenciesWithFixedSize.Height + 2 * Space.XS);

    protected override void OnStart()
    {
        foreach (var (tile, itemId) in Tiles.Zip(data.ItemIds))
        {
            Fill(tile, itemId);
        }

        _scrollRect.Offset = data.ScrollPosition;
        _scrollRect.Scrolled += () => data.ScrollPosition = _scrollRect.Offset;
    }

    private IEnumerable<ItemAndCurrenciesWithFixedSize> Tiles =>
        _scrollRect.Content.Children.Select(child => child.Get<ItemAndCurrenciesWithFixedSize>()).OfType<ItemAndCurrenciesWithFixedSize>();

    private ItemAndCurrenciesWithFixedSize Tile(short itemId)
    {
        var tile = new ItemAndCurrenciesWithFixedSize();
        tile.OnClick = _ => OnItemClick(itemId);
        return tile;
    }

    private void OnItemClick(short itemId) => PopupManager.Instance.ShowItemDetailPopup(itemId, UpdateViewItem);

    private void UpdateViewItem(int itemId)
    {
        var tiles = Tiles.ToList();
        if (tiles.Count == 0)
        {
            ChapterLog.Error($"EditorialItemsSection try to update view item: {itemId}, but got empty view.");
        }
        else if (tiles.Find(tile => tile.ItemId == itemId) is { } tile)
        {
            Fill(tile, (short)itemId);
        }
        else
        {
            ChapterLog.Error($"EditorialItemsSection try to update view item: {itemId}, but got null view.");
        }
    }

    /// <summary>A piece that the player owns says so in place of its price; only a consumable shows its charges, even none.</summary>
    private static void Fill(ItemAndCurrenciesWithFixedSize tile, short itemId)
    {
        var inventory = PlayerInventoryAPI.Instance;
        var isConsumable = BinaryData.instance.GetItemById(itemId).ConsumableTierId > 0;
        var charges = isConsumable ? inventory.ChargesLeft().GetValueOrDefault(itemId) : 0;
        tile.SetData(itemId, showConsumableAlways: isConsumable, needTintPricing: false, charges);
        if (!isConsumable && inventory.IsOwnedItem(itemId))
        {
            tile.ShowOwned();
        }
    }
}
