using System.Formats.Tar;
using System.Text;

namespace com.kelvo.tests;

/// <summary>Packs texts into a tar archive, as the server does.</summary>
public static class Tar
{
    public static byte[] Of(params IEnumerable<(string Name, string Text)> files)
    {
        using var archive = new MemoryStream();
        using (var writer = new TarWriter(archive, TarEntryFormat.Ustar))
        {
            foreach (var (name, text) in files)
            {
                var content = new MemoryStream(Encoding.UTF8.GetBytes(text));
                writer.WriteEntry(new UstarTarEntry(TarEntryType.RegularFile, name) { DataStream = content });
            }
        }

        return archive.ToArray();
    }

    /// <summary>Writes the checksum of the header at the given block again, after a test has changed it on purpose.</summary>
    public static void Resum(byte[] archive, int header)
    {
        var block = archive.AsSpan(header * 512, 512);
        "        "u8.CopyTo(block[148..]);
        var sum = 0;
        foreach (var value in block)
        {
            sum += value;
        }

        Encoding.ASCII.GetBytes(Convert.ToString(sum, 8).PadLeft(6, '0') + "\0 ").CopyTo(block[148..]);
    }
}
