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
            // A row scrolled back into sight shows other items in the same tiles: a picker left open would offer the variations of
            // the item that was there before over the one that is there now.
            tile.ResetVariationViewIfShow();
            // By index, so that a long listing makes only the items of this row.
            var index = startingIndex + column;
            tile.SetData(index < items.Count ? items[index] : null);
        }

        Node.Name = string.Join(",", catalogItems.Where(tile => tile.Data is not null).Select(tile => tile.Node.Name));
    }

    /// <summary>Gives the newer object to the tile that shows the same item.</summary>
    public void UpdateData(CatalogItemViewModel viewModel) =>
        catalogItems.Find(tile => tile.Data?.IsSameTile(viewModel) == true)?.SetData(viewModel);

    /// <summary>Closes the variation picker of every tile but those of the item.</summary>
    /// <remarks>A row makes its tiles with itself and never drops one, so only a tile without data can be found wanting.</remarks>
    public void HideAllVariationPickersExcludingItemId(int itemId)
    {
        foreach (var (index, tile) in catalogItems.Index())
        {
            if (tile.Data is null)
            {
                CatalogLog.Warning($"null CatalogItemView data in CatalogItems list of row {Node.Name} (index {index})");
            }
            else if (tile.Data.Id != itemId)
            {
                tile.HideVariationPicker();
            }
        }
    }

    /// <summary>Puts back the variation picker of the first tile of the item, when it is open.</summary>
    public void ResetVariationView(int itemId) => catalogItems.Find(tile => tile.Data?.Id == itemId)?.ResetVariationViewIfShow();

    public override void RefreshCellView() => catalogItems.ForEach(tile => tile.Refresh());

    protected override Node Build() => Grid("Row", catalogItems.Count, CatalogItemView.Height, Spacing, [.. catalogItems]);
}
