/*
 * Checks once, at construction, that the records fit in the byte array, then casts that stretch of
 * bytes to records on demand. Lookups and both enumerators go through the indexer, which checks
 * the id and returns a reference into the shared array.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace com.kelvo.gamedata;

/// <summary>A read-only view of packed records, read in place from the loaded file; a record's id is its position.</summary>
public readonly struct RecordArray<T> : IReadOnlyList<T>
    where T : unmanaged
{
    private readonly byte[]? _bytes;
    private readonly int _start;

    public RecordArray(byte[] bytes, int start, int count)
    {
        // Widening count to long stops the product wrapping: 1,073,741,824 four-byte records would
        // come to 0 as an int and pass.
        if (start < 0 || count < 0 || start + (long)count * Unsafe.SizeOf<T>() > bytes.Length)
        {
            throw new InvalidDataException($"{count} records of {typeof(T).Name} at {start} do not fit in {bytes.Length} bytes");
        }

        _bytes = bytes;
        _start = start;
        Count = count;
    }

    public int Count { get; }

    /// <summary>
    /// A default value has a null array and zero Count, which gives an empty span.
    /// </summary>
    public ReadOnlySpan<T> Span => MemoryMarshal.Cast<byte, T>(_bytes.AsSpan(_start, Count * Unsafe.SizeOf<T>()));

    public ref readonly T this[int id]
    {
        get
        {
            if (!Has(id))
            {
                ThrowNoRecord(id);
            }

            return ref Span[id];
        }
    }

    T IReadOnlyList<T>.this[int index] => this[index];

    /// <summary>
    /// As uint, -1 becomes 4294967295, so one comparison rejects negative ids too.
    /// </summary>
    public bool Has(int id) => (uint)id < (uint)Count;

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator()
    {
        for (var id = 0; id < Count; id++)
        {
            yield return this[id];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<T>)this).GetEnumerator();

    /// <summary>
    /// RecordField.Read catches this as an ArgumentException and returns null.
    /// </summary>
    private void ThrowNoRecord(int id) =>
        throw new ArgumentOutOfRangeException(nameof(id), $"There is no {typeof(T).Name} {id} among {Count}");

    /// <summary>Lets <c>foreach (ref readonly var record in array)</c> walk the records without copying them.</summary>
    public struct Enumerator(RecordArray<T> array)
    {
        private int _id = -1;

        public readonly ref readonly T Current => ref array[_id];

        public bool MoveNext() => ++_id < array.Count;
    }
}
