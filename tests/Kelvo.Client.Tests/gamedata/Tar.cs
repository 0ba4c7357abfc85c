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
}
