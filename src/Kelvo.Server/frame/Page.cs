namespace com.kelvo.server;

/// <summary>The page of a list that a request asks for with "pageNum" (from 0) and "pageSize".</summary>
internal readonly record struct Page(int Number, int Size)
{
    public long Offset => (long)Number * Size;

    public static Page Of(Call call, int defaultSize) =>
        new(call.QueryNumber("pageNum", 0), call.QueryNumber("pageSize", 0) is > 0 and var size ? size : defaultSize);

    public IEnumerable<T> Cut<T>(List<T> whole) => whole.Skip((int)Math.Min(Offset, whole.Count)).Take(Size);

    public int CountFor(int total) => (int)((total + (long)Size - 1) / Size);

    /// <summary>The query of the following page; null on the last.</summary>
    public string? NextQuery(int total) => Offset + Size < total ? $"pageNum={Number + 1}&pageSize={Size}" : null;
}
