using com.kelvo.platform;
using com.kelvo.ui.components;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Packs the brands' chips into rows as wide as the screen, of which only those in sight exist.</summary>
public sealed class BrandsContainer : Component, IRecyclerSource
{
    private const float MARGIN_RIGHT = 10;

    private readonly Recycler _scroller = new() { Spacing = Space.S, Padding = (Space.L, Space.L, 0, Space.XL) };
    private readonly List<BrandRowTileData> _data = [];

    /// <summary>Told the chip that was tapped.</summary>
    public event Action<FilterOption>? ItemClicked;

    // The widths of the list, of a chip's padding and of the gap between chips are those that the list, the chip and the row
    // are built with, so they are worked out here rather than measured from a template laid out beforehand. For the same
    // reason no row or chip template and no rectangle of the container are kept: the recycler makes rows by their type, and a
    // row makes its chips so.
    public void SetData(List<FilterOptionViewModel> options)
    {
        var room = Display.Width - _scroller.Padding.Left - MARGIN_RIGHT;
        var used = 0f;
        _data.Clear();
        foreach (var option in options)
        {
            var width = FilterOption.WidthOf(option.title) + BrandRow.Spacing;

            // A brand too wide for any row starts one of its own without leaving an empty row before it, and no brands give no
            // rows: an empty row would show as a gap at the top of the list.
            if (_data.Count == 0 || used + width > room)
            {
                _data.Add(new BrandRowTileData());
                used = 0;
            }

            used += width;
            _data[^1].TextsModel.Add(option);
        }

        // Reloaded also while the screen is hidden: the recycler asks its source again only when told to, and it makes only the
        // rows that are in sight, so a hidden list costs little.
        _scroller.Reload();
    }

    /// <summary>Switches every brand off, without raising anything.</summary>
    /// <remarks>
    /// The chips' looks follow their options, so resetting every option and redrawing the rows in sight puts every chip back,
    /// also those of rows out of sight. No list of tapped chips is kept for it: a recycled row's chips show other brands.
    /// </remarks>
    public void Reset()
    {
        _data.ForEach(row => row.TextsModel.ForEach(option => option.Reset()));
        _scroller.ReloadInPlace();
    }

    /// <summary>Jumps to the first brand with that initial, or to the top.</summary>
    public void ScrollTo(char letter)
    {
        Log.Info($"Scroll to {letter}");
        _scroller.JumpTo(_data.FindIndex(row =>
            row.TextsModel.Exists(brand => brand.title.StartsWith($"{letter}", StringComparison.CurrentCultureIgnoreCase))));
    }

    public int GetNumberOfCells() => _data.Count;

    // Every row is one chip high, and a chip is as high as the game's small buttons; no scene lays the rows out, so that height
    // stands here rather than in a field for a scene to fill.
    public float GetCellViewSize(int dataIndex) => Space.SmallButtonHeight;

    // The recycler hands back the kind of cell it was asked for, a row is always given a list, and a chip reports itself, so a
    // missing row, list or chip cannot come about here and there is nothing of the kind to log. The recycler asks by the data's
    // index alone and gives no index of the cell.
    public RecyclerCell GetCellView(Recycler recycler, int dataIndex)
    {
        var row = recycler.Take<BrandRow>().Named($"Row {dataIndex}");
        row.SetData(_data[dataIndex].TextsModel);

        // Taken off first, so that a row that comes back from the pool reports each tap once.
        row.OnItemClicked -= OnItemClicked;
        row.OnItemClicked += OnItemClicked;
        return row;
    }

    // The container becomes its recycler's source as it builds it, rather than when it starts: there is nothing to measure first
    // (see SetData), and a SetData that comes before the first frame then reloads a recycler that already knows its rows.
    protected override Node Build()
    {
        _scroller.Source = this;
        return Box("BrandList", _scroller.Overlay());
    }

    /// <summary>The brands of one row.</summary>
    public sealed class BrandRowTileData : BaseTileData
    {
        public readonly List<FilterOptionViewModel> TextsModel = [];
    }

    private void OnItemClicked(FilterOption option)
    {
        CatalogLog.Info($"Item \"{option.Node.Name}\" clicked.");
        ItemClicked?.Invoke(option);
        OutsideServices.Haptics.Tick();
    }
}
