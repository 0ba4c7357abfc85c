/*
 * Turns field values into fixed-width bytes, in the order in which the caller writes them. Text,
 * lists and JSON go through Range, which puts the bytes in the pool and leaves a seven-byte
 * reference in the record: offset, length and type. RecordArray relies on these widths to reach a
 * record by its id, so a changed width moves all that follows.
 */
using System.Text;
using System.Text.Json;

namespace com.kelvo.content;

/// <summary>Writes the fields of packed little-endian records; whatever varies in length goes to the pool.</summary>
internal sealed class RecordWriter(BinaryWriter output, ResourcePool pool)
{
    private const byte ActiveStatus = 1;
    private const byte DraftStatus = 2;

    public enum Piece : byte
    {
        Text = 1,
        Bytes = 2,
        Shorts = 3,
        Ints = 4,
        RewardTiers = 8,
        SchemaExclusions = 12,
    }

    public void Byte(int value) => output.Write(checked((byte)value));

    public void Flag(bool value) => output.Write(value);

    public void Active() => output.Write(ActiveStatus);

    /// <summary>The client keeps a draft out of sight.</summary>
    public void Status(bool isDraft) => output.Write(isDraft ? DraftStatus : ActiveStatus);

    /// <summary>
    /// Checked, so 40000 throws an OverflowException instead of wrapping to -25536.
    /// </summary>
    public void Short(int value) => output.Write(checked((short)value));

    public void Int(int value) => output.Write(value);

    public void Float(float value) => output.Write(value);

    public void Date(DateTimeOffset value) => output.Write(value.ToUnixTimeSeconds());

    /// <summary>
    /// UTF-16 takes two bytes per code unit, so "abc" has length 6. Null is written like an empty
    /// text.
    /// </summary>
    public void Text(string? text) => Range(Piece.Text, Encoding.Unicode.GetBytes(text ?? ""));

    public void Shorts(params IEnumerable<int> values) =>
        Range(Piece.Shorts, Pack(values, (list, value) => list.Write(checked((short)value))));

    public void Ints(IEnumerable<int> values) => Range(Piece.Ints, Pack(values, (list, value) => list.Write(value)));

    public void Json<T>(IEnumerable<T> values, Piece type = Piece.Bytes)
    {
        // An empty list becomes an empty piece, not the two bytes of "[]".
        var list = values.ToList();
        Range(type, list.Count == 0 ? [] : JsonSerializer.SerializeToUtf8Bytes(list));
    }

    public void Absent(Piece type) => Range(type, []);

    private static byte[] Pack(IEnumerable<int> values, Action<BinaryWriter, int> write)
    {
        using var stream = new MemoryStream();
        using var list = new BinaryWriter(stream);
        foreach (var value in values)
        {
            write(list, value);
        }

        return stream.ToArray();
    }

    private void Range(Piece type, byte[] piece)
    {
        // An empty piece gets offset 0 and stays out of the pool. The pool rejects pieces above
        // short.MaxValue, so the length cast below cannot overflow.
        output.Write(piece.Length == 0 ? 0 : pool.Add(piece));
        output.Write((short)piece.Length);
        output.Write((byte)type);
    }
}
