using System.Diagnostics;

namespace com.kelvo.content;

/// <summary>One array of the binary. The client finds a record at the position of its id, so gaps are filled with blank ones.</summary>
internal sealed record RecordArray(int RecordSize, int Count, byte[] Bytes)
{
    public static RecordArray Empty(int recordSize) => new(recordSize, 0, []);

    /// <summary>The action writes the fields that follow the id.</summary>
    public static RecordArray Of<T>(
        ResourcePool pool,
        int recordSize,
        IEnumerable<T> rows,
        Func<T, int> idOf,
        Action<RecordWriter, T> write)
    {
        var byId = rows.ToDictionary(idOf);
        var count = byId.Keys.DefaultIfEmpty(-1).Max() + 1;
        var bytes = new byte[count * recordSize];
        using var stream = new MemoryStream(bytes);
        using var output = new BinaryWriter(stream);
        var record = new RecordWriter(output, pool);
        for (var id = 0; id < count; id++)
        {
            stream.Position = id * recordSize;
            record.Short(id);
            if (byId.TryGetValue(id, out var row))
            {
                write(record, row);
                Debug.Assert(stream.Position == (id + 1) * recordSize, $"A record of {typeof(T).Name} has the wrong size.");
            }
        }

        return new RecordArray(recordSize, count, bytes);
    }
}
