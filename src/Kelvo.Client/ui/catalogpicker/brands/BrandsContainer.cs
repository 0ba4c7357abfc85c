using com.kelvo.platform;

namespace com.kelvo.ui.catalogpicker;

/// <summary>Packs the brands' chips into rows as wide as the screen, of which only those in sight exist.</summary>
public sealed class BrandsContainer : Component, IRecyclerSource
{
    private const float MARGIN_RIGHT = 10;

    private readonly Recycler _scroller = new() { Spacing = Space.S, Padding = (Space.L, Space.L, 0, Space.XL) };
    private readonly List<List<FilterOptionViewModel>> _data = [];

    /// <summary>Told the brand's id and whether it is on now.</summary>
    public event Action<int, bool>? ItemClicked;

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
                _data.Add([]);
                used = 0;
            }

            used += width;
            _data[^1].Add(option);
        }

        _scroller.Reload();
    }

    /// <summary>Switches every brand off, without raising anything.</summary>
    public void Reset()
    {
        _data.ForEach(row => row.ForEach(option => option.Reset()));
        _scroller.ReloadInPlace();
    }

    /// <summary>Jumps to the first brand with that initial, or to the top.</summary>
    public void ScrollTo(char letter)
    {
        Log.Info($"Scroll to {letter}");
        _scroller.JumpTo(
            _data.FindIndex(row => row.Exists(brand => brand.title.StartsWith($"{letter}", StringComparison.CurrentCultureIgnoreCase))));
    }

    public int GetNumberOfCells() => _data.Count;

    public float GetCellViewSize(int dataIndex) => Space.SmallButtonHeight;

    public RecyclerCell GetCellView(Recycler recycler, int dataIndex) =>
        recycler.Take(() => new BrandRow(OnItemClicked)).Named($"Row {dataIndex}").Also(row => row.SetData(_data[dataIndex]));

    protected override Node Build()
    {
        _scroller.Source = this;
        return Box("BrandList", _scroller.Overlay());
    }

    private void OnItemClicked(int id, bool isActive)
    {
        CatalogLog.Info($"Item \"{_data.SelectMany(row => row).FirstOrDefault(brand => brand.id == id)?.title}\" clicked.");
        ItemClicked?.Invoke(id, isActive);
        OutsideServices.Haptics.Tick();
    }
}
