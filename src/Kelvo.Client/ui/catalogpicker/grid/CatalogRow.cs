namespace com.kelvo.ui.catalogpicker;

/// <summary>One row of tiles, which it keeps for life and only gives other items.</summary>
/// <remarks>
/// The grid makes each row with its tiles already wired and sized for the device, so a row needs no setting up of its own; and as
/// only one variation picker is ever open, the grid closes or replaces that one tile's picker itself rather than asking every row.
/// </remarks>
public sealed class CatalogRow(List<CatalogItemView> catalogItems) : RecyclerCell
{
    public const float Spacing = Space.S;

    public IReadOnlyList<CatalogItemView> CatalogItems => catalogItems;

    public void SetData(IReadOnlyList<CatalogItemViewModel> items, int startingIndex)
    {
        foreach (var (column, tile) in catalogItems.Index())
        {
            tile.ResetVariationViewIfShow();
            // By index, so that a long listing makes only the items of this row.
            var index = startingIndex + column;
            tile.SetData(index < items.Count ? items[index] : null);
        }

        Node.Name = string.Join(",", catalogItems.Where(tile => tile.Data is not null).Select(tile => tile.Node.Name));
    }

    public override void RefreshCellView() => catalogItems.ForEach(tile => tile.Refresh());

    protected override Node Build() => Grid("Row", catalogItems.Count, CatalogItemView.Height, Spacing, [.. catalogItems]);
}
