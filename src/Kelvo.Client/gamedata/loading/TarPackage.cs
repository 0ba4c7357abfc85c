using System.Text;

namespace com.kelvo.gamedata;

/// <summary>Reads a tar archive held in memory by the names and sizes of its entries alone.</summary>
internal static class TarPackage
{
    private const int BlockSize = 512;
    private const int NameLength = 100;
    private const int SizeOffset = 124;
    private const int SizeLength = 12;
    private const int ChecksumOffset = 148;
    private const int ChecksumLength = 8;

    /// <summary>The entries up to the first blank name or the end of the data; their content is not copied.</summary>
    /// <exception cref="InvalidDataException">The archive is cut off, or a header fails its checksum or gives no octal size.</exception>
    public static IEnumerable<(string Name, ReadOnlyMemory<byte> Content)> Entries(ReadOnlyMemory<byte> archive) =>
        Walk(archive).Select(entry => (entry.Name, entry.Content));

    /// <summary>
    /// Whether the entries end at a closing block, as a whole archive's do. An archive cut at the end of an entry reads without
    /// error, so only this tells it from a whole one.
    /// </summary>
    /// <exception cref="InvalidDataException">The archive is cut off, or a header fails its checksum or gives no octal size.</exception>
    public static bool IsClosed(ReadOnlyMemory<byte> archive)
    {
        var rest = archive;
        foreach (var entry in Walk(archive))
        {
            rest = entry.After;
        }

        return rest.Length >= BlockSize;
    }

    private static IEnumerable<(string Name, ReadOnlyMemory<byte> Content, ReadOnlyMemory<byte> After)> Walk(ReadOnlyMemory<byte> archive)
    {
        while (ReadName(archive.Span) is { } name)
        {
            var size = ReadSize(name, archive.Span);
            var content = archive.Slice(BlockSize, size);
            var blocks = 1 + (size + BlockSize - 1L) / BlockSize;
            archive = archive[(int)Math.Min(blocks * BlockSize, archive.Length)..];
            yield return (name, content, archive);
        }
    }

    private static string? ReadName(ReadOnlySpan<byte> rest)
    {
        var name = Encoding.ASCII.GetString(rest[..Math.Min(NameLength, rest.Length)]).Trim('\0');
        return string.IsNullOrWhiteSpace(name) ? null : name;
    }

    private static int ReadSize(string name, ReadOnlySpan<byte> rest)
    {
        if (rest.Length < BlockSize)
        {
            throw new InvalidDataException($"The header of {name} is cut off.");
        }

        if (!HasItsChecksum(rest[..BlockSize]))
        {
            throw new InvalidDataException($"The header of {name} fails its checksum.");
        }

        var digits = Encoding.UTF8.GetString(rest.Slice(SizeOffset, SizeLength)).Trim('\0').Trim();
        if (digits.Length == 0 || digits.AsSpan().ContainsAnyExceptInRange('0', '7'))
        {
            throw new InvalidDataException($"The size of {name} is not an octal number.");
        }

        var size = Convert.ToInt64(digits, fromBase: 8);
        return size <= rest.Length - BlockSize ? (int)size : throw new InvalidDataException($"The content of {name} is cut off.");
    }

    /// <summary>
    /// A damaged name would only hide its entry, so each header is held to the sum that it carries: that of its bytes, with the
    /// checksum field counted as spaces. Some writers summed signed bytes, which is taken as well.
    /// </summary>
    private static bool HasItsChecksum(ReadOnlySpan<byte> header)
    {
        // Written as octal digits that a NUL and a space end.
        var digits = Encoding.ASCII.GetString(header.Slice(ChecksumOffset, ChecksumLength)).Trim(['\0', ' ']);
        if (digits.Length == 0 || digits.AsSpan().ContainsAnyExceptInRange('0', '7'))
        {
            return false;
        }

        var (unsigned, signed) = ((long)ChecksumLength * ' ', (long)ChecksumLength * ' ');
        for (var index = 0; index < header.Length; index++)
        {
            if (index is < ChecksumOffset or >= ChecksumOffset + ChecksumLength)
            {
                unsigned += header[index];
                signed += (sbyte)header[index];
            }
        }

        var stored = Convert.ToInt64(digits, fromBase: 8);
        return stored == unsigned || stored == signed;
    }
}
