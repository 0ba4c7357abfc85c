using com.kelvo.popups;
using com.kelvo.ui.components;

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
        foreach (var (tile, itemId) in _scrollRect.Content.Children.Zip(data.ItemIds))
        {
            UpdateViewItem(tile.Get<ItemAndCurrenciesWithFixedSize>()!, itemId);
        }

        _scrollRect.Offset = data.ScrollPosition;
        _scrollRect.Scrolled += () => data.ScrollPosition = _scrollRect.Offset;
    }

    private static ItemAndCurrenciesWithFixedSize Tile(short itemId)
    {
        var tile = new ItemAndCurrenciesWithFixedSize();
        tile.OnClick = _ => PopupManager.Instance.ShowItemDetailPopup(itemId, _ => UpdateViewItem(tile, itemId));
        return tile;
    }

    private static void UpdateViewItem(ItemAndCurrenciesWithFixedSize tile, short itemId) =>
        tile.SetData(itemId, showConsumableAlways: true, needTintPricing: false, charges: 0);
}
