namespace com.kelvo.engine;

/// <summary>An upright, looping carousel that spins on when flicked, for picking one of many short values.</summary>
public class Wheel<TData, TCell> : Carousel<TData, TCell>
    where TCell : CarouselCell<TData>
{
    public Wheel(Func<TCell> template, float cellHeight)
        : base(template, Axis.Vertical)
    {
        CellSize = cellHeight;
        Loop = true;
        Coasts = true;
    }
}
