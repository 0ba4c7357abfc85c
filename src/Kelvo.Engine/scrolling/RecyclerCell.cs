namespace com.kelvo.engine;

/// <summary>One reusable row or column of a <see cref="Recycler"/>. Its node is switched off while it waits in the pool.</summary>
public abstract class RecyclerCell : Component
{
    /// <summary>The position in the list that the cell shows, or last showed.</summary>
    public int DataIndex { get; set; }

    /// <summary>True from being placed in the list until being recycled.</summary>
    public bool IsShown { get; internal set; }

    internal Stack<RecyclerCell>? Pool { get; set; }

    /// <summary>Shows the cell's data again, on <see cref="Recycler.RefreshActiveCells"/>.</summary>
    public virtual void RefreshCellView()
    {
    }
}
