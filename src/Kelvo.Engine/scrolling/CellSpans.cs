namespace com.kelvo.engine;

/// <summary>Where each cell of a list begins and ends along it. A cell of size 0 takes no spacing either.</summary>
internal sealed class CellSpans
{
    private readonly List<float> _sizes = [];
    private readonly List<float> _starts = [];

    public int Count => _sizes.Count;

    /// <summary>Where the last cell ends.</summary>
    public float End { get; private set; }

    public float SizeOf(int index) => _sizes[index];

    public float StartOf(int index) => _starts[index];

    public float EndOf(int index) => _starts[index] + _sizes[index];

    public void Clear() => _sizes.Clear();

    public void Add(float size) => _sizes.Add(Math.Max(0, size));

    public void Resize(int index, float size) => _sizes[index] = Math.Max(0, size);

    /// <summary>Works out the positions; call it after any change.</summary>
    public void Place(float first, float spacing)
    {
        _starts.Clear();
        End = first;
        var gap = 0f;
        foreach (var size in _sizes)
        {
            // A collapsing cell takes its spacing with it, so its neighbours meet without a last jump.
            var start = End + Math.Min(gap, size);
            _starts.Add(start);
            End = start + size;
            gap = Math.Max(gap, Math.Min(spacing, size));
        }
    }

    /// <summary>The first cell that ends after a position, or the count when none does.</summary>
    public int FirstEndingAfter(float position)
    {
        var low = 0;
        var high = Count;
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = EndOf(middle) > position ? (low, middle) : (middle + 1, high);
        }

        return low;
    }
}
