namespace com.kelvo.content;

/// <summary>The texts, lists and JSON that records point at. Equal pieces are stored once.</summary>
internal sealed class ResourcePool(int fileOffset)
{
    private readonly Dictionary<string, int> _offsets = [];
    private readonly List<byte> _bytes = [];

    public int End => fileOffset + _bytes.Count;

    /// <summary>Returns the piece's offset from the start of the file.</summary>
    public int Add(byte[] piece)
    {
        if (piece.Length > short.MaxValue)
        {
            throw new ContentException($"A text or list of {piece.Length} bytes is too long for the game data.");
        }

        var key = Convert.ToBase64String(piece);
        if (!_offsets.TryGetValue(key, out var offset))
        {
            _offsets[key] = offset = End;
            _bytes.AddRange(piece);
        }

        return offset;
    }

    public byte[] ToArray() => [.. _bytes];
}
