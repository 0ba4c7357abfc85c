namespace com.kelvo.engine;

/// <summary>Tells a <see cref="Recycler"/> what its list holds.</summary>
public interface IRecyclerSource
{
    int GetNumberOfCells();

    /// <summary>The cell's length along the list; it may be 0.</summary>
    float GetCellViewSize(int dataIndex);

    /// <summary>Takes a cell from <see cref="Recycler.Take{T}(string)"/> and fills it; null leaves the place empty.</summary>
    RecyclerCell? GetCellView(Recycler recycler, int dataIndex);
}

/// <summary>A list of one kind of cell, described by functions.</summary>
internal sealed class UniformSource<TCell>(Func<int> count, float size, Action<TCell, int> fill) : IRecyclerSource
    where TCell : RecyclerCell, new()
{
    public int GetNumberOfCells() => count();

    public float GetCellViewSize(int dataIndex) => size;

    public RecyclerCell GetCellView(Recycler recycler, int dataIndex)
    {
        var cell = recycler.Take<TCell>();
        fill(cell, dataIndex);
        return cell;
    }
}
