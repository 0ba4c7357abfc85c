namespace com.kelvo.engine;

/// <summary>One reusable cell of a carousel or a wheel.</summary>
public abstract class CarouselCell<TData> : Component
{
    /// <summary>The item that the cell shows.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>Its place on the strip, which repeats the items when looping; null while it shows nothing.</summary>
    internal int? Slot { get; set; }

    /// <summary>Takes the taps while the cell is beside the middle one.</summary>
    internal Component Cover { get; set; } = null!;

    public abstract void Refresh(TData data);

    /// <summary>Says where the cell is: 0 just out of sight before the view, 0.5 in the middle, 1 just out of sight after it.</summary>
    public virtual void UpdatePosition(float position)
    {
    }
}
