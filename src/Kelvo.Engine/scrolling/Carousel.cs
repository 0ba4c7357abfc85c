namespace com.kelvo.engine;

/// <summary>
/// A snapping strip of items. Only the cells in sight exist. A tap on a cell beside the middle one brings it to the middle and
/// goes no further, so that a card at the edge of the view, half out of sight, acts only once it is seen.
/// </summary>
public class Carousel<TData, TCell>(Func<TCell> template, Axis axis = Axis.Horizontal) : SnapScroller(axis)
    where TCell : CarouselCell<TData>
{
    private readonly List<TCell> _cells = [];
    private readonly Node _strip = new("Carousel");
    private TData[] _items = [];

    public IReadOnlyList<TData> Items => _items;

    public override int Count => _items.Length;

    /// <summary>The cells in sight.</summary>
    public IEnumerable<TCell> Cells => _cells.Where(cell => cell.Slot is not null);

    /// <summary>Replaces the items and rests on one of them, or on the nearest that exists.</summary>
    public void SetItems(IEnumerable<TData> items, int index = 0)
    {
        _items = [.. items];
        _cells.ForEach(cell => cell.Slot = null);
        Restart(index);
    }

    /// <summary>Has the cells in sight show their items again.</summary>
    public void RefreshCells()
    {
        foreach (var cell in Cells.ToArray())
        {
            cell.Refresh(_items[cell.Index]);
        }
    }

    protected sealed override Node Build()
    {
        _strip.Add<Mask>();
        _strip.SizeChanged += ArrangeCells;
        return _strip;
    }

    private protected sealed override void ArrangeCells()
    {
        var reach = (ViewLength + CellLength) / 2 / Pitch;
        var first = (int)MathF.Floor(Position - reach) + 1;
        var last = (int)MathF.Ceiling(Position + reach) - 1;
        if (!IsLooping)
        {
            (first, last) = (Math.Max(first, 0), Math.Min(last, Count - 1));
        }

        foreach (var cell in _cells)
        {
            cell.Slot = cell.Slot >= first && cell.Slot <= last ? cell.Slot : null;
        }

        for (var slot = first; slot <= last; slot++)
        {
            Place(CellIn(slot) ?? Fill(slot), slot - Position, reach);
        }

        var middle = (int)MathF.Round(Position);
        foreach (var cell in _cells)
        {
            cell.Node.Active = cell.Slot is not null;
            cell.Cover.Node.Active = cell.Slot is { } slot && slot != middle;
            cell.Cover.Node.BringToFront();
        }
    }

    private TCell? CellIn(int? slot)
    {
        foreach (var cell in _cells)
        {
            if (cell.Slot == slot)
            {
                return cell;
            }
        }

        return null;
    }

    private TCell Fill(int slot)
    {
        if (CellIn(null) is not { } cell)
        {
            _cells.Add(cell = _strip.AddChild(template()));
            cell.Cover = cell.Node.AddChild(new Node("Beside") { IgnoresLayout = true }).Add(new CellCover(() => ScrollTo(cell.Index)));
        }

        cell.Slot = slot;
        cell.Index = IndexOf(slot);
        cell.Node.Active = true;
        cell.Refresh(_items[cell.Index]);
        return cell;
    }

    private void Place(TCell cell, float fromMiddle, float reach)
    {
        var node = cell.Node;
        var middle = (Axis == Axis.Horizontal ? fromMiddle : -fromMiddle) * Pitch;
        node.AnchorMin = Vector2.Zero.With(Axis, 0.5f);
        node.AnchorMax = Vector2.One.With(Axis, 0.5f);
        node.SizeDelta = Vector2.Zero.With(Axis, CellLength);
        node.AnchoredPosition = Vector2.Zero.With(Axis, middle + (node.Pivot.Along(Axis) - 0.5f) * CellLength);
        cell.UpdatePosition(0.5f + fromMiddle / reach / 2);
    }
}

/// <summary>Lies over a cell that is not in the middle: a tap there brings the cell to the middle, and drags pass to the strip.</summary>
internal sealed class CellCover(Action bringToMiddle) : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => bringToMiddle();
}
