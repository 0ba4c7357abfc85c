using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.store;
using com.kelvo.ui.components;

namespace com.kelvo.narrative;

/// <summary>A row of catalogue items, each of which opens its details.</summary>
public sealed class EditorialItemsSection : EditorialSectionCellView
{
    private const int MostAtRest = 2;

    private readonly Node _row = Row("Items", gap: Space.M, padding: (Space.XL, Space.XS));
    private readonly ScrollView _scrollRect;
    private Action? _keepScrollPosition;

    public EditorialItemsSection() => _scrollRect = new ScrollView(Axis.Horizontal, _row);

    public override void SetData(BaseTileData data)
    {
        if (!Takes<EditorialItemsData>(data, nameof(EditorialItemsSection), out var items))
        {
            return;
        }

        Empty(_row);
        _scrollRect.Scrollable = items.ItemIds.Length > MostAtRest;
        _scrollRect.Offset = items.ScrollPosition;
        _scrollRect.Scrolled -= _keepScrollPosition;
        _keepScrollPosition = () => items.ScrollPosition = _scrollRect.Offset;
        _scrollRect.Scrolled += _keepScrollPosition;
        foreach (var itemId in items.ItemIds)
        {
            Fill(_row.AddChild(Tile(itemId)), itemId);
        }
    }

    public override void SetSprites(List<(int Id, Sprite?[] Sprites)> sprites)
    {
    }

    protected override Node Build() =>
        Box("ItemsSection", _scrollRect.Overlay()).High(ItemAndCurrenciesWithFixedSize.Height + 2 * Space.XS);

    private IEnumerable<ItemAndCurrenciesWithFixedSize> Tiles =>
        _row.Children.Select(child => child.Get<ItemAndCurrenciesWithFixedSize>()).OfType<ItemAndCurrenciesWithFixedSize>();

    // Each tile is made new, its look built by its own Build, in place of a copy of a template.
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
    /// <remarks>
    /// The tile is given what the player holds rather than a fixed nought: a player with charges of a consumable would be told
    /// they have none, and a piece already bought would go on offering its price.
    /// </remarks>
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
